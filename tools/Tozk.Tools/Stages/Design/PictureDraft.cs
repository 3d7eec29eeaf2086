namespace Tozk.Tools;

/// <summary>A drawn picture whose hit points are to be set: the pieces of one colour share theirs, and rare colours are strongest.</summary>
internal sealed class PictureDraft(TextAsset file) : IDraft
{
    private static readonly int[] s_shades = [2, 3, 1, 4];

    public string Text(int peak)
    {
        var lines = file.Text.Split('\n').Select(line => line.Split(',')).ToList();
        var colours = lines.Where(IsPiece).CountBy(piece => piece[0]).OrderByDescending(colour => colour.Value).Select(colour => colour.Key).ToList();
        foreach (string[] piece in lines.Where(IsPiece))
            piece[1] = $"{Math.Max(2, HitPoints.OfShade(s_shades.ElementAtOrDefault(colours.IndexOf(piece[0])) is > 0 and var shade ? shade : Colouring.Strongest, peak))}";
        return string.Join('\n', lines.Select(line => string.Join(',', line)));
    }

    private static bool IsPiece(string[] line) => line.Length > 1 && !line[0].StartsWith('#');
}
