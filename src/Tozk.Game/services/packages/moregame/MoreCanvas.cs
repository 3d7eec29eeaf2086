namespace Kestrav.MoreGame;

/// <summary>The cross-promotion scene, upright or on its side as the list was downloaded.</summary>
[Scene(MoreManager.SCENE_MORE)]
public sealed class MoreCanvas : Canvas
{
    private static readonly Vector2 s_canvasSize = new(1280, 720);

    public MoreCanvas() => Add(new UIMoregames());

    protected override void OnCreate()
    {
        bool isUpright = MoreManager.Instance.ScreenType == VARO_SCREEN_TYPE._col;
        ReferenceResolution = isUpright ? new(s_canvasSize.Y, s_canvasSize.X) : s_canvasSize;
        FindAll<UISafearea>(includeInactive: true).ForEach(safeArea => safeArea.ForceUpdate(this));
    }
}
