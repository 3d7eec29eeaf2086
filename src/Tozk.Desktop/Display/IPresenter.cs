using SkiaSharp;

namespace Tozk.Desktop;

/// <summary>One way of getting a drawn frame into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <param name="frame">What the window is to show.</param>
    /// <param name="changes">Where it differs from the frame before.</param>
    void Show(Frame frame, ReadOnlySpan<SKRectI> changes);
}
