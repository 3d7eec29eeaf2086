/*
 * Checks the saved picture files, one for each expected stage, and yields a message for each
 * fault. Check finds and parses the file, passes its pieces to Faults for count, size, position
 * and overlaps, then compares the whole shape with those of earlier files and looks for a preview.
 * A missing file is reported and its other checks are skipped.
 */
namespace Tozk.Tools;

/// <summary>
/// Every picture stage has a picture of its own, well cut and well placed, and a preview. That the pieces are convex and on the
/// board is for <see cref="MapRule"/> to say.
/// </summary>
internal sealed class PictureRule : ILintRule
{
    private const int Chapters = 60;
    private const int UsualStage = 14;
    private const int LeastTurns = 8;
    private const float LeastShareOfWidth = 0.7f;

    /// <summary>In world units squared: a tenth of the smallest step of a picture's coordinates.</summary>
    private const float OverlapTolerance = PictureText.Unit * PictureText.Unit / 10;

    public IEnumerable<string> Check(GameDriver game)
    {
        Dictionary<string, string> owners = [];
        // Stage 2 of chapter 1 comes first, then stage 14 of chapters 1 to 60, which makes 61
        // files.
        foreach (var (chapter, stage) in Enumerable.Range(1, Chapters).Select(chapter => (chapter, UsualStage)).Prepend((1, 2)))
        {
            string key = Path.ChangeExtension(PictureText.TemplateKey(chapter, stage), PictureText.Extension);
            if (!Assets.Exists(key))
            {
                yield return $"{key} is missing.";
                continue;
            }

            var pieces = PictureText.Parse(Assets.Require<TextAsset>(key));
            foreach (string fault in Faults(pieces))
                yield return $"{key}: {fault}";
            // Colours and hit points are left out, so a recoloured copy still counts as a repeat.
            // The first file with a shape stays its owner.
            string shape = string.Concat(pieces.SelectMany(piece => piece.Outline));
            if (!owners.TryAdd(shape, key))
                yield return $"{key} repeats {owners[shape]}.";
            if (Util.File.GetArtMapSprite(chapter, stage) is null)
                yield return $"{key} has no preview.";
        }
    }

    public static IEnumerable<string> Faults(List<PicturePiece> pieces)
    {
        if (pieces.Count is < Mosaic.MinPieces or > Mosaic.MaxPieces)
            yield return $"it has {pieces.Count} pieces, not {Mosaic.MinPieces} to {Mosaic.MaxPieces}.";

        var board = Rect.Between(Constant.Map.MinPoint, Constant.Map.MaxPoint);
        var bounds = Polygons.Bounds([.. pieces.SelectMany(piece => piece.Outline)]);
        if (bounds.Width < LeastShareOfWidth * board.Width)
            yield return $"it fills only {bounds.Width / board.Width:P0} of the board's width.";
        // The room is measured from the board's bottom to the lowest corner; exactly eight rows is
        // still too little.
        if (bounds.Y - board.Y <= LeastTurns * Constant.Map.Bigger.Size)
            yield return $"it leaves fewer than {LeastTurns} turns.";

        foreach (var (index, piece) in pieces.Index())
        {
            // Only earlier pieces are searched, so no pair is tested twice, and a piece reports
            // just its first overlap.
            int other = pieces.FindIndex(0, index, earlier => Overlap(earlier.Outline, piece.Outline));
            if (other >= 0)
                yield return $"piece {index + 1} overlaps piece {other + 1}.";
        }
    }

    /// <summary>
    /// The bounds rule out distant pairs cheaply. Corners are taken relative to the first piece,
    /// since the products in an area lose float precision far from the origin.
    /// </summary>
    private static bool Overlap(Vector2[] first, Vector2[] second) =>
        Polygons.Bounds(first).Overlaps(Polygons.Bounds(second))
        && Polygons.Area([.. Polygons.Overlap(first, second).Select(corner => corner - first[0])]) > OverlapTolerance;
}
