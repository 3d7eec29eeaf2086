namespace Tozk.Game;

/// <summary>The shop within a stage. It covers the whole screen.</summary>
[PopupTemplate(UIScreens.POPUP_STORE)]
public sealed class ShopPopup : UIScreen
{
    private const float BarHeight = 108;

    /// <summary>The stage's banner ad lies over everything.</summary>
    private const float BannerRoom = 64;

    private readonly ShopPages m_pages = new();

    public ShopPopup()
    {
        BlocksPointer = true;
        this.With(
            Animator.OnShow(0.18f, t => Alpha = Ease.Out(t)),
            Ground.Sky(),
            m_pages.Stretch(0, BarHeight, 0, BannerRoom),
            new Image(Theme.Ink.WithAlpha(0.45f)).Wide().Tall(BannerRoom).At(Anchor.Bottom),
            new Image(Theme.Ink.WithAlpha(0.55f)).Wide().Tall(BarHeight).At(Anchor.Top).With(
                new RubyUI().ReadOnly().At(Anchor.Left, Theme.Margin),
                new Caption(TextId.TabShop, Theme.Title.OneLine()).Sized(280, 64),
                Button.Close(close).At(Anchor.Right, -Theme.Margin)));
    }

    public void Initialize() => m_pages.Initialize(isGame: true);

    public void Unfold() => m_pages.Unfold();

    public override void close()
    {
        AudioManager.Instance.PlayButton(false);
        base.close();
    }

    protected override void OnEnable()
    {
        Initialize();
        m_pages.Current.OnDisplay();
        if (StoreManager.Instance.IsRestored())
            StartRoutine(AnnounceRestored());
    }

    protected override void OnDisable() => m_pages.Current.OnDisableDisplay();

    private static IEnumerator<Wait> AnnounceRestored()
    {
        // This popup is not on the stack yet, and the news must lie above it there too.
        yield return Wait.Frame;
        ShopOutcome.Success(isGame: true);
        UIManager.Instance.switchPopupUpper(UIScreens.POPUP_PURCHASE_SUCCESS);
        StoreManager.Instance.ModifyRestoreFlag(false);
    }
}
