/*
 * Refits the main camera on start and on every frame, but gets past the first check only when
 * there is a canvas whose reference resolution differs from the last one handled.
 */
namespace Kestrav;

/// <summary>A stage's backdrop. It widens the main camera's view whenever the canvas that it follows changes its shape.</summary>
public sealed class BackgroundObject(Canvas? _canvas, Sprite? sprite = null) : SpriteRenderer(sprite)
{
    private const float BaseSize = 6.4f;

    private readonly Vector2 _setResolution = Screen.DesignSize;
    private Vector2 _previousResolution;

    protected override void OnStart() => Fit();

    protected override void OnFrame() => Fit();

    private static float Elongation(Vector2 scale) => Math.Max(scale.X, scale.Y) / Math.Min(scale.X, scale.Y);

    private void Fit()
    {
        if (_canvas?.ReferenceResolution is not { } resolution || resolution == _previousResolution)
            return;
        _previousResolution = resolution;
        bool isNarrow = _setResolution.X / _setResolution.Y >= resolution.X / resolution.Y;
        // With a design 720 wide and a canvas of 1080 by 2400, 2400 * 720 / 1080 gives 1600,
        // halved to 800; the cast and the integer halving both drop fractions.
        Camera.Main?.OrthographicSize = isNarrow
            ? (int)(resolution.Y * _setResolution.X / resolution.X) / 2 / PixelsPerUnit
            : BaseSize * Elongation(UISafearea.screenScale);
    }
}
