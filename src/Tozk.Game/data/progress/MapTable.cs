namespace Tozk.Game;

/// <summary>Which stage of each chapter is its bonus stage, and which its draw ("line") stage.</summary>
public sealed class MapTable
{
    public const string Key = "ScriptableDatas/MapTable.asset";

    public int bonusStart;
    public int bonusValue;
    public int bonusMax;
    public int lineStart;
    public int lineValue;
    public int lineMax;
}
