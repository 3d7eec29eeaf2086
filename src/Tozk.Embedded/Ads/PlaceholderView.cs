namespace Tozk.Embedded;

/// <summary>A banner or a rectangle, which is on screen while it is both loaded and meant to be visible.</summary>
internal sealed class PlaceholderView(ServiceLine line, AdSize size, AdPosition position) : IAdView
{
    private IDisposable? m_shown;
    private bool m_isLoaded;
    private bool m_isDestroyed;

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action<AdValue>? Paid;

    // A placeholder leads nowhere, so it never covers the game.
    event Action? IAdView.Opened { add { } remove { } }

    event Action? IAdView.Closed { add { } remove { } }

    public bool IsVisible
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Load() => line.Call(() => m_isLoaded = true, _ =>
    {
        Loaded?.Invoke();
        Refresh();
    }, error => LoadFailed?.Invoke(new AdError(error.Message)));

    public void Destroy()
    {
        m_isDestroyed = true;
        Refresh();
    }

    private void Refresh()
    {
        if (!IsVisible || !m_isLoaded || m_isDestroyed)
        {
            m_shown?.Dispose();
            m_shown = null;
        }
        else if (m_shown is null)
        {
            m_shown = Runtime.Service<IServicePresenter>().ShowAdView(size, position);
            line.Post(() => Paid?.Invoke(EmbeddedAds.Nothing));
        }
    }
}
