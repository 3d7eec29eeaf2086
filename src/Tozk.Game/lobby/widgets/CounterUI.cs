namespace Tozk.Game;

/// <summary>An icon and a figure on a dark capsule, which follows its data while it is shown.</summary>
public abstract class CounterUI : Clickable
{
    private const int VALUE_AMOUNT_MAX = 1_000_000;
    private const float IconSize = 54;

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
        m_capsule = Add(Ground.Pill().Stretch(IconSize / 3, 12, 0, 12));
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

/// <summary>The star total, over a fill that shows the way to the growth fund's next step.</summary>
public sealed class StarUI : CounterUI
{
    private readonly Image m_starFill;

    public StarUI() : base(Icons.Star, offersMore: false)
    {
        m_starFill = m_capsule.Add(Ground.Plate(Theme.Rim.WithAlpha(0.6f), float.MaxValue).Stretch(3));
        Clicked += OnButtonClick;
    }

    public static void OnButtonClick() => InterfaceManager.Instance.Open(FundUIInstance.Instance);

    protected override void OnEnable() => PlayerData.Instance.ConnectStarEvent(Refresh, true);

    protected override void OnDisable() => PlayerData.InstanceOnDestroying?.DisconnectStarEvent(Refresh);

    private void Refresh(int stars)
    {
        ShowAmount(stars);
        m_starFill.Fill = GrowFundData.Instance.GetRequireStarGap(stars);
    }
}
