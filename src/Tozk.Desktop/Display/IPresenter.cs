using SkiaSharp;

namespace Tozk.Desktop;

/// <summary>One way of getting a drawn frame into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The canvas for the next frame, of that many pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Show();
}
