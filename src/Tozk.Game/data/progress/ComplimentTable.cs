namespace Tozk.Game;

/// <summary>
/// The praise for breaking many blocks in one turn, in ascending order. Row 0 is for a whole board in one turn.
/// </summary>
public sealed class ComplimentTable
{
    public const string Key = "ScriptableDatas/ComplimentTable.asset";

    public Compliment[] array = [];
}

/// <summary>The points and the effect earned by a turn's <see cref="number"/>-th broken block.</summary>
public sealed class Compliment
{
    public int number;
    public int score;
    public string particleKey = "";

    public Template? particle => Assets.Load<Template>(particleKey);
}
