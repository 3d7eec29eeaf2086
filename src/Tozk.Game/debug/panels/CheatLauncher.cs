/*
 * Pairs each small panel with a test for the window or tab it belongs to, and shows one button
 * while any test holds. OnFrame runs the tests to show or hide the button, and a press runs them
 * again to pick the panel. The panels are built together with the launcher.
 */
namespace Tozk.Game;

/// <summary>
/// The debug configuration's way to the small panels: a button at the edge while the window or tab in front has one.
/// </summary>
public sealed class CheatLauncher : Canvas
{
    private const int AboveWindows = 9;

    private readonly (Func<bool> IsDue, BaseCheat Panel)[] m_panels =
    [
        (IsInFront<DailyBonusUIInstance>, new CheatDaily()),
        (IsInFront<FundUIInstance>, new CheatFund()),
        (IsInFront<TodayGiftUIInstance>, new CheatGift()),
        (IsInFront<UsableStoreUIInstance>, new CheatUsableStore()),
        (() => IsInFront(Enums.MainArea.E_Rank), new CheatRank()),
        (() => IsInFront(Enums.MainArea.E_Store), new CheatStore()),
    ];

    private readonly Button m_button;

    public CheatLauncher()
    {
        SortingOrder = AboveWindows;
        m_button =
            Add(Button.Square(Icons.Bug, OpenCheatPanel, Theme.Violet).Sized(Theme.Target, 76).At(Anchor.Left, 2).Hidden());
    }

    /// <summary>
    /// The first entry whose test holds wins. With none, Find returns a default tuple, whose Panel
    /// is null.
    /// </summary>
    private BaseCheat? DuePanel => Array.Find(m_panels, entry => entry.IsDue()).Panel;

    protected override void OnFrame() => m_button.Active = DuePanel is not null;

    private static bool IsInFront<T>() where T : BaseUI =>
        Singleton<T>.Registered is { } window && InterfaceManager.Instance.IsUpperDisplaying(window);

    private static bool IsInFront(Enums.MainArea tab) =>
        !InterfaceManager.Instance.IsExistDisplaying() && MainUIInstance.Instance.GetDisplayingArea() == (int)tab;

    private void OpenCheatPanel()
    {
        if (DuePanel is not { } panel)
            return;
        // A panel joins the window root at its first opening only; adding it hidden leaves the
        // showing to Open.
        if (panel.Parent is null)
            UIRoots.Get(UIRoots.Windows).Add(panel.Hidden());
        InterfaceManager.Instance.Open(panel);
    }
}
