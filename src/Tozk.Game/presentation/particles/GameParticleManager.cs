namespace Tozk.Game;

/// <summary>Shows particle effects by key, reusing the instances that have ended.</summary>
public sealed class GameParticleManager : Component
{
    private readonly Dictionary<string, List<Component>> pool = [];
    private readonly List<Template> bList = [];
    private readonly List<Template> iList = [];
    private Component? parentObject;
    private bool isInitialized;

    public enum Type
    {
        BLOCK,
        ITEM,
        ECT,
    }

    public static GameParticleManager Instance => Singleton<GameParticleManager>.Persistent(() => new());

    /// <summary>Effects that are neither a block's nor an item's; only a scene that places a manager can bring any.</summary>
    public IReadOnlyList<Template> eList { get; init; } = [];

    private Component PoolRoot => parentObject is { IsDestroyed: false }
        ? parentObject
        : parentObject = Scenes.Add(new Component { Name = "Particle Pool" });

    /// <summary>Once, after the catalogue has loaded.</summary>
    public void Initialized()
    {
        if (isInitialized)
            return;
        Collect(bList, "Block", nameParts: 3);
        Collect(iList, "Item", nameParts: 2);
        isInitialized = true;
    }

    /// <summary>
    /// Shows the first template whose name contains the key, which for a block is followed by "_" and the index. Null when
    /// there is none.
    /// </summary>
    public Component? ShowParticle(
        Type type,
        Vector2 position,
        string key,
        int index = 0,
        Component? parent = null,
        bool usingObjPool = true)
    {
        string particleKey = type == Type.BLOCK ? $"{key}_{index}" : key;
        if ((usingObjPool ? TakePooled(type, particleKey) : Create(type, particleKey)) is not { } effect)
        {
            Log.Info("Particle is Null.");
            return null;
        }

        parent ??= PoolRoot;
        if (effect.Parent != parent)
            parent.Add(effect);
        effect.Position = position;
        effect.Active = true;
        effect.Find<BaseParticle>()?.Show();
        return effect;
    }

    protected override void OnCreate()
    {
        Scenes.Keep(this);
        Scenes.Loaded += _ => pool.Clear();
    }

    private static void Collect(List<Template> list, string kind, int nameParts)
    {
        foreach (var template in AddressableManager.Instance.GetObjectsFromKey<Template>($"Particle/{kind}") ?? [])
        {
            if (template.Name.Split('_').Length < nameParts)
                Log.Warning($"{kind} Particle Naming Error.");
            list.Add(template);
        }
    }

    private Component? TakePooled(Type type, string key)
    {
        if (!pool.TryGetValue(key, out var instances))
            pool[key] = instances = [];

        // An effect goes down with the parent that it was given.
        instances.RemoveAll(static instance => instance.IsDestroyed);
        var effect = instances.Find(static instance => !instance.Active);
        if (effect is null && (effect = Create(type, key)) is not null)
            instances.Add(effect);
        return effect;
    }

    /// <summary>Inactive, so that it starts where it is put.</summary>
    private Component? Create(Type type, string key)
    {
        var templates = type switch
        {
            Type.BLOCK => bList,
            Type.ITEM => iList,
            Type.ECT => eList,
            _ => [],
        };
        return templates.FirstOrDefault(template => template.Name.Contains(key))?.Build().Hidden();
    }
}
