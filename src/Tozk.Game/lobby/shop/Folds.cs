namespace Tozk.Game;

/// <summary>The shop's first page: what is free, one weekly pack, the ruby, and the way to everything else.</summary>
public sealed class Folds : ShopPage
{
    private const float BarHeight = 116;

    private readonly Button m_unfoldButton = Button.Second(TextId.ShopMore, null, Icons.ChevronDown).Named("Unfold").Silent();

    public Folds()
    {
        m_scroll.Stretch(0, 0, 0, BarHeight);
        Add(new Image(Theme.Ink.WithAlpha(0.45f)).Wide().Tall(BarHeight).At(Anchor.Bottom));
        Add(m_unfoldButton.Sized(420, 76).At(Anchor.Bottom, 0, 28));
    }

    public override void Initialize(bool isGame)
    {
        base.Initialize(isGame);
        Action unfold = isGame ? OnUnfoldButtonClickAtGame : OnUnfoldButtonClick;
        m_unfoldButton.Clicked -= unfold;
        m_unfoldButton.Clicked += unfold;
    }

    public void OnUnfoldButtonClick()
    {
        OnPlayPositiveButton();
        MainUIInstance.Instance.GetArea<StoreArea>(Enums.MainArea.E_Store)?.Unfold();
    }

    public void OnUnfoldButtonClickAtGame()
    {
        OnPlayPositiveButton();
        (UIManager.Instance.findPopup(UIScreens.POPUP_STORE) as ShopPopup)?.Unfold();
    }

    protected override void Build()
    {
        AddDaily(withPacks: false);
        AddWeekly();
        AddRubies();
        AddAdRemoval();
    }

    protected override void RefreshSlot(PackageSlot slot) => slot.RefreshInFold(StoreManager.Instance.GetRepresentIndex());
}
