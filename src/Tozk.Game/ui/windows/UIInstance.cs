namespace Tozk.Game;

/// <summary>
/// A lobby window of which there is one, made on first use from its <see cref="WindowTemplateAttribute"/>. The back key
/// closes it.
/// </summary>
public abstract class UIInstance<UISingleton> : BaseUI where UISingleton : UIInstance<UISingleton>
{
    /// <summary>The window, created inactive if need be.</summary>
    /// <exception cref="ContentException">The window has no template.</exception>
    public static UISingleton Instance =>
        InstanceOrNull ?? throw new ContentException(typeof(UISingleton).Name, "the window has no template.");

    /// <summary>As <see cref="Instance"/>, but null for a window that cannot be made.</summary>
    public static UISingleton? InstanceOrNull => m_instance ?? Create();

    /// <summary>The window, if it has been made and still lives.</summary>
    protected static UISingleton? m_instance => Singleton<UISingleton>.Registered;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (m_instance is { } first && first != this)
            Destroy();
        else
            Singleton<UISingleton>.Registered = (UISingleton)this;
    }

    protected override void OnFrame()
    {
        if (isActive && Input.WasPressed(Key.Escape))
            InterfaceManager.Instance.Back(this);
    }

    private static UISingleton? Create()
    {
        if (Util.File.GetUIInstance(typeof(UISingleton).Name, UIRoots.Get(UIRoots.Windows)) is not UISingleton window)
            return null;
        Singleton<UISingleton>.Registered = window;
        return window.Hidden();
    }
}
