/*
 * Hosts the five lobby tabs and switches between them. Initialize indexes the tabs by their
 * MainArea value, StartInterface opens the home tab, and MoveArea hides the current tab, shows the
 * next and then raises OnMovedArea, which the footer listens to. The rankings tab is the
 * exception: its move waits until the leaderboards have been renewed. m_currentAreaIndex names the
 * tab on show and changes before that tab's OnDisplay.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>
/// The lobby's main window: the header, the footer and, between them, one of five tabs. It lies below the window stack.
/// </summary>
[WindowTemplate(nameof(MainUIInstance))]
public sealed class MainUIInstance : UIInstance<MainUIInstance>
{
    private readonly Widget m_areaTransform;
    private readonly MainFooter m_footer;
    private readonly CSDictionary<int, Area> m_areas = new((int)MainArea.NUM);
    private int m_currentAreaIndex = (int)MainArea.E_Home;
    private MoveEvent? OnMovedArea;

    public MainUIInstance()
    {
        m_areaTransform = Add(new Widget().Stretch(0, MainHeader.BarHeight, 0, MainFooter.BarHeight));
        m_areaTransform.With(
            new RandomBoxArea().Hidden(),
            new RankArea().Hidden(),
            new HomeArea().Hidden(),
            new StoreArea().Hidden(),
            new BallArea().Hidden());
        Add(new MainHeader());
        m_footer = Add(new MainFooter());
    }

    public delegate void MoveEvent(int areaIndex);

    private Area CurrentArea => m_areas[m_currentAreaIndex]!;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var area in m_areaTransform.Children.OfType<Area>())
            m_areas.Add((int)area.GetAreaType(), area);
    }

    public override void StartInterface(int order)
    {
        // The tabs must be in m_areas before CurrentArea is read below.
        if (!m_initialized)
            Initialize();
        base.StartInterface(order);
        m_currentAreaIndex = (int)MainArea.E_Home;
        CurrentArea.OnDisplay();
        // No move event is raised here, so the footer is told directly.
        m_footer.OnAreaChanged(m_currentAreaIndex);
    }

    public override void StopInterface()
    {
        base.StopInterface();
        m_areas[m_currentAreaIndex]?.OnHide();
    }

    public void MoveArea(MainArea areaType) => MoveArea((int)areaType);

    public void MoveArea(int areaIndex)
    {
        if (areaIndex == m_currentAreaIndex)
            return;
        // For the rankings, m_currentAreaIndex stays on the old tab until the renewal succeeds.
        if (areaIndex == (int)MainArea.E_Rank)
            MoveToRankings();
        else
            OnMoveAreaSuccessed(areaIndex);
    }

    public void OnMoveAreaSuccessed(int moveAreaIndex)
    {
        CurrentArea.OnHide();
        m_currentAreaIndex = moveAreaIndex;
        CurrentArea.OnDisplay();
        OnMovedArea?.Invoke(m_currentAreaIndex);
    }

    public int GetDisplayingArea() => m_currentAreaIndex;

    public T? GetArea<T>(MainArea area) where T : Area => (T?)m_areas[(int)area];

    /// <summary>
    /// Removing the handler first keeps one that connects twice from being called twice.
    /// </summary>
    public void ConnectMoveHandler(MoveEvent? handler) => OnMovedArea = OnMovedArea - handler + handler;

    public void DisconnectMoveHandler(MoveEvent? handler) => OnMovedArea -= handler;

    protected override void OnDestroy()
    {
        OnMovedArea = null;
        base.OnDestroy();
    }

    protected override void OnFrame()
    {
        // Skips the window's own frame work while the random box tab is on show and reports a
        // running effect.
        if (m_areas[m_currentAreaIndex] is not RandomBoxArea { IsFXDisplaying: true })
            base.OnFrame();
    }

    private void MoveToRankings() => LeaderboardLoading.Renew(LeaderboardType.ALL, loadedType =>
    {
        // The tab needs the loaded type before OnMoveAreaSuccessed displays it.
        GetArea<RankArea>(MainArea.E_Rank)?.m_currentLoadedType = loadedType;
        OnMoveAreaSuccessed((int)MainArea.E_Rank);
    });
}
