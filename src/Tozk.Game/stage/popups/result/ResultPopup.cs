/*
 * Ends a play and leads on from it. OnCreate settles the outcome once: clearProgress has
 * StageClear do the bookkeeping and fills the popup from its result, while failProgress only
 * changes the look. The Conclude routine then opens the follow-up popups one after another and
 * refreshes the notice on the home button. The next and retry buttons both go through PlayOn,
 * which asks for a heart unless the play is free.
 */
using System.Globalization;

namespace Qelt;

/// <summary>The end of a play, cleared or lost, with the ways on: the next stage, another try and the lobby.</summary>
[PopupTemplate(UIScreens.POPUP_CLEAR_NORMAL)]
public sealed partial class ResultPopup : StagePopup
{
    private const string LABEL_TUTORIAL = "Tutorial";
    private const string LABEL_ART = "Art";
    private const string LABEL_PUZZLE = "Puzzle";
    private const string LABEL_BONUS = "Bonus";
    private const string LABEL_HARD = "Hard";
    /// <summary>
    /// In seconds. It spaces the landing stars and the steps of Conclude, so a change shifts both.
    /// </summary>
    private const float Beat = 0.25f;

    /// <summary>
    /// Set by clearProgress only. Null therefore stands for a lost play, and isClear, isFirstClear
    /// and the gift all rest on that.
    /// </summary>
    private StageClear? m_clear;

    public bool isClear => m_clear is not null;

    public bool isFirstClear => m_clear is { IsFirstClear: true };

    /// <summary>
    /// After a chapter's last stage StageAfter gives stage 1 of the following chapter, so past the
    /// very last stage X is ChapterCount + 1 and this is false.
    /// </summary>
    private bool HasNextStage => StageClear.StageAfter(Stage).X <= InGameData.ChapterCount;

    private static bool LobbyHasRewards =>
        GrowFundData.Instance.IsReceiveableAtCurrent()
        || PlayerData.Instance.IsReceiveableChapterRewardAtCurrent()
        || !StoreManager.Instance.IsEmptyAdProductStock()
        || RenewableBonusData.Instance.IsRenewableDaily();

    public static void boostToggleChanged(bool isShowing) => Preferences.StoreInt(ConstantData.KEY_BOOST, isShowing ? 1 : 0);

    public static void winbonusInfoBtnCallback() => Open(UIScreens.POPUP_WINBONUS);

    /// <summary>
    /// A share of 100 or more gives three stars, 58 to 99 gives two, and anything lower still gives
    /// one.
    /// </summary>
    public int GetStar() => StarsOf(Stage.getTargetPoint());

    /// <summary>The stars that a share of the target, in percent, earns.</summary>
    public static int StarsOf(int point) => point switch
    {
        > 99 => 3,
        >= 58 => 2,
        _ => 1,
    };

    public void menuBtnCallback()
    {
        Click();
        StageExits.Leave(ConstantData.SCENE_MAIN, Stage.isFail ? "gameover" : "stageclear");
    }

    public void nextBtnCallback()
    {
        Click();
        if (!HasNextStage)
            return;
        var next = StageClear.StageAfter(Stage);
        // 0 means that the next stage is the furthest open one, which is free only while tryCount
        // is 0 or less. A positive result is free whatever the count, and a negative one costs a
        // heart.
        int distance = Util.Compare.CompareMaxPlayValue(next);
        bool isFree = distance > 0 || (distance == 0 && InGameData.Instance.tryCount <= 0);
        string scene = InGameData.Instance.FindContentsType(next.X, next.Y).SceneName();
        PlayOn(isFree, m_nextCost, () => StageExits.Leave(scene, "stageclear"));
    }

    public void retryBtnCallback()
    {
        Click();
        // Done before the heart is checked, so this stage is set as the one to play even when
        // PlayOn opens the store instead.
        PlayerData.Instance.ModifyPlayValue(Stage.chapterNumber, Stage.stageNumber);
        PlayOn(isFree: false, m_retryCost, () => StageExits.Retry(Stage));
    }

    public void rewardBtnCallback(int index)
    {
        // A star without a preview, for example one earned already, gives null, and the tap does
        // nothing.
        if (StageClear.PreviewOf(Stage, index) is { } reward)
            (Open(UIScreens.POPUP_PREVIEW_REWARD) as PreviewRewardPopup)?.DisplayToLower(reward, m_stars[index]);
    }

    public void DisplayBuff() => rewardBox.DisplayBuff();

    public override bool backkey()
    {
        // Once a heart flies, a way out has been chosen already, and leaving for the lobby as well
        // would start a second one. The key still counts as handled.
        if (!m_heartFlight.IsFlying)
            menuBtnCallback();
        return true;
    }

    // A play ends once, so it is settled when the popup is made and not each time it is shown.
    protected override void OnCreate()
    {
        SwapCameraMask.UITypeSetup();
        Adapter.Instance.Send(MESSAGE.AD_BANNER_HIDE);
        Stage.ShowResultBG();
        stageText.Text = StageTitle.Of(Stage.chapterNumber, Stage.stageNumber);
        // The default of 1 turns the boost offer on for a player who has never touched the box.
        boostToggle.IsOn = Preferences.GetInt(ConstantData.KEY_BOOST, 1) == 1;
        m_retryCost.Refresh(Stage.chapterNumber, Stage.stageNumber);
        if (Stage.isFail)
            failProgress();
        else
            clearProgress();

        // The panel arms the streak for the play that follows, so it comes after the bookkeeping.
        m_winStack.Init();
        m_counter.Play(Counting);
        // Started after the outcome is settled, because ShowFollowUps reads m_clear.
        StartRoutine(Conclude());
    }

    /// <summary>
    /// Display only. StageClear has granted the same ruby and heart time by now, so nothing may be
    /// paid here.
    /// </summary>
    private static void ShowGift()
    {
        if (Open(UIScreens.POPUP_REWARD) is not RewardPopup gift)
            return;
        gift.AddReward(Enums.RewardType.E_Ruby, StageClear.GiftRuby);
        gift.AddReward(Enums.RewardType.E_Buff_Usable, StageClear.GiftHeartMinutes);
        gift.SetText(TextId.FirstStageGift);
    }

    private void clearProgress()
    {
        int stars = GetStar();
        // Comes before the rest, since the stars, flags and rewards below are read from the
        // settled result.
        m_clear = StageClear.Settle(Stage, stars);
        AudioManager.Instance.Play("Result_Clear", _minTime: 0.1f, _unscale: true);
        (m_celebration.Active, retryButton.Active) = (true, false);
        // With 1 star now and 2 before, the first lands after 0.25 seconds, the second shows unlit
        // and the third stays an empty slot.
        foreach (var (i, star) in m_stars.Index())
        {
            if (i < stars)
                star.Land((i + 1) * Beat);
            else if (i < m_clear.StarsBefore)
                star.ShowUnlit();
        }

        percentText.Say(TextId.ResultPercentile, m_clear.Percentile.ToString("0.0", CultureInfo.InvariantCulture));
        (newRecord.Active, winstepUpParticle.Active) = (m_clear.IsNewRecord, m_clear.RaisedStreak);
        rewardBox.Show(m_clear);
        OfferNextStage(StageClear.StageAfter(Stage));
    }

    private void failProgress()
    {
        m_title.Label.Say(TextId.ResultFailed);
        (m_title.Color, m_failIcon.Active) = (Theme.Steel, true);
        // Retry is left on here, while clearProgress hides it, so a result offers either the next
        // stage or another try.
        percentText.Active = nextButton.Active = false;
        m_boostRow.Active = Stage.type == ContentsType.Normal;
        Array.ForEach(m_stars, star => star.Active = false);
    }

    private void OfferNextStage(Vector2Int next)
    {
        var type = Util.Parse.GetStageType(next.X, next.Y);
        // The label and cost below are filled in even when there is no next stage; hiding the
        // button is what keeps them from view.
        nextButton.Active = HasNextStage;
        nextButton.Label.Text = $"{StageTitle.Of(next.X, next.Y)} ▶";
        if (LabelOf(type) is { } label)
            nextButton.Add(label.At(Anchor.TopLeft, 18, 18));
        m_boostRow.Active = type is not (Enums.StageType.E_Art or Enums.StageType.E_Bonus);
        m_nextCost.Refresh(next);
    }

    private void ShowScore(int score) => scoreText.Say(TextId.ResultScore, score);

    /// <summary>
    /// The leave action is handed to the heart's flight, for free plays too. Without a heart the
    /// store opens and leave is dropped, so the player has to press again.
    /// </summary>
    private void PlayOn(bool isFree, Widget costBadge, Action leave)
    {
        if (isFree || StageExits.HasHeart)
            m_heartFlight.Play(costBadge, leave);
        else
            OpenStore(UIScreens.POPUP_STORE_USABLE);
    }

    private IEnumerator<Wait> Conclude()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.RealSeconds(Beat);
        ShowFollowUps();
        // Three beats are 0.75 seconds, counted from the moment the follow-ups are started and not
        // from when they are closed.
        yield return Wait.RealSeconds(3 * Beat);
        homeNotice.Refresh(LobbyHasRewards);
    }

    /// <summary>
    /// The order is review, frame advice, gift. Each step is passed on as the continuation of the
    /// one before, so that only one popup opens at a time and a step that does not apply is
    /// skipped.
    /// </summary>
    private void ShowFollowUps()
    {
        Action? gift = m_clear is { EarnsGift: true } ? ShowGift : null;
        if (isFirstClear && InGameData.Instance.IsReview(Stage.chapterNumber, Stage.stageNumber))
            OpenThen(UIScreens.POPUP_REVIEW, () => AdviseOnEffects(gift));
        else
            AdviseOnEffects(gift);
    }

    private void AdviseOnEffects(Action? then)
    {
        if (FrameChecker.isDownOption)
            OpenThen(UIScreens.POPUP_FRAME, then);
        else
            then?.Invoke();
    }

    // A popup is also disabled when its scene goes, and nothing may be opened then.
    private void OpenThen(string name, Action? then) =>
        Open(name)?.onDisableAction = () => (ActiveInHierarchy ? then : null)?.Invoke();
}
