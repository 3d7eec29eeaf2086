/*
 * Drives the home tab: it changes the selected stage, brings the strip, the map preview and the
 * notices in line with it, and starts the stage. The selection lives in PlayerData, so a change is
 * written there first and the widgets then refresh from it. Initialize must run before OnDisplay,
 * as it makes the slots and gives the notices their conditions. OnPlayButtonClick starts the Enter
 * routine, and while that runs MoveStage and further play clicks do nothing.
 */
namespace Tozk.Game;

/// <summary>The tab where the player chooses a stage and enters it.</summary>
public sealed partial class HomeArea : Area
{
    private Routine? m_currentCoroutine;

    /// <summary>
    /// X is the chapter and Y the stage. It is read anew at each use, so it changes as soon as
    /// PlayerData is modified.
    /// </summary>
    private static Vector2Int Selection => PlayerData.Instance.GetCurrentPlayValue();

    private bool IsEntering => m_currentCoroutine is { IsRunning: true };

    public static void OnOptionButtonClick() => InterfaceManager.Instance.Open(OptionUIInstance.Instance);

    public override void Initialize()
    {
        base.Initialize();
        m_strip.RefreshSlotTransform(Screen.Size);
        m_strip.InitializeStageSlot();
        var bonuses = RenewableBonusData.Instance;
        m_optionNotice.Set(() => bonuses.IsRenewableDaily() || bonuses.IsReceiveableContinualAtCurrent());
        // Without a connected time manager the gift notice stays off, whatever the bonus data
        // says.
        m_giftNotice.Set(
            () => TimeManager.Instance is { IsConnected: true } && bonuses.isOpeningGift() && !bonuses.IsFinishedGift());
        m_fundNotice.Set(GrowFundData.Instance.IsReceiveableAtCurrent);
    }

    public override void OnDisplay()
    {
        base.OnDisplay();
        RenewableBonusData.Instance.ConnectReceiveEvent(RefreshBonusNotices, false);
        RenewableBonusData.Instance.ConnectRefreshEvent(RefreshBonusNotices, false);
        GrowFundData.Instance.ConnectReceiveEvent(m_fundNotice.Refresh, false);
        // Initialize placed the strip for the present screen size; this callback places it again
        // when the camera controller reports another.
        CameraController.InitializeCallback(m_strip.RefreshSlotTransform);
        Refresh();
    }

    public override void Refresh()
    {
        m_currentChapterUI.Refresh(Selection.X);
        RefreshSelection(autoScroll: true);
        RefreshBonusNotices();
        m_fundNotice.Refresh();
    }

    public void Refresh_Cheat()
    {
        Refresh();
        m_winBonus.Refresh();
    }

    /// <summary>Selects a stage of the chapter; a number beyond either end rolls over into the neighbouring chapter.</summary>
    public void MoveStage(int stage, bool autoScroll)
    {
        // Choosing the selected stage again costs no refresh, and a stage being entered cannot be
        // swapped for another.
        if (stage == Selection.Y || IsEntering)
            return;
        int chapterStep = Util.Compare.IsOutChapter(stage);
        if (chapterStep != 0)
        {
            // A step back lands on the last stage, a step forward on the first: from 3-1, stage 0
            // with a step of -1 selects the last stage of chapter 2.
            PlayerData.Instance.ModifyPlayValue(Selection.X + chapterStep, chapterStep < 0 ? ConstantData.StagesPerChapter : 1);
            Refresh();
            return;
        }

        // The chapter stays the same here, so its header and the notices need no refresh.
        PlayerData.Instance.ModifyStageValue(stage);
        RefreshSelection(autoScroll);
    }

    public void OnDirButtonClick(int dir)
    {
        OnPlayPositiveButton();
        // At 1-1 a step back would roll over into chapter 0, so it is dropped.
        if (dir > 0 || Selection != new Vector2Int(1, 1))
            MoveStage(Selection.Y + dir, autoScroll: true);
    }

    public void OnPlayButtonClick()
    {
        OnPlayPositiveButton();
        int reach = Util.Compare.CompareMaxPlayValue(Selection);
        if (reach > 0 || IsEntering)
            return;
        // Replaying a passed stage costs hearts, while the furthest stage is free until tryCount
        // rises above 0. With reach 0 and tryCount 0, Enter starts even if IsPlayable is false.
        bool costsHearts = reach < 0 || InGameData.Instance.tryCount > 0;
        if (costsHearts && !PlayUsable.Instance.IsPlayable())
            InterfaceManager.Instance.Open(UsableStoreUIInstance.Instance);
        else
            m_currentCoroutine = StartRoutine(Enter(Selection));
    }

    public void PauseScroll() => m_strip.StopMovement();

    protected override void OnDisable()
    {
        // Enter blocks the pointer, so leaving the tab lifts the block even if the routine has not
        // reached its own reset.
        IgnoresPointer = false;
        RenewableBonusData.InstanceOnDestroying?.DisconnectReceiveEvent(RefreshBonusNotices);
        RenewableBonusData.InstanceOnDestroying?.DisconnectRefreshEvent(RefreshBonusNotices);
        GrowFundData.InstanceOnDestroying?.DisconnectRefreshEvent(m_fundNotice.Refresh);
        CameraController.RemoveCallback(m_strip.RefreshSlotTransform);
    }

    private IEnumerator<Wait> Enter(Vector2Int stage)
    {
        // The scene was chosen for this stage, so nothing may select another while the heart floats away.
        IgnoresPointer = true;
        m_usableUI.PlayAnim();
        yield return Wait.Until(() => !m_usableUI.IsAnimPlaying());
        PlayerData.Instance.ModifyPlayValue(stage.X, stage.Y);
        Adapter.Instance.ChangeScene(InGameData.Instance.FindContentsType(stage.X, stage.Y).SceneName());
        IgnoresPointer = false;

        // The scene arrives a tick later, and a sign-in merge that ends meanwhile moves the lobby's choice to the furthest
        // stage, which the scene would then play in the wrong mode: the stage is chosen again as the scene arrives.
        Scenes.Loaded += ChooseAgain;
        void ChooseAgain(string _)
        {
            // The handler removes itself first, so it acts on one scene load only and cannot
            // override later choices.
            Scenes.Loaded -= ChooseAgain;
            PlayerData.Instance.ModifyPlayValue(stage.X, stage.Y);
        }
    }

    /// <summary>
    /// The order matters: movement stops before the jump, and the slots are drawn last because
    /// their visibility depends on the final offset. The explicit RefreshRender is needed even when
    /// no jump happens, since the selected slot has changed.
    /// </summary>
    private void RefreshSelection(bool autoScroll)
    {
        m_information.Refresh(Selection);
        m_usableUI.Refresh(Selection);
        m_buffTimer.Refresh();
        PauseScroll();
        if (autoScroll)
            m_strip.SetStageScrollFocus(Selection.Y);
        m_strip.RefreshRender();
    }

    private void RefreshBonusNotices()
    {
        m_optionNotice.Refresh();
        m_giftNotice.Refresh();
    }
}
