/*
 * Runs an ordinary stage by filling in the steps that the base scene leaves open. createMap loads
 * the map into stageData, Admit decides which popups come before play, and openingCoroutine puts
 * the boosts to work. Boost buttons report their switches through SetBooster into one set, which
 * is read only in openingCoroutine, so a switch has to arrive before then to count.
 */
namespace Qelt;

/// <summary>An ordinary stage of a chapter: the only mode with boosts, coins and a target score of its own.</summary>
[Scene(ConstantData.SCENE_GAME_NORMAL)]
public sealed class NormalGameScene() : GameScene(s_rules), IMapScene
{
    private static readonly ModeRules s_rules = new(ContentsType.Normal)
    {
        DescentRow = 5,
        TopSweepRow = Constant.Map.Defult.MinHeight,
        EarnsCoin = true,
        ScoresItemBreaks = true,
        ShowsStreakVolley = false,
        CountsLinesAtStart = true,
    };

    /// <summary>Where a new player is asked, once, whether the balls should fly faster.</summary>
    private static readonly (int Chapter, int Stage) s_speedQuestionStage = (3, 2);

    private readonly HashSet<Boost.Type> m_isUseingBoosts = [];
    private StageCheat? m_stageCheat;

    public static new NormalGameScene? Instance => GameScene.Instance as NormalGameScene;

    public StageData.Stage? stageData { get; set; }

    public void SetBooster(Boost.Type bType, bool isActive)
    {
        // Because this is a set, a button may report the same state again, as it does whenever it
        // is enabled, without a boost counting twice.
        if (isActive)
            m_isUseingBoosts.Add(bType);
        else
            m_isUseingBoosts.Remove(bType);
    }

    public void OpenStageCheat() => (m_stageCheat ??= UIRoots.Get(UIRoots.Screens).Add(new StageCheat())).Active = true;

    /// <summary>
    /// Before a map is loaded the target is 1.
    /// </summary>
    public override int getTargetScore() => stageData is null ? 1 : InGameData.Instance.GetTargetScore(stageData);

    protected override int createMap(int mapNumber)
    {
        // The map is stored before the blocks are built, since the target score and the boost
        // placement read it from here.
        stageData = LoadMap(mapNumber);
        createBlock(stageData);
        return stageData.ball;
    }

    protected override IEnumerator<Wait> Admit()
    {
        // On the very first play the boost popup is skipped, whatever its setting, and the base
        // class admits the player directly.
        bool isFirstPlay = IsFirstStage && Preferences.GetInt(ConstantData.KEY_STAGE) == 0;
        if (isFirstPlay)
            AnalyticsUtility.SendEventOnce("First_Ingame_Enter", ConstantData.KEY_STAGE);

        // The boost popup pays for the play when it is left by its start button.
        if (!isFirstPlay && Preferences.GetInt(ConstantData.KEY_BOOST, 1) == 1)
            UIManager.Instance.showPopup(UIScreens.POPUP_BOOST);
        else
            yield return Wait.For(base.Admit());

        // The question needs all three: speed still at 0, a free try, and exactly chapter 3, stage
        // 2.
        bool isSlow = Preferences.GetInt(ConstantData.KEY_BALL_SPEED) == 0;
        if (isSlow && IsFreeTry && (chapterNumber, stageNumber) == s_speedQuestionStage)
        {
            // Showing the boost popup does not pause this routine, so it waits here. Otherwise the
            // speed question would open on top of it.
            yield return UntilNoPopup();
            UIManager.Instance.showPopup(UIScreens.POPUP_SPEED);
            HoldsOpening = true;
        }
    }

    protected override IEnumerator<Wait> openingCoroutine()
    {
        const int BoostedMultiplier = 2;
        // Each flag is 1 or 0 and is set before the event below reads it.
        fb_boostLaser = Uses(Boost.Type.Add_Laser_Object);
        fb_boostBomb = Uses(Boost.Type.Change_Break_Block);
        fb_boostBar = Uses(Boost.Type.Add_Reflect_Object);
        fb_boostAdd = Uses(Boost.Type.Add_Ball_Boost);
        AnalyticsUtility.SendBoostUseEvent(chapterNumber, stageNumber, fb_boostLaser, fb_boostBomb, fb_boostBar);

        if (stageData is not null)
            BoostPlacement.Place(m_isUseingBoosts, stageData.mapData, this);
        // Placed pieces get a quarter of a second before the ball boost doubles the volley.
        yield return Wait.Seconds(0.25f);
        if (m_isUseingBoosts.Contains(Boost.Type.Add_Ball_Boost))
            ballData.multipCount = BoostedMultiplier;
    }

    private int Uses(Boost.Type boost) => m_isUseingBoosts.Contains(boost) ? 1 : 0;
}
