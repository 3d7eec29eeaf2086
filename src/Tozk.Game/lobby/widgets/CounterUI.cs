namespace Tozk.Game;

/// <summary>An icon and a figure on a dark capsule, which follows its data while it is shown.</summary>
public abstract class CounterUI : Clickable
{
    protected const float IconSize = 54;
    protected const float CapsuleStart = IconSize / 3;
    private const int VALUE_AMOUNT_MAX = 1_000_000;

    protected readonly Caption m_amountText;
    protected readonly Image m_iconImage;
    protected readonly Image m_capsule;

    private readonly Animator m_bump;
    private readonly Widget? m_plus;
    private int? m_shown;

    /// <param name="offersMore">Shows a plus: a click leads to where more can be had.</param>
    protected CounterUI(Sprite icon, bool offersMore)
    {
        this.Sized(176, Theme.Target);
        m_capsule = Add(Ground.Pill().Stretch(CapsuleStart, 12, 0, 12));
        m_iconImage = Add(new Image(icon).Sized(IconSize).At(Anchor.Left));
        m_amountText = Add(new Caption(Theme.Number.OneLine()).Stretch(IconSize + 2, 14, offersMore ? 36 : 12, 14));
        m_bump = Add(Motion.Bump(m_iconImage));
        if (offersMore)
            m_plus =
                Add(new Widget { Ground.Plate(Theme.Main, 15), new Image(Icons.Plus).Sized(16) }.Sized(28).At(Anchor.Right, -6));
    }

    /// <summary>Only shows the figure: for the very place to which a click would lead.</summary>
    public CounterUI ReadOnly()
    {
        BlocksPointer = false;
        m_plus?.Active = false;
        return this;
    }

    protected static void OpenInStage(string popup) => UIManager.Instance.showPopup(popup, 0, false, true);

    protected void ShowAmount(int value)
    {
        m_amountText.Text = value < VALUE_AMOUNT_MAX ? $"{value}" : $"{value / VALUE_AMOUNT_MAX}M";
        BumpOnChange(value);
    }

    protected void BumpOnChange(int value)
    {
        if (m_shown is { } before && before != value)
            m_bump.Play(Motion.Bumping);
        m_shown = value;
    }
}

public sealed class CoinUI : CounterUI
{
    public CoinUI() : base(Icons.Coin, offersMore: false) => BlocksPointer = false;

    protected override void OnEnable() => PlayerData.Instance.ConnectCoinEvent(ShowAmount, true);

    protected override void OnDisable() => PlayerData.InstanceOnDestroying?.DisconnectCoinEvent(ShowAmount);
}

public sealed class RubyUI : CounterUI
{
    public RubyUI(bool atGame = false) : base(Icons.Ruby, offersMore: true) =>
        Clicked += atGame ? OnButtonClickAtGame : OnButtonClick;

    public static void OnButtonClick() => MainUIInstance.Instance.MoveArea(Enums.MainArea.E_Store);

    public static void OnButtonClickAtGame() => OpenInStage(UIScreens.POPUP_STORE);

    protected override void OnEnable() => PlayerData.Instance.ConnectRubyEvent(ShowAmount, true);

    protected override void OnDisable() => PlayerData.InstanceOnDestroying?.DisconnectRubyEvent(ShowAmount);
}

/// <summary>The star total, over a gauge that shows the way to the growth fund's next step.</summary>
public sealed class StarUI : CounterUI
{
    private const float GaugeInset = 3;

    private readonly Image m_starFill;
    private float m_gap;

    public StarUI() : base(Icons.Star, offersMore: false)
    {
        m_starFill = m_capsule.Add(Ground.Plate(Theme.Rim.WithAlpha(0.6f), float.MaxValue).Named("StarGauge"));
        Clicked += OnButtonClick;
    }

    public static void OnButtonClick() => InterfaceManager.Instance.Open(FundUIInstance.Instance);

    protected override void OnEnable() => PlayerData.Instance.ConnectStarEvent(Refresh, true);

    protected override void OnDisable() => PlayerData.InstanceOnDestroying?.DisconnectStarEvent(Refresh);

    // The gauge starts behind the star, so that all of it that shows is progress, and it keeps both its ends round.
    protected override void Arrange()
    {
        const float start = IconSize / 2 - CapsuleStart, empty = IconSize - CapsuleStart;
        float full = m_capsule.Width - GaugeInset;
        m_starFill.Active = m_gap > 0;
        m_starFill.Stretch(start, GaugeInset, m_capsule.Width - (empty + (full - empty) * m_gap), GaugeInset);
    }

    private void Refresh(int stars)
    {
        ShowAmount(stars);
        m_gap = Math.Clamp(GrowFundData.Instance.GetRequireStarGap(stars), 0, 1);
        RequestLayout();
    }
}
