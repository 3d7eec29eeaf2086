namespace Qelt;

// The descent at the end of a turn, and the status effects that pass with it.
public partial class BlockController
{
    /// <summary>The <see cref="downValue"/> of a block whose drop is not worked out yet.</summary>
    public const int Unset = int.MaxValue;

    protected const float PauseAfterRow = 1f / 6;
    private const int StepsPerRow = 12;
    private const float PoisonFactor = 0.67f;

    private readonly List<BlockData.Buff> m_buffs = [];

    public enum Status
    {
        IDLE,

        /// <summary>Moving.</summary>
        CLEAN,

        /// <summary>Done for this turn.</summary>
        END,
    }

    public Status status
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            changeStatus();
        }
    } = Status.END;

    /// <summary>The rows to descend in this turn.</summary>
    public int downValue { get; set; } = Unset;

    /// <summary>It does not descend, and holds up the blocks above it.</summary>
    public virtual bool HoldsItsPlace => false;

    /// <summary>The stage is lost if the block starts another step down from where it is.</summary>
    protected virtual bool IsOnLastRow => size >= position.y;

    /// <summary>The kind changes its state as it lands in a row, and not after the pause that follows.</summary>
    protected virtual bool ReactsOnLanding => false;

    public void changeStatus()
    {
        if (status == Status.IDLE)
            changeSprite();
    }

    /// <summary>Works out the drop on a board where something holds its place.</summary>
    public virtual void settingDownValue(int maxValue) => downValue = HoldsItsPlace ? 0 : Descent.DropOf(this, maxValue);

    /// <summary>Starts the move. A step that loses the stage has said so by the time this returns.</summary>
    public virtual void changeTurn(int turn, bool isUndo)
    {
        StopAllRoutines();
        StartRoutine(changePosition(turn, isUndo, downValue));
    }

    /// <summary>Poison stacks, each dose with its own time; another effect only prolongs one that is there.</summary>
    public virtual bool addBuff(BlockData.BuffType bType, int bTime)
    {
        if (bType == BlockData.BuffType.POISON)
            m_buffs.Add(new BlockData.Buff(bType, bTime));
        else if (m_buffs.FindIndex(buff => buff.type == bType) is >= 0 and var index)
            m_buffs[index] = m_buffs[index] with { time = m_buffs[index].time + bTime };
        ShowPoison();
        return true;
    }

    /// <summary>One step of every status effect. Poison never kills: a third off 1 rounds back to 1.</summary>
    public virtual void updateBuff()
    {
        if (m_buffs.Count == 0)
            return;
        for (int i = 0; i < m_buffs.Count; i++)
        {
            if (m_buffs[i].type == BlockData.BuffType.POISON)
                hp = Helper.RoundToInt(hp * PoisonFactor);
            m_buffs[i] = m_buffs[i] with { time = m_buffs[i].time - 1 };
        }

        m_buffs.RemoveAll(buff => buff.time <= 0);
        ShowPoison();
    }

    public virtual void setBuffs(BlockData.Buff[]? buffArray)
    {
        m_buffs.Clear();
        m_buffs.AddRange(buffArray ?? []);
        ShowPoison();
    }

    /// <summary>A copy of the status effects; null when there are none.</summary>
    public virtual BlockData.Buff[]? getBuffs() => m_buffs.Count == 0 ? null : [.. m_buffs];

    protected virtual IEnumerator<Wait> changePosition(int turn, bool isUndo, int dValue)
    {
        status = Status.CLEAN;
        if (isUndo)
        {
            OnTurnChanged(turn, isUndo: true, 1);
            status = Status.IDLE;
            yield break;
        }

        for (int row = 0; row < dValue; row++)
        {
            OnStepStarting(row, dValue - 1);
            if (isBlock && IsOnLastRow)
                GameScene.Instance?.isFail = true;

            Vector2 start = Position, end = CenterAt(position.Below);
            for (int step = 1; step <= StepsPerRow; step++)
            {
                Position = Vector2.Lerp(start, end, (float)step / StepsPerRow);
                yield return Wait.PhysicsStep;
            }

            position = position.Below;
            if (ReactsOnLanding)
                OnTurnChanged(turn, isUndo: false, row + 1);
            yield return Wait.Seconds(PauseAfterRow);
            if (!ReactsOnLanding)
                OnTurnChanged(turn, isUndo: false, 1);
        }

        if (dValue == 0)
        {
            OnStepStarting(0, 0);
            OnTurnChanged(turn, isUndo: false, 0);
        }

        status = Status.END;
    }

    /// <summary>Runs before each row of a descent, and once in a turn without one.</summary>
    protected virtual void OnStepStarting(int step, int lastStep) { }

    /// <summary>Runs after each row of a descent, once in a turn without one, and once on an undo.</summary>
    protected virtual void OnTurnChanged(int turn, bool isUndo, int downLine)
    {
        if (!isUndo)
            updateBuff();
    }

    /// <summary>Stores the cell and nothing else, for a kind that places itself.</summary>
    protected void StoreCell(Point cell) => m_position = cell;
}
