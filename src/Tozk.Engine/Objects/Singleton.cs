namespace Tozk.Engine;

/// <summary>The running game's one registered instance of a component class: what a static <c>Instance</c> is made of.</summary>
public static class Singleton<T> where T : Component
{
    /// <summary>The registered instance; null when there is none or it was destroyed.</summary>
    public static T? Registered
    {
        get => Runtime.Local<Slot>().Value is { IsDestroyed: false } value ? value : null;
        set => Runtime.Local<Slot>().Value = value;
    }

    /// <summary>The registered instance, else an active one found in the scene, which is registered.</summary>
    public static T? Find() => Registered ?? (Scenes.Find<T>() is { } found ? Registered = found : null);

    /// <summary>
    /// As <see cref="Find"/>, else a new one that survives scene loads. While the game quits, the destroyed instance is
    /// given instead, so that a listener can still disconnect from it.
    /// </summary>
    public static T Persistent(Func<T> create)
    {
        if (Find() is { } found)
            return found;
        if (Scenes.IsQuitting && Runtime.Local<Slot>().Value is { } last)
            return last;
        var created = create();
        Registered = created;
        return Scenes.Keep(created);
    }

    private sealed class Slot
    {
        public T? Value;
    }
}
