namespace Qelt;

/// <summary>A stage's pool of rockets, which tells the stage whether it must wait for any.</summary>
[Template(TemplateKey)]
public sealed class RocketData : Component
{
    private const string TemplateKey = "Default/RocketData.prefab";
    private const float WatchSeconds = 0.25f;

    private readonly List<RocketObject> m_pool = [];
    private GameScene? m_scene;

    /// <summary>A dying rocket block has fired in this turn.</summary>
    public static bool UsingTurn
    {
        get => Runtime.Local<Flags>().UsingTurn;
        set => Runtime.Local<Flags>().UsingTurn = value;
    }

    /// <summary>No rocket is flying. It turns true up to a quarter of a second after the last one is gone.</summary>
    public static bool IsUnused
    {
        get => Runtime.Local<Flags>().IsUnused;
        private set => Runtime.Local<Flags>().IsUnused = value;
    }

    /// <summary>The scene's pool, which is made if there is none.</summary>
    public static RocketData Create() =>
        Singleton<RocketData>.Find() ?? (RocketData)Assets.Require<Template>(TemplateKey).Instantiate();

    /// <summary>Fires one rocket at the block.</summary>
    public static void Use(Vector2 start, BlockController targetCtrl)
    {
        var rocket = Create().TakeRocket();
        IsUnused = false;
        rocket.Position = start;
        rocket.Active = true;
        rocket.targetBlock = targetCtrl;
    }

    /// <summary>Makes every flying rocket vanish.</summary>
    public static void Clear() => Create().m_pool.ForEach(rocket => rocket.Active = false);

    protected override void OnEnable()
    {
        m_scene = GameScene.Instance;
        m_scene?.changeStatusEvent += BeginTurn;
    }

    protected override void OnDisable() => m_scene?.changeStatusEvent -= BeginTurn;

    protected override void OnStart() => StartRoutine(Watch());

    private static void BeginTurn(GameStatus status) => UsingTurn &= status != GameStatus.IDLE;

    private RocketObject TakeRocket()
    {
        if (m_pool.Find(static rocket => !rocket.Active) is { } free)
            return free;
        m_pool.Add(Add(new RocketObject()));
        return m_pool[^1];
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            IsUnused = !m_pool.Exists(static rocket => rocket.Active);
            yield return Wait.Seconds(WatchSeconds);
        }
    }

    private sealed class Flags
    {
        public bool UsingTurn;
        public bool IsUnused = true;
    }
}
