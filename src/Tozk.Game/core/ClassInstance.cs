namespace Tozk.Game;

/// <summary>
/// The base of a manager of which a scene has one: found or created on first use, and gone with its scene unless it keeps
/// itself. A second one destroys itself.
/// </summary>
public abstract class ClassInstance<ClassSingleton> : Component where ClassSingleton : ClassInstance<ClassSingleton>, new()
{
    protected bool m_initialized;

    /// <summary>Creates the manager if need be. Code that runs during teardown asks <see cref="InstanceOnDestroying"/>.</summary>
    public static ClassSingleton Instance => Singleton<ClassSingleton>.Find() ?? Create();

    /// <summary>The living manager, if there is one; never searches and never creates.</summary>
    public static ClassSingleton? InstanceOnDestroying => Singleton<ClassSingleton>.Registered;

    public virtual void Initialize() => m_initialized = true;

    protected override void OnCreate()
    {
        if (InstanceOnDestroying is { } first && first != this)
            Destroy();
        else
            Singleton<ClassSingleton>.Registered = (ClassSingleton)this;
    }

    private static ClassSingleton Create()
    {
        var created = Scenes.Add(new ClassSingleton());
        Singleton<ClassSingleton>.Registered = created;
        if (!created.m_initialized)
            created.Initialize();
        return created;
    }
}
