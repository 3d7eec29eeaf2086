using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>
/// What a player can foresee: a copy of the running board, with the rules in brief. A volley costs it a fraction of what it
/// costs the game, since balls jump from bounce to bounce. It only advises; nothing counts until the game has played it.
/// </summary>
internal sealed partial class BoardModel
{
    private const int HealedHp = 10;

    // A board that is cleared higher up than this comes down to it in one step.
    private const int RestRow = 5, BonusRestRow = 12;

    private readonly ContentsType m_mode;
    private readonly float m_cellSize = DefultSize;
    private readonly int m_rowsInPlay = StageData.MinHeight - 1;
    private readonly float m_ballRadius = BallData.SelectedKind.radius * BallController.TemplateScale;
    private ModelBlock[] m_blocks;

    public BoardModel(GameScene scene)
    {
        m_mode = scene.type;
        m_blocks = [.. Pool.Where(block => block.Active).Select(block => new ModelBlock(block, m_ballRadius))];
        BlocksLeft = m_blocks.Count(block => block.Kind.IsBlock);
        (Balls, Power) = (scene.ballData.baseCount + scene.ballData.addCount, scene.ballData.totalPower);
        LaunchPoint = scene.LaunchPoint;
    }

    public ReadOnlySpan<ModelBlock> Blocks => m_blocks;

    public int BlocksLeft { get; private set; }

    /// <summary>The balls of an ordinary volley.</summary>
    public int Balls { get; private set; }

    /// <summary>Those of the next one, which a long descent multiplies.</summary>
    public int Power { get; private set; }

    public Vector2 LaunchPoint { get; private set; }

    /// <summary>The blocks that the last volley broke.</summary>
    public int Breaks { get; private set; }

    public bool IsCleared => BlocksLeft == 0;

    public bool IsLost { get; private set; }

    /// <summary>A board to try things on, on the same thread, with all hit points multiplied.</summary>
    public BoardModel Copy(float strength = 1)
    {
        var copy = (BoardModel)MemberwiseClone();
        copy.m_blocks = [.. m_blocks];
        foreach (ref var block in strength == 1 ? [] : copy.m_blocks.AsSpan())
            block.Hp = block.FullHp = Math.Max(1, (int)MathF.Round(block.Hp * strength));
        return copy;
    }

    public void PlayTurn(float degrees, Rng rng)
    {
        Breaks = 0;
        Shoot(Helper.AngleToVector(degrees), rng);
        if (!IsCleared)
            Descend();
    }

    private bool IsInPlay(in ModelBlock block) => !block.IsGone && block.Row < m_rowsInPlay;

    private void Hurt(ref ModelBlock block, int damage, Rng rng)
    {
        if ((block.Hp -= damage) <= 0)
            Break(ref block, rng);
    }

    private void Break(ref ModelBlock block, Rng rng)
    {
        if (!IsInPlay(block) || !block.Kind.IsBlock)
            return;
        block.IsGone = true;
        (BlocksLeft, Breaks) = (BlocksLeft - 1, Breaks + 1);
        var id = block.Kind.Id;
        if (id == ID.ROCKET)
            FireRockets(rng);
        else if (id == ID.TARGET && !Array.Exists(m_blocks, static other => other is { IsGone: false, Kind.Id: ID.TARGET }))
            (BlocksLeft, Breaks) = (0, Breaks + m_blocks.Count(other => IsInPlay(other) && other.Kind.IsBlock));
        else if (id is >= ID.BREAK_WIDTH and <= ID.POISON || block.Kind.Family == ID.SET_KEY_01)
            SetOff(block, rng);
    }

    /// <summary>A bomb, a poison block or a key has broken.</summary>
    private void SetOff(in ModelBlock source, Rng rng)
    {
        const int PoisonSteps = 3;
        foreach (ref var other in m_blocks.AsSpan())
        {
            if (source.Kind.Family == ID.SET_KEY_01)
                other.IsLocked &= other.Kind.Id != source.Kind.Id + 1;
            else if (source.Kind.Id != ID.POISON && source.Reaches(other))
                Break(ref other, rng);
            else if (source.Reaches(other) && IsInPlay(other) && !other.IsLocked)
                other.PoisonSteps += PoisonSteps;
        }
    }

    private void FireRockets(Rng rng)
    {
        int[] targets = [.. Enumerable.Range(0, m_blocks.Length).Where(i => IsInPlay(m_blocks[i]) && m_blocks[i].Kind.IsBlock)];
        rng.Shuffle(targets);
        foreach (int target in targets.Take(ShootObject.RocketCount))
            Break(ref m_blocks[target], rng);
    }

    private void Descend()
    {
        int lowest = int.MaxValue;
        foreach (ref var block in m_blocks.AsSpan())
        {
            block.IsGone |= block.IsSpent;
            if (!block.IsGone && block.Kind.IsBlock)
                lowest = Math.Min(lowest, block.BottomRow);
        }

        int restRow = m_mode == ContentsType.Bonus ? BonusRestRow : RestRow;
        int step = m_mode == ContentsType.Line ? 1 : Math.Max(1, lowest - restRow);

        // The blocks are listed from the bottom up. For each column, the lowest free row above whatever is held up in it.
        Span<int> floors = stackalloc int[Constant.Map.Bigger.Width];
        floors.Clear();
        foreach (ref var block in m_blocks.AsSpan())
        {
            if (!block.IsGone)
                Lower(ref block, m_mode == ContentsType.Normal ? DropOf(block, step, floors) : step);
        }

        Heal(step);
        Power = (int)MathF.Round(Balls * BallData.getMultipValue(step));
    }

    private int DropOf(in ModelBlock block, int step, Span<int> floors)
    {
        var columns = floors.Slice(block.Column, block.Kind.Span);
        int drop = block.HoldsItsPlace && IsInPlay(block) ? 0 : step;
        foreach (int floor in columns)
            drop = floor > 0 ? Math.Clamp(block.BottomRow - floor, 0, drop) : drop;
        if (drop < step || columns[0] > 0)
            columns.Fill(block.Row - drop + 1);
        return drop;
    }

    private void Lower(ref ModelBlock block, int rows)
    {
        for (int row = 0; row < Math.Max(rows, 1); row++)
        {
            block.Row -= Math.Min(rows, 1);
            block.Age();
        }

        block.Center.Y -= rows * m_cellSize;
        block.StepsLeft -= rows;
        if (block.StepsLeft >= 0)
            return;
        IsLost |= block.Kind.IsBlock;
        block.IsGone = !block.Kind.IsBlock;
        Balls += block.ExtraBalls;
    }

    private void Heal(int steps)
    {
        foreach (ref readonly var healer in Blocks)
        {
            if (healer.Kind.Id is < ID.HEAL_WIDTH or > ID.HEAL_AROUND || !IsInPlay(healer))
                continue;
            foreach (ref var other in m_blocks.AsSpan())
            {
                if (other.Center != healer.Center && healer.Reaches(other))
                    other.Hp = Math.Min(other.Hp + steps * HealedHp, other.FullHp);
            }
        }
    }
}
