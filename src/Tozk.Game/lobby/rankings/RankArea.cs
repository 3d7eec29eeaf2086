/*
 * Decides what the rankings tab shows. Refresh(type) is the centre: StateOf picks a state from
 * network, season and registration, ShowState switches notices, board and timers, and only a
 * visible board gets its own row and list. A tab press refreshes directly if the board is loaded
 * and otherwise goes through Load, which refreshes on success. RefreshRanking publishes Rows and a
 * count for each board, which the list's RankSlot elements read back by index.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>The rankings tab: the weekly board or the star board over the player's own row, or a notice in their place.</summary>
public sealed partial class RankArea : Area
{
    /// <summary>
    /// Counts are kept for each board, since RankSlot.SetIndex asks for the one on show to bound
    /// its index.
    /// </summary>
    private int m_currentWeeklyUserCount;
    private int m_currentManuallyUserCount;

    /// <summary>Which boards the last renewal loaded.</summary>
    public LeaderboardType m_currentLoadedType { get; set; } = LeaderboardType.ALL;

    /// <summary>The board on show; <see cref="LeaderboardType.ALL"/> before the first.</summary>
    public LeaderboardType m_currentDisplayType { get; private set; } = LeaderboardType.ALL;

    /// <summary>The players who have scored on that board.</summary>
    public IReadOnlyList<OtherRankingPackage> Rows { get; private set; } = [];

    private static RankingManager Ranking => RankingManager.Instance;

    public override void OnDisplay()
    {
        base.OnDisplay();

        // A player who has not joined has no weekly board to load, and is invited to it.
        bool hasWeeklyFailed = m_currentLoadedType == LeaderboardType.Manually && Ranking.isRegist();
        // The weekly side is the default. The star board replaces it only for a player who has
        // joined and for whom nothing but the star board was loaded.
        Refresh(hasWeeklyFailed ? LeaderboardType.Manually : LeaderboardType.Weekly);
    }

    public override void OnHide()
    {
        base.OnHide();
        m_buttonController.Stop();
        m_timer.Stop(false);
    }

    public void Refresh(LeaderboardType type)
    {
        // ALL describes what is loaded and is not a board that can be shown, so the display stays
        // as it is.
        if (type == LeaderboardType.ALL)
            return;
        m_currentDisplayType = type;
        var state = StateOf(type);
        ShowTabs(type == LeaderboardType.Weekly);
        ShowState(state);
        // Behind a notice the list is not on view, so Rows and the counts keep their earlier
        // values.
        if (!m_board.Active)
            return;

        ShowOwnRow();
        RefreshRanking(type);
        // The own row is already drawn; the callback draws it again. It reads m_currentDisplayType
        // when it runs, so a switch of tabs in the meantime still gives the right board.
        if (state == RankState.E_Weekly)
            Ranking.ReceiveRewardFromOld(true, ShowOwnRow);
    }

    public void RefreshRanking(LeaderboardType type)
    {
        if (type == LeaderboardType.ALL)
            return;
        bool isWeekly = type == LeaderboardType.Weekly;
        // FindAll makes a new list, so Rows does not change when the manager's list does. Players
        // without a score are dropped, and an index in Rows need not equal a row's position.
        Rows = (isWeekly ? Ranking.otherUserDataList : Ranking.manuallyUserList).FindAll(row => row.score > 0);
        (isWeekly ? ref m_currentWeeklyUserCount : ref m_currentManuallyUserCount) = Rows.Count;
        m_emptyNotice.Active = Rows.Count == 0;
        m_scroll.ControlScrollAct(Rows.Count > 0);
        // Rows and the count must be set by now, because the slots look themselves up in them.
        m_scroll.Show(Rows.Count);
        m_scroll.SetContentUpper();

        // This replaces a jump that is still under way on the other board.
        m_scroll.TranslateToTop();
        m_buttonController.Initialize(() => !m_scroll.IsTop(), () => !m_scroll.IsBottom());
        m_buttonController.Stop();
    }

    /// <summary>
    /// The board counts as missing only for a player who has joined. One who has not goes straight
    /// to Refresh, which shows the invitation.
    /// </summary>
    public void OnWeeklyRankButtonClick() =>
        SwitchTo(LeaderboardType.Weekly, isMissing: m_currentLoadedType == LeaderboardType.Manually && Ranking.isRegist());

    public void OnManuallyRankButtonClick() =>
        SwitchTo(LeaderboardType.Manually, isMissing: m_currentLoadedType == LeaderboardType.Weekly);

    public void OnRegistButtonClick()
    {
        // Loading the weekly board also registers, so this does nothing for a player who has
        // already joined.
        if (!Ranking.isRegist())
            Load(LeaderboardType.Weekly);
    }

    public void OnTopButtonClick() => m_scroll.TranslateToTop(Arrange);

    public void OnBottomButtonClick() => m_scroll.TranslateToBottom(Arrange);

    /// <summary>
    /// The position is ignored: the rows are only asked to refresh at the steps of a jump to the
    /// top or bottom.
    /// </summary>
    public void Arrange(Vector2 position) => m_scroll.Refresh();

    public void PauseScroll() => m_scroll.Pause();

    public void SetLeaderboardType(LeaderboardType type) => m_currentLoadedType = type;

    public int GetCurrentUserCount(LeaderboardType type) =>
        type == LeaderboardType.Weekly ? m_currentWeeklyUserCount : m_currentManuallyUserCount;

    /// <summary>
    /// The sign is what RankSlot.OnRewardBoxClicked expects: above zero opens the preview below the
    /// box, otherwise above it.
    /// </summary>
    public int IsUpperOrLower(float focus) => m_scroll.IsUpperAtMiddle(focus) ? 1 : -1;

    /// <summary>
    /// The first match wins. Being offline hides both boards; the star board needs neither season
    /// nor registration; and the season is tested before registration, so a joined player outside a
    /// season still sees the rest notice.
    /// </summary>
    private static RankState StateOf(LeaderboardType type)
    {
        if (!Util.Device.IsNetworking())
            return RankState.E_Disconnect_Network;
        if (type == LeaderboardType.Manually)
            return RankState.E_Manually;
        if (!Ranking.IsEvent())
            return RankState.E_Weekly_Not_Season;
        return Ranking.isRegist() ? RankState.E_Weekly : RankState.E_Weekly_Regist;
    }

    private void SwitchTo(LeaderboardType type, bool isMissing)
    {
        if (type == m_currentDisplayType)
            return;
        if (isMissing)
            Load(type);
        else
            Refresh(type);
    }

    /// <summary>Loads the one board that is missing. Loading the weekly one joins its season.</summary>
    private void Load(LeaderboardType type) => LeaderboardLoading.Renew(
        type,
        registering: type == LeaderboardType.Weekly,
        _ =>
        {
            // One board was there and the missing one has now arrived, so both count as loaded.
            m_currentLoadedType = LeaderboardType.ALL;
            // The reply may come after the player has left the tab; OnDisplay then does the
            // refresh at the next visit.
            if (IsDisplaying())
                Refresh(type);
        },
        _ => NoticeUIInstance.Instance.Display(NoticeDescription.E_Network_Disconnect));

    private void ShowTabs(bool isWeekly)
    {
        m_weeklyTabImage.Color = isWeekly ? COLOR_TAB_ON : COLOR_TAB_OFF;
        m_manuallyTabImage.Color = isWeekly ? COLOR_TAB_OFF : COLOR_TAB_ON;
        m_helperUI.SetType(isWeekly ? Enums.Helper.E_WeekRank : Enums.Helper.E_StarRank);
        m_rankExplainText.Say(isWeekly ? TextId.RankWeeklyExplained : TextId.RankStarsExplained);
        m_emblem.Sprite = isWeekly ? Icons.Trophy : Icons.Star;
    }

    private void ShowState(RankState state)
    {
        // At most one notice matches. For the two board states none does, and all three are
        // hidden.
        foreach (var notice in (ParamRankState[])[m_networkNotice, m_eventNotice, m_registNotice])
            notice.Active = notice.State == state;
        m_board.Active = state is RankState.E_Weekly or RankState.E_Manually;
        m_countdown.Active = state == RankState.E_Weekly;
        RunTimer(m_timer, state == RankState.E_Weekly);
        RunTimer(m_registTimer, state == RankState.E_Weekly_Regist);
    }

    // A timer forgets its time-out action whenever it is hidden, so it is set anew at each showing.
    private void RunTimer(TimerUI timer, bool runs)
    {
        // Called for both outcomes, so a timer that is not to run is hidden here and left without
        // an action.
        timer.Unset(runs);
        if (!runs)
            return;
        timer.Set(Times.E_Second, Ranking.GetResetTime().Ticks, WeeklyTimeOutHandler, false);
        timer.Play();
    }

    private void ShowOwnRow() => m_myInformation.Initialize(m_currentDisplayType, Ranking.MyNickname != "");

    private void WeeklyTimeOutHandler()
    {
        // Only being offline or out of season changes the view at time-out. In the other states
        // the screen stays as it is.
        if (StateOf(LeaderboardType.Weekly) is var state and (RankState.E_Disconnect_Network or RankState.E_Weekly_Not_Season))
            ShowState(state);
    }
}
