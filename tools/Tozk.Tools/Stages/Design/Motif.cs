using System.Text.RegularExpressions;
using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>The files in Stages/Motifs.</summary>
internal enum MotifFamily
{
    Creatures,
    Nature,
    Things,
    Shapes,
    Machines,
    Giants,
    Friezes,
    Puzzles,
    Lessons,
    Pixels,
}

/// <summary>A drawing that maps are made from, top row first. docs/stages.md explains its signs.</summary>
internal sealed partial record Motif(string Name, MotifFamily Family, IReadOnlyList<string> Rows)
{
    public const char Empty = '.';

    /// <summary>The signs that stand for one kind whatever the cast. A large block's sign fills all of its cells.</summary>
    public static readonly IReadOnlyDictionary<char, ID> FixedSigns = new Dictionary<char, ID>
    {
        ['-'] = ID.BREAK_WIDTH,
        ['|'] = ID.BREAK_HEIGHT,
        ['#'] = ID.BREAK_CROSS,
        ['%'] = ID.BREAK_AROUND,
        ['T'] = ID.TARGET,
        ['B'] = ID.BIG,
        ['S'] = ID.SET_01,
    };

    /// <summary>The triangles in the order of their ids. The letter's belly is where the right angle is.</summary>
    public const string Triangles = "bdqp";

    public static IReadOnlyList<Motif> All { get; } = [.. Enum.GetValues<MotifFamily>().SelectMany(Read)];

    public int Height => Rows.Count;

    /// <summary>It shows a thing, which another colouring or a somersault would spoil.</summary>
    public bool IsFigurative => Family is not (MotifFamily.Shapes or MotifFamily.Machines or MotifFamily.Giants);

    /// <summary>Its blocks keep two columns away from both walls in most rows.</summary>
    public bool HasRoomAtBothSides => 2 * Rows.Count(IsNarrow) > Height && Rows.SequenceEqual(Mirrored().Rows);

    public IEnumerable<ID> FixedKinds => FixedSigns.Where(sign => Has(sign.Key)).Select(sign => sign.Value);

    /// <summary>Empty beyond the edges.</summary>
    public char this[int column, int row] =>
        row >= 0 && row < Height && column >= 0 && column < Rows[row].Length ? Rows[row][column] : Empty;

    public static List<Motif> Of(MotifFamily family) => [.. All.Where(motif => motif.Family == family)];

    public static Motif Named(string name) => All.Single(motif => motif.Name == name);

    public bool Has(char sign) => Rows.Any(row => row.Contains(sign));

    public Motif Mirrored() => this with { Rows = [.. Rows.Select(row => Turn(row.Reverse(), "dbpq"))] };

    public Motif UpsideDown() => this with { Rows = [.. Rows.Reverse().Select(row => Turn(row, "pqdb"))] };

    /// <summary>With a sign at both edges of every so many rows, wherever that leaves a gap to the drawing.</summary>
    public Motif Flanked(char sign, int every) => this with
    {
        Rows = [.. Rows.Select((row, index) => index % every == 0 && IsNarrow(row) ? $"{sign}{row[1..^1]}{sign}" : row)],
    };

    private static bool IsNarrow(string row) => row is [Empty, Empty, .., Empty, Empty];

    private static string Turn(IEnumerable<char> row, string turnedTriangles) =>
        string.Concat(row.Select(sign => Triangles.IndexOf(sign) is >= 0 and var index ? turnedTriangles[index] : sign));

    /// <summary>A paragraph is a line of names, each with its drawing below it.</summary>
    private static IEnumerable<Motif> Read(MotifFamily family)
    {
        string name = $"Motifs/{family.ToString().ToLowerInvariant()}";
        var stream = typeof(Motif).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        using var file = new StreamReader(stream);
        int width = family == MotifFamily.Pixels ? Constant.Map.Bigger.Width : Constant.Map.Defult.Width;
        return from paragraph in file.ReadToEnd().Split("\n\n").Skip(1)
               let lines = paragraph.Split('\n')
               from Match title in Word().Matches(lines[0])
               let rows = lines.Skip(1).TakeWhile(line => line.Length > title.Index && line[title.Index] != ' ')
               select new Motif(title.Value, family, [.. rows.Select(line => line.Substring(title.Index, width))]);
    }

    [GeneratedRegex(@"\S+")]
    private static partial Regex Word();
}
