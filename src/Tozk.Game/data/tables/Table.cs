namespace Tozk.Game;

/// <summary>A row of a CSV table. Each row class turns the cells of one line into a row.</summary>
public class Table
{
    /// <summary>In a type cell, ends a list of (type, amount) pairs.</summary>
    protected const string SEPERATOR_END = "-1";

    public virtual Table Load(string[] parseValues) => new();

    /// <summary>Splits cells that hold (reward type, amount) pairs into the types and the amounts.</summary>
    protected static (List<int> Types, List<int> Amounts) ReadPairs(IEnumerable<string> cells)
    {
        var pairs = cells.Chunk(2).TakeWhile(pair => pair[0] is not ("" or SEPERATOR_END)).ToList();
        return (pairs.ConvertAll(pair => Util.Parse.StringToInt(pair[0])),
            pairs.ConvertAll(pair => Util.Parse.StringToInt(pair[1])));
    }
}
