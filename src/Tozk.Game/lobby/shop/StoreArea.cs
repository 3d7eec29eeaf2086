namespace Tozk.Game;

/// <summary>The shop tab.</summary>
public sealed class StoreArea : Area
{
    private readonly ShopPages m_pages = new();

    public StoreArea() : base(Enums.MainArea.E_Store) => Add(m_pages);

    public override void Initialize()
    {
        base.Initialize();
        m_pages.Initialize(isGame: false);
    }

    public override void OnDisplay()
    {
        base.OnDisplay();
        m_pages.Current.OnDisplay();
        if (StoreManager.Instance.IsRestored())
            ShopOutcome.Success(isGame: false, () => StoreManager.InstanceOnDestroying?.ModifyRestoreFlag(false));
    }

    public override void OnHide()
    {
        base.OnHide();
        m_pages.Current.OnDisableDisplay();
    }

    public override void Refresh()
    {
        if (IsDisplaying())
            m_pages.Current.ExecuteRefresh();
    }

    public void Unfold() => m_pages.Unfold();
}
