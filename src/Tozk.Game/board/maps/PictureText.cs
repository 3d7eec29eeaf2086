namespace Qelt;

/// <summary>One piece of a picture stage: a convex outline in world units, counter-clockwise.</summary>
public sealed record PicturePiece(Color Color, int Hp, Vector2[] Outline);

/// <summary>Reads the data file of a picture stage, as docs/maps.md describes, and makes a template of each.</summary>
public static class PictureText
{
    public const string Extension = ".pic";

    /// <summary>Coordinates are hundredths of a world unit from the board's lower left corner.</summary>
    public const float Unit = 0.01f;

    private const string Folder = "MapToolSave/";
    private const int FirstCoordinate = 2;

    public static string TemplateKey(int mapChapter, int stage) => $"{Folder}{mapChapter}_{stage}_A.prefab";

    public static bool IsPicture(string key) =>
        key.StartsWith(Folder, StringComparison.Ordinal) && key.EndsWith(Extension, StringComparison.Ordinal);

    /// <exception cref="ContentException">The file is malformed.</exception>
    public static List<PicturePiece> Parse(TextAsset file)
    {
        List<PicturePiece> pieces = [.. TableLine.Of(file).Where(line => line.Whole[0] != '#').Select(ReadPiece)];
        return pieces.Count > 0 ? pieces : throw new ContentException(file.Key, "a picture needs at least one piece.");
    }

    /// <summary>
    /// The pieces as blocks below one object, for <see cref="BlockData.Restore"/> to adopt once it is in the scene.
    /// </summary>
    public static Component Build(IEnumerable<PicturePiece> pieces)
    {
        var picture = new Component();
        foreach (var piece in pieces)
            picture.Add(new DSpriteBController(piece));
        return picture;
    }

    [Templates]
    private static IEnumerable<Template> Templates(IReadOnlyList<string> fileKeys) => fileKeys.Where(IsPicture).Select(
        key => new Template(Path.ChangeExtension(key, ".prefab"), () => Build(Parse(Assets.Require<TextAsset>(key)))));

    private static PicturePiece ReadPiece(TableLine line)
    {
        int coordinates = line.Count - FirstCoordinate;
        if (coordinates < 6 || coordinates % 2 != 0)
            throw line.Error("a piece is a colour, its hit points, and an x and a y for each of at least three corners.");
        if (line.Text(0).Length != 6 || !line.Text(0).All(char.IsAsciiHexDigit))
            throw line.Error($"\"{line.Text(0)}\" is not a colour of the form RRGGBB.");
        if (line.Int(1) < 0)
            throw line.Error("hit points cannot be negative.");

        var corners = new Vector2[coordinates / 2];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = new Vector2(line.Int(FirstCoordinate + 2 * i), line.Int(FirstCoordinate + 2 * i + 1));
        if (Polygons.Area(corners) < 0)
            Array.Reverse(corners);
        if (!Polygons.IsConvex(corners))
            throw line.Error("the piece is not convex.");
        var outline = Array.ConvertAll(corners, corner => Constant.Map.MinPoint + corner * Unit);
        return new PicturePiece(Color.Parse("#" + line.Text(0)), line.Int(1), outline);
    }
}
