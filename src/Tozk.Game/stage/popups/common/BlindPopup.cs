namespace Qelt;

/// <summary>An empty popup that holds the stage's input until its opener closes it.</summary>
[PopupTemplate(UIScreens.POPUP_BLIND)]
public sealed class BlindPopup : StagePopup
{
    public BlindPopup() => BlocksPointer = true;

    public override bool backkey() => false;
}
