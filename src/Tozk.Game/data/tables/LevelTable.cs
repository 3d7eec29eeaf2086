namespace Tozk.Game;

/// <summary>The experience that a level needs. The game ships no such table.</summary>
public sealed class LevelTable : Table
{
    public int level { get; init; }

    public int exp { get; init; }

    public override Table Load(string[] cells) =>
        new LevelTable { level = Util.Parse.StringToInt(cells[0]), exp = Util.Parse.StringToInt(cells[1]) };
}
