namespace Qelt;

/// <summary>A stage's pool of balls: where the volley starts, how it is launched, and when all of it is back.</summary>
public sealed partial class BallData : Component
{
    public const int MaxCount = 100;

    private const float PollSeconds = 0.5f;

    private readonly Component m_balls;
    private readonly SpriteText m_waitText;
    private readonly AddText m_addText;
    private GameScene? m_scene;
    private Routine? m_launch;
    private Routine? m_returnCheck;
    private Vector2 m_setupPoint;
    private int m_waitCount;
    private bool m_useItem;

    public BallData()
    {
        m_balls = Add(new Component { Name = "Balls" });
        m_waitText = Add(new SpriteText { Active = false });
        m_addText = Add(new AddText { Active = false });
    }

    public delegate void Event(bool isUsing);

    public delegate void Change(int index);

    public event Event? itemEvent;

    /// <summary>The skin was changed in play.</summary>
    public event Change? change;

    /// <summary>Empty until the first refill.</summary>
    public List<BallController> pool { get; } = new(MaxCount);

    public int poolSize => pool.Count;

    /// <summary>No return check is running.</summary>
    public bool isEnd { get; private set; } = true;

    /// <summary>The balls in flight at the last poll; the largest integer while some have yet to leave.</summary>
    public int launchCount { get; private set; }

    /// <summary>The launch point; zero from a launch until the first ball is back.</summary>
    public Vector2 setupPoint
    {
        get => m_setupPoint;
        set
        {
            if (Vector2.DistanceSquared(value, m_setupPoint) >= 1e-10f)
                m_setupPoint = value == Vector2.Zero ? value : OnLaunchLine(value.X);
        }
    }

    /// <summary>The launch point, or the middle of the launch line while there is none.</summary>
    public Vector2 LaunchPoint => m_setupPoint != Vector2.Zero ? m_setupPoint : GetPosition(SelectedKind.pixel);

    /// <summary>The extra-balls item enlarges the next refill.</summary>
    public bool useItem
    {
        get => m_useItem;
        set
        {
            if (m_useItem == value)
                return;
            m_useItem = value;
            itemEvent?.Invoke(value);
        }
    }

    /// <summary>The number shown above the launch point: the power of the balls that are back.</summary>
    public int waitCount
    {
        get => m_waitCount;
        set
        {
            m_waitText.Position = LaunchPoint + new Vector2(0, SelectedKind.radius / 2 + 0.25f);
            if (m_waitCount == value)
                return;
            m_waitCount = Math.Min(value, totalPower);
            m_waitText.Active = value != 0;
            m_waitText.SetText(m_waitCount, 0, 1, 5);
        }
    }

    public BallController? Find(int instanceID)
    {
        foreach (var ball in pool)
        {
            if (ball.InstanceId == instanceID)
                return ball;
        }

        return null;
    }

    /// <summary>Sends the balls off in the direction of the unit vector, one a tick.</summary>
    public void Launch(Vector2 v)
    {
        useItem = false;
        waitCount = 0;
        multipCount = 1;
        StopAll();
        m_launch = StartRoutine(LaunchInTurn(v * LaunchForce));
    }

    public void CheckStatus()
    {
        m_returnCheck?.Stop();
        m_returnCheck = StartRoutine(AwaitReturn());
    }

    public void StopLaunch() => m_launch?.Stop();

    public void StopAll()
    {
        StopLaunch();
        m_returnCheck?.Stop();
        (isEnd, launchCount) = (true, 0);
    }

    /// <summary>Changes the skin in play, and with it the launch line.</summary>
    public void ChangeType(int index)
    {
        if (index == InGameData.Instance.ballID)
            return;
        InGameData.Instance.ballID = index;
        var point = OnLaunchLine(LaunchPoint.X);
        if (m_setupPoint != Vector2.Zero)
            m_setupPoint = point;
        if (pool.Count == 0)
        {
            CreatePool(point);
        }
        else
        {
            pool.ForEach(ball => ball.Wear(SelectedKind));
            Use(point);
        }

        change?.Invoke(index);
    }

    protected override void OnEnable()
    {
        m_scene = GameScene.Instance;
        m_scene?.changeStatusEvent += RestBalls;
    }

    protected override void OnDisable() => m_scene?.changeStatusEvent -= RestBalls;

    private void RestBalls(GameStatus status)
    {
        if (status != GameStatus.IDLE)
            return;
        foreach (var ball in pool)
        {
            if (ball.status == BallController.Status.END)
                ball.status = BallController.Status.IDLE;
        }
    }

    private IEnumerator<Wait> LaunchInTurn(Vector2 force)
    {
        foreach (var ball in pool)
        {
            if (!ball.Active)
                continue;
            ball.launchMovementStart(force);
            yield return Wait.Seconds(Clock.Step);
        }
    }

    private IEnumerator<Wait> AwaitReturn()
    {
        isEnd = false;
        BallController? firstBack;
        while (!Poll(out firstBack))
            yield return Wait.Seconds(PollSeconds);
        if (firstBack is not null)
            yield return Wait.For(firstBack.Land());
        isEnd = true;
    }

    /// <summary>Counts the balls in flight and hides all that are back but one. True when all are back.</summary>
    private bool Poll(out BallController? firstBack)
    {
        firstBack = null;
        int flying = 0;
        bool anyWaiting = false, allBack = true;
        foreach (var ball in pool)
        {
            if (!ball.Active)
                continue;
            flying += ball.status == BallController.Status.LAUNCH ? 1 : 0;
            anyWaiting |= ball.status == BallController.Status.IDLE;
            if (ball.status == BallController.Status.END)
                ball.activeRenderer(ball == (firstBack ??= ball));
            else
                allBack = false;
        }

        launchCount = anyWaiting ? int.MaxValue : flying;
        return allBack;
    }
}
