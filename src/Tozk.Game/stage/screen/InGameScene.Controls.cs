/*
 * Handles the controls at the foot of the stage screen and keeps them in step with the turn. Taps
 * on the tools and drags of the slider go to the GameScene, while the scene's events come back to
 * the private handlers that enable or dim buttons. DownButtonSetup picks the bar from the status
 * it is given and the scene's touchType, so it has to run again after either changes.
 */
namespace Qelt;

public sealed partial class InGameScene
{
    /// <summary>The mark onto which the slider is dragged to drop the aim.</summary>
    public const string CancelName = "CancelImage";

    /// <summary>Shows the one bottom bar that suits the status and the way of aiming.</summary>
    public void DownButtonSetup(GameStatus status)
    {
        bool usesSlider = m_scene?.touchType == GameScene.TouchType.JOYSTICK;
        // The order of the arms matters. WAIT and LAUNCH win over the slider, which takes every
        // other status; only without it does AIM get its own bar. So IDLE shows the slider bar
        // when aiming by slider, and the item bar otherwise.
        var shown = status switch
        {
            GameStatus.WAIT => m_idleBar,
            GameStatus.LAUNCH => m_launchBar,
            _ when usesSlider => m_sliderBar,
            GameStatus.AIM => m_aimBar,
            _ => m_idleBar,
        };
        foreach (var bar in (ReadOnlySpan<Widget>)[m_idleBar, m_launchBar, m_aimBar, m_sliderBar])
            bar.Active = bar == shown;
        m_cancelButton.Active = usesSlider && status == GameStatus.AIM;
        m_tools.Active = !m_cancelButton.Active;
        m_onJoystickButton.Active = !usesSlider;
        m_offJoystickButton.Active = usesSlider;
    }

    public void ItemButtonSetting(Item.Type type, bool isActive) => m_itemButtons[(int)type].changeSprite(isActive);

    /// <summary>Takes the slider from the pointer and puts it back in the middle, which starts no aim.</summary>
    public void ResetSlider() => m_slider.Drop(0.5f);

    public void OnGuideLine() => SwitchGuideLine(true);

    public void OffGuideLine() => SwitchGuideLine(false);

    public void OnJoyStick() => AimBy(GameScene.TouchType.JOYSTICK);

    public void OffJoyStick() => AimBy(GameScene.TouchType.DEFULT);

    /// <summary>The stage screen has no way into the store: a refused item opens it.</summary>
    public static void Ruby()
    {
    }

    public void changedSlider()
    {
        // In any other status a moved slider is ignored, so it cannot turn a volley that is
        // already out.
        if (m_scene is { status: GameStatus.IDLE or GameStatus.AIM })
            m_scene.SetDirWithJoystick(m_slider.Value);
    }

    private static void SelectBall() => UIManager.Instance.showPopup(UIScreens.POPUP_SELECT_BALL, isSwap: true);

    private void DownBall() => m_scene?.DownBall();

    private void SwitchGuideLine(bool isOn)
    {
        // The choice is stored as 0 for on and 1 for off, and OnEnable reads it back by the same
        // rule.
        InGameData.Instance.guideType = isOn ? 0 : 1;
        ShowGuideLine(isOn);
    }

    private void ShowGuideLine(bool isOn)
    {
        m_scene?.GuideLineSetting(isOn ? Guide.LineType.DEFULT : Guide.LineType.NONE);
        m_onGuideLineButton.Active = !isOn;
        m_offGuideLineButton.Active = isOn;
    }

    private void AimBy(GameScene.TouchType touchType)
    {
        if (m_scene is not { status: GameStatus.IDLE })
            return;
        // Set before the bar is chosen, since DownButtonSetup reads it from the scene.
        m_scene.touchType = touchType;
        DownButtonSetup(GameStatus.IDLE);
    }

    private void changeEvent(GameStatus status)
    {
        foreach (var button in (ReadOnlySpan<Button>)[m_changeBallButton, m_onJoystickButton, m_offJoystickButton])
            button.Interactable = status == GameStatus.IDLE;
    }

    private void ballItemEvent(bool isUsing) => ItemButtonSetting(Item.Type.Ball, !isUsing);

    private void continuedEvent() => ItemButtonSetting(Item.Type.Undo, false);

    private void changeTurn(int turn, bool isUndo)
    {
        // Only a newly played turn makes undo available. A turn change that comes from an undo
        // leaves the button as it is.
        if (!isUndo)
            ItemButtonSetting(Item.Type.Undo, true);
    }
}
