namespace Tozk.Tools;

/// <summary>A row of <c>Pictures.csv</c>: the drawing that a stage shows.</summary>
internal sealed record PictureStage(int Chapter, int Stage, string Name)
{
    /// <summary>A piece with less room around its middle gets one hit point, for which no number is shown.</summary>
    private const float NumberRoom = 8.5f;

    /// <summary>The colour of eyes and other marks, which read better without a number too.</summary>
    private const string Ink = "2B2547";

    /// <summary>The factors on the main colour's hit points, from the colour that covers most downward.</summary>
    private static readonly float[] s_toughness = [1, 0.7f, 1.4f, 0.5f, 1.2f, 0.8f];

    private static string Folder => Path.Combine(ContentFolders.Find(), "..", "tools", "Tozk.Tools", "Stages", "Pictures");

    public static List<PictureStage> All() => [.. File.ReadLines(Path.Combine(Folder, "Pictures.csv")).Skip(1).Select(Parse)];

    /// <exception cref="ContentException">The drawing cannot be cut.</exception>
    public List<MosaicTile> Cut()
    {
        string path = Path.GetFullPath(Path.Combine(Folder, "Drawings", $"{Name}.svg"));
        try
        {
            return Mosaic.Cut(File.ReadAllText(path));
        }
        catch (Exception error) when (error is FormatException or System.Xml.XmlException)
        {
            throw new ContentException(path, error.Message);
        }
    }

    /// <summary>The stage's map file.</summary>
    public string MapText(List<MosaicTile> tiles, int mainHp) => $"# {Name}\n" + string.Concat(
        from region in tiles.GroupBy(tile => tile.Color).OrderByDescending(same => same.Sum(tile => tile.Area)).Index()
        let hp = Math.Max(2, (int)MathF.Round(mainHp * s_toughness[region.Index % s_toughness.Length]))
        from tile in region.Item
        let isNumbered = tile.Color != Ink && Polygons.Depth(tile.Corners, Polygons.Mean(tile.Corners)) >= NumberRoom
        let corners = tile.Corners.Select(at => $"{(int)at.X},{(int)at.Y}")
        select $"{tile.Color},{(isNumbered ? hp : 1)},{string.Join(',', corners)}\n");

    /// <summary>The pieces without their numbers, in the middle of a sheet of the lobby's proportions.</summary>
    public static string Preview(List<MosaicTile> tiles)
    {
        const int Width = 728, Height = 752;
        var middle = Polygons.Bounds([.. tiles.SelectMany(tile => tile.Corners)]).Center;
        string Point(Vector2 at) => $"{Width / 2 + (int)at.X - (int)middle.X} {Height / 2 - (int)at.Y + (int)middle.Y}";
        var paths = tiles.GroupBy(tile => tile.Color, tile => $"M{string.Join(' ', tile.Corners.Select(Point))}Z")
            .Select(region => $"  <path fill=\"#{region.Key}\" d=\"{string.Concat(region)}\"/>\n");
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {Width} {Height}\">\n{string.Concat(paths)}</svg>\n";
    }

    private static PictureStage Parse(string line) =>
        line.Split(',') is [var chapterText, var stageText, var name]
        && int.TryParse(chapterText, out int chapter) && int.TryParse(stageText, out int stage)
            ? new PictureStage(chapter, stage, name)
            : throw new ContentException("Pictures.csv", $"\"{line}\" is not chapter,stage,drawing.");
}
