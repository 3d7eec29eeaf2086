using Status = Qelt.BlockController.Status;

namespace Qelt;

// Passes the stage's turns on to the blocks, and tells the stage when they are done.
public sealed partial class BlockData
{
    private const float PollInterval = 0.5f;

    private readonly StateMachine<Status> m_stateMachine = new();
    private GameScene? m_scene;
    private Routine? m_idlePoll;
    private Routine? m_cleanPoll;
    private int m_normalBreakCount;
    private int m_specialBreakCount;
    private int m_itemBreakCount;

    public BlockData()
    {
        m_stateMachine.add(Status.IDLE, useCoroutine: true);
        m_stateMachine.add(Status.CLEAN, useCoroutine: true);
        m_stateMachine.add(Status.END, useCoroutine: false);
    }

    public static StateMachine<Status> StateMachine => Instance.m_stateMachine;

    public static int NormalBreakCount => Instance.m_normalBreakCount;

    public static int SpecialBreakCount => Instance.m_specialBreakCount;

    /// <summary>The board objects touched in this turn; each counts itself.</summary>
    public static int ItemBreakCount
    {
        get => Instance.m_itemBreakCount;
        set => Instance.m_itemBreakCount = value;
    }

    /// <summary>Counts one broken block.</summary>
    public static void KeepEvent(ID id)
    {
        var breakClass = BlockKinds.Find(id)?.BreakClass ?? BreakClass.Normal;
        if (breakClass == BreakClass.Normal)
            Instance.m_normalBreakCount++;
        else if (breakClass == BreakClass.Special)
            Instance.m_specialBreakCount++;
    }

    /// <summary>Starts the counts of broken blocks anew.</summary>
    public static void SendEvent()
    {
        var registry = Instance;
        registry.m_normalBreakCount = registry.m_specialBreakCount = registry.m_itemBreakCount = 0;
    }

    /// <summary>
    /// The state is checking, in CLEAN, until every block has finished its move, and in IDLE until none is left.
    /// </summary>
    public static void StartUpdate(Status status)
    {
        var registry = Instance;
        registry.m_stateMachine.active(status);
        if (status == Status.CLEAN)
            registry.Restart(ref registry.m_cleanPoll, static block => block.status != Status.END);
        else if (status == Status.IDLE)
            registry.Restart(ref registry.m_idlePoll, static block => block.isBlock);
    }

    /// <summary>Stops both polls. The routines of dead blocks ended when they were deactivated.</summary>
    public static void StopAll()
    {
        Instance.m_idlePoll?.Stop();
        Instance.m_cleanPoll?.Stop();
    }

    protected override void OnEnable()
    {
        m_scene = GameScene.Instance;
        m_scene?.changeTurnEvent += OnTurnChanged;
        m_scene?.changeStatusEvent += OnStatusChanged;
    }

    protected override void OnDisable()
    {
        m_scene?.changeTurnEvent -= OnTurnChanged;
        m_scene?.changeStatusEvent -= OnStatusChanged;
    }

    private void Restart(ref Routine? poll, Predicate<BlockController> isAwaited)
    {
        poll?.Stop();
        if (m_stateMachine.main is { } state)
            poll = StartRoutine(Poll(state, block => block.Active && isAwaited(block)));
    }

    private IEnumerator<Wait> Poll(State<Status> state, Predicate<BlockController> isAwaited)
    {
        state.isChecking = true;
        while (m_pool.Exists(isAwaited))
            yield return Wait.Seconds(PollInterval);
        state.isChecking = false;
        state.checkEvent?.Invoke();
    }

    private void OnTurnChanged(int turn, bool isUndo)
    {
        int step = m_scene?.downLineStep ?? 1;
        if (step > 1)
            BoardSound.DownLine.Play();

        var blocks = m_pool.FindAll(block => block.Active);
        bool isHeldUp = !IsBonus && IsFixBlock();
        foreach (var block in blocks)
            block.downValue = isHeldUp ? BlockController.Unset : step;
        if (isHeldUp)
            blocks.ForEach(block => block.settingDownValue(step));

        foreach (var block in blocks.Where(block => block.Active))
            block.changeTurn(turn, isUndo);
        SendEvent();
    }

    private void OnStatusChanged(GameStatus status)
    {
        if (status != GameStatus.IDLE)
            return;
        // Writing a cell again settles the block in it, and brings it into play if its row is.
        foreach (var block in m_pool.Where(block => block.Active))
            block.position = block.position;
    }
}
