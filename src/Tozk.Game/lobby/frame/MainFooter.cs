/*
 * Draws the tab bar and keeps its highlight in step with the main window. A click only asks
 * MainUIInstance to move; the buttons change when its move event comes back through OnAreaChanged,
 * so a move that does not happen leaves the old tab selected. The handlers are connected in
 * OnEnable and removed in OnDisable.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>One button for each tab along the bottom of the lobby.</summary>
public sealed class MainFooter : SFXHandler
{
    public const float BarHeight = 124;

    private readonly ParamMainArea[] m_buttons;
    private readonly NoticeUI m_storeNotice = new();

    public MainFooter()
    {
        BlocksPointer = true;
        // The order has to match MainArea, since the shop button is looked up below by its enum
        // value, 3.
        m_buttons =
        [
            new(MainArea.E_Rand, Icons.Gift, TextId.TabBox) { Name = "BoxTab" },
            new(MainArea.E_Rank, Icons.Trophy, TextId.TabRanks) { Name = "RanksTab" },
            new(MainArea.E_Home, Icons.Home, TextId.TabHome) { Name = "HomeTab" },
            new(MainArea.E_Store, Icons.Ruby, TextId.TabShop) { Name = "ShopTab" },
            new(MainArea.E_Ball, Icons.Ball, TextId.TabBalls) { Name = "BallsTab" },
        ];
        foreach (var button in m_buttons)
            button.Clicked += () => OnAreaButtonClick(button);
        m_buttons[(int)MainArea.E_Store].Icon.Add(m_storeNotice);
        this.Wide().Tall(BarHeight).At(Anchor.Bottom).With(
            new Image(Theme.SkyTop).Stretch(),
            new Image(Theme.Rim.WithAlpha(0.35f)).Wide().Tall(2).At(Anchor.Top),
            new Row().Stretch().With(m_buttons));
    }

    public void OnAreaButtonClick(ParamMainArea selectedArea)
    {
        OnPlayPositiveButton();
        MainUIInstance.Instance.MoveArea(selectedArea.mainAreaType);
    }

    public void OnAreaChanged(int areaIndex)
    {
        foreach (var button in m_buttons)
            button.IsSelected = (int)button.mainAreaType == areaIndex;
    }

    protected override void OnEnable()
    {
        // The shop badge depends on ad products being left in stock.
        m_storeNotice.Set(() => !StoreManager.Instance.IsEmptyAdProductStock());
        FindInParents<MainUIInstance>()?.ConnectMoveHandler(OnAreaChanged);
        StoreManager.Instance.ConnectRefreshRenewableEvent(m_storeNotice.Refresh, false);
    }

    protected override void OnDisable()
    {
        FindInParents<MainUIInstance>()?.DisconnectMoveHandler(OnAreaChanged);
        // InstanceOnDestroying may be null here, in which case there is nothing to disconnect.
        StoreManager.InstanceOnDestroying?.DisconnectRefreshRenewableEvent(m_storeNotice.Refresh);
    }
}
