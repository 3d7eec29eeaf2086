/*
 * Shows what the running GameScene reports and passes the pause request to it. OnEnable takes the
 * current scene, subscribes to its events and fills in the starting values; OnDisable undoes the
 * subscriptions. A turn's points go through AddTurnValue into a routine that floats them for a
 * second, then has the scene announce the score and plays the burst. Words of praise are
 * instantiated on first use and kept in m_complimentList by their row.
 */
namespace Qelt;

/// <summary>The screen over the board: score and stars above it, the items and the aiming controls below.</summary>
[ScreenTemplate(UIScreens.SCREEN_INGAME)]
public sealed partial class InGameScene : UIScreen
{
    private const int HighestComplimentSound = 5;

    private readonly Dictionary<int, Component> m_complimentList = [];
    /// <summary>
    /// Null until the screen is first enabled with a scene present, so methods that can run earlier
    /// check for it.
    /// </summary>
    private GameScene? m_scene;

    public void SetProgress(float point) => m_progress.Show(point);

    public void SetRemainLineText(int remainLine) => m_remainLineText.Text = $"{remainLine}";

    public void setComboText(int combo) => m_combo.Show(combo);

    /// <summary>Floats a turn's points in, and then adds them to the score shown. The coins are not shown.</summary>
    public void AddTurnValue(int turnScore, int turnCoin)
    {
        // A turn without points starts no routine, and so announces no score from here either.
        if (turnScore != 0)
            StartRoutine(FloatTurnScore(turnScore));
    }

    /// <summary>The banner that explains a larger first volley: 0 for the win streak, 1 for extra balls.</summary>
    public void ActiveBonusUI(int index, bool isActive)
    {
        // Switched off first, so a call with isActive false needs nothing more. Any index other
        // than 0 shows the extra balls.
        m_bonusTelop.Active = false;
        if (isActive && index == 0)
            m_bonusTelop.ShowWinStreak(m_scene?.keepWinStack ?? 1);
        else if (isActive)
            m_bonusTelop.ShowExtraBalls();
    }

    public void DisableParticle()
    {
        m_progress.HideEffects();
        m_scoreParticle.Clear();
    }

    public override bool backkey()
    {
        AudioManager.Instance.PlayButton(true);
        m_scene?.pausePlay(true);
        return true;
    }

    protected override void OnEnable()
    {
        if ((m_scene = GameScene.Instance) is not { } scene)
            return;
        scene.changeTurnEvent += changeTurn;
        scene.changeStatusEvent += changeEvent;
        scene.ballData.itemEvent += ballItemEvent;
        scene.changeScoreEvent += changeScoreEvent;
        scene.continuedEvent += continuedEvent;
        scene.complimentEvent += complimentEvent;
        // Shows the stored choice without writing it again. It needs m_scene, which is assigned
        // above.
        ShowGuideLine(InGameData.Instance.guideType == 0);
        SetProgress(0);
        m_stageText.Text = StageTitle.Of(scene.chapterNumber, scene.stageNumber);
        changeScoreEvent(0);
    }

    protected override void OnDisable()
    {
        // Uses the scene kept by OnEnable and not GameScene.Instance, so the handlers leave the
        // very object they were added to.
        if (m_scene is not { } scene)
            return;
        scene.changeTurnEvent -= changeTurn;
        scene.changeStatusEvent -= changeEvent;
        scene.ballData.itemEvent -= ballItemEvent;
        scene.changeScoreEvent -= changeScoreEvent;
        scene.continuedEvent -= continuedEvent;
        scene.complimentEvent -= complimentEvent;
    }

    private void Pause() => backkey();

    // A star that the last points reach would burst behind the popup that ends the stage.
    private void HideEffectsBehindResult()
    {
        if (UIManager.Instance.isAlreadyPopup() && m_scene?.status == GameStatus.RESULT)
            DisableParticle();
    }

    private void changeScoreEvent(int score) => m_scoreText.Text = $"{score}";

    private IEnumerator<Wait> FloatTurnScore(int turnScore)
    {
        m_turnScoreText.Text = $"+{turnScore}";
        m_turnScoreText.Active = true;
        AudioManager.Instance.Play("Stage_TurnScore", _minTime: 0.1f, _volume: 0.5f);
        yield return Wait.Seconds(1);

        m_turnScoreText.Active = false;
        // The score is announced before ScoreBurstX measures the text, as a new digit would move
        // the burst's place.
        m_scene?.AnnounceScore();
        m_scoreBump.Play(Motion.Bumping);
        m_scoreParticle.LocalPosition = new Vector2(ScoreBurstX(), 0);
        if (m_scene?.status != GameStatus.RESULT)
            m_scoreParticle.Play();
    }

    // Measured, since a long score shrinks to fit. The digits of the score's type are all as wide.
    private float ScoreBurstX()
    {
        // At least 1, so that an empty text does not divide by zero. With five digits in a width
        // of 200, a digit is 40 wide and the burst stands 4 × 40 / 2 + 0.213 × 40 = 88.52 right of
        // the middle.
        int count = Math.Max(m_scoreText.Text.Length, 1);
        float digit = m_scoreText.TextSize.X / count;
        return (count - 1) * digit / 2 + BurstPastLastDigit * digit;
    }

    private void complimentEvent(int index, int score)
    {
        if (ComplimentEffect(index) is not { } effect)
            return;
        Adapter.Instance.Send(MESSAGE.HANDHELD);
        // Rows above 5 share the last sound: row 7 plays Stage_Compliment_5.
        AudioManager.Instance.Play($"Stage_Compliment_{Math.Min(index, HighestComplimentSound)}", _minTime: 0.1f, _volume: 0.5f);
        // The chosen effect is already in the list, so it is switched off here too. Switching it
        // on again then restarts a word that was still showing.
        foreach (var shown in m_complimentList.Values)
            shown.Active = false;
        effect.Active = true;
    }

    private Component? ComplimentEffect(int index)
    {
        // Only successes are kept. A row that is missing or has no effect is looked up and logged
        // at each request, and the caller then shows and plays nothing.
        if (m_complimentList.TryGetValue(index, out var effect))
            return effect;
        if (InGameData.Instance.complimentTable.array.ElementAtOrDefault(index) is not { } row)
            Log.Error($"The compliment table has no row {index}.");
        else if (row.particle is not { } template)
            Log.Warning($"Compliment {index} has no effect.");
        else
            return m_complimentList[index] = template.Instantiate(m_complimentParent);
        return null;
    }
}
