namespace Tozk.Game;

/// <summary>The place of a stage's cheat controls. It never lets itself be shown.</summary>
public sealed class StageCheat : Widget
{
    public bool IsEditor;
    public InputBox? turnInputField;
    public Button? button;

    protected override void OnEnable() => Active = false;
}

/// <summary>Holds the figures of a frame-rate display.</summary>
public sealed class FrameDebug : Component
{
    public float deltaTime;
    public TextStyle? style;
    public Rect rect;
    public float msec;
    public float fps;
    public float worstFps = 100;
    public string text = "";
}

/// <summary>Holds the fields of a cheat form.</summary>
public sealed class CheatUI : Widget
{
    public InputBox? normalField;
    public InputBox? specialField;
    public Image? nCheckImage;
    public Image? sCheckImage;
}

/// <summary>Holds a progress document where a debugger can find it.</summary>
public sealed class InspectorView_MyStagePackage : Component
{
    public MyStagePackage? package;
}
