namespace Tozk.Engine;

/// <summary>The current scene, the objects that outlive it, and look-ups among both.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name once its objects are created and enabled, before they start.</summary>
    public static event Action<string>? Loaded
    {
        add => Own.Loaded += value;
        remove => Own.Loaded -= value;
    }

    public static string CurrentName => Own.Name;

    /// <summary>The game is ending and its objects are being destroyed: nothing new should be created.</summary>
    public static bool IsQuitting => Tree.IsQuitting;

    private static State Own => Runtime.Local<State>();

    private static ObjectTree Tree => Runtime.Current.Tree;

    /// <summary>Replaces the scene at the start of the next tick. Of several requests the last one holds.</summary>
    public static void Load(string name) => Own.Pending = name;

    /// <summary>Puts an object into the current scene.</summary>
    public static T Add<T>(T component) where T : Component => Tree.Scene.Add(component);

    /// <summary>Puts an object, new or live, among those that survive scene loads.</summary>
    public static T Keep<T>(T component) where T : Component =>
        component.Parent == Tree.Persistent ? component : Tree.Persistent.Add(component);

    public static T? Find<T>(bool includeInactive = false) where T : class => Tree.Root.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Tree.Root.FindAll<T>(includeInactive);

    /// <summary>The first active object of that name.</summary>
    public static Component? Find(string name) => FindAll<Component>().Find(component => component.Name == name);

    internal static void LoadPending()
    {
        var own = Own;
        if (own.Pending is not { } name)
            return;
        own.Pending = null;
        if (Assets.Load<Template>(SceneAttribute.KeyOf(name)) is { } template)
            Replace(own, name, template);
        else
            Log.Exception(new InvalidOperationException($"There is no scene \"{name}\"."));
    }

    private static void Replace(State own, string name, Template template)
    {
        Log.Info($"Entering {name}.");
        Tree.ClearScene();
        own.Name = name;
        Log.Guard(template, static template => template.Instantiate());
        Log.Guard(own, static own => own.Loaded?.Invoke(own.Name));
    }

    private sealed class State
    {
        public string Name = "";
        public string? Pending;
        public Action<string>? Loaded;
    }
}
