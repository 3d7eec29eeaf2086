using System.Collections.Frozen;
using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>The kinds of a map without its hit points, for telling maps apart.</summary>
internal sealed class MapShape
{
    private const int Width = Constant.Map.Defult.Width;
    private const int GlanceRows = 7;
    private const int CellsThatShow = 8;

    private static readonly FrozenDictionary<ID, ID> s_mirrors = BlockKinds.All.ToFrozenDictionary(kind => kind.Id, FindMirror);

    public MapShape(StageData.Stage stage)
    {
        var map = stage.mapData;
        Rows = [.. Enumerable.Range(0, map.GetLength(1))
            .Select(y => Enumerable.Range(0, Width).Select(x => BoardBuilder.KindOf(map[x, y].id)).ToArray())];
    }

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<ID[]> Rows { get; }

    public IEnumerable<ID> Kinds => Rows.SelectMany(row => row).Where(kind => kind != ID.NO_BLOCK);

    /// <summary>The same for two maps that are alike or mirror images, at whatever height they start.</summary>
    public string Fingerprint => new[] { Print(Figure), Print(Figure.Select(Mirror)) }.Order(StringComparer.Ordinal).First();

    private IEnumerable<ID[]> Figure => Rows.SkipWhile(row => row.All(kind => kind == ID.NO_BLOCK));

    /// <summary>The kind as a mirror shows it.</summary>
    public static ID Mirror(ID kind) => s_mirrors.GetValueOrDefault(kind);

    /// <summary>The outlines of their lowest rows, which are the first that a player sees, differ in only a few cells.</summary>
    public bool Resembles(MapShape other) =>
        Outline().Zip(other.Outline()).Count(pair => pair.First != pair.Second) < CellsThatShow;

    private static string Print(IEnumerable<ID[]> rows) =>
        string.Join(',', rows.SelectMany(row => row).Select(kind => (int)kind));

    private static ID[] Mirror(ID[] row)
    {
        var mirrored = new ID[Width];
        foreach (var (x, kind) in row.Index().Where(cell => cell.Item != ID.NO_BLOCK))
            mirrored[Math.Max(0, Width - x - GetSize(kind))] = Mirror(kind);
        return mirrored;
    }

    private static ID FindMirror(BlockKind kind)
    {
        var mirrored = Array.ConvertAll(Corners(kind), corner => corner with { X = -corner.X });
        return mirrored.Length == 0 ? kind.Id : BlockKinds.All.FirstOrDefault(other => IsAlike(Corners(other)), kind).Id;

        bool IsAlike(Vector2[] corners) =>
            corners.Length == mirrored.Length
                && corners.All(corner => mirrored.Any(twin => Vector2.Distance(twin, corner) < 0.01f));
    }

    /// <summary>A polygon's corners, or the corners that a quarter kind fills.</summary>
    private static Vector2[] Corners(BlockKind kind) => kind.Outline ??
    [
        .. MiniBController.QuartersOf(kind.Id)
            .Select(quarter => MiniBController.CellOf(0, 0, quarter))
            .Select(cell => new Vector2(cell.x - 0.5f, cell.y)),
    ];

    private IEnumerable<bool> Outline() =>
        Figure.Concat(Enumerable.Repeat(new ID[Width], GlanceRows)).Take(GlanceRows)
            .SelectMany(row => row).Select(kind => kind != 0);
}
