using static Qelt.BlockData;

namespace Qelt;

/// <summary>
/// A few blocks that show one idea. In its rows, top first, a digit is a plain block with that many hit points and a letter
/// one of the page's own kinds. The launcher aims at the first <c>a</c>.
/// </summary>
public sealed class Diorama
{
    public const float Cell = 70;

    /// <summary>The balls of the volley, and so the hit points of what it is aimed at.</summary>
    public const int Balls = 5;

    private const int Columns = 7;

    public Diorama(string rows, params ID[] kinds)
    {
        Pieces =
        [
            .. from row in rows.Split('/').Index()
               from cell in row.Item.Index()
               where cell.Item != '.'
               select char.IsDigit(cell.Item)
                   ? new Piece(BlockKinds.Of(ID.DEFULT), cell.Index, row.Index, cell.Item - '0')
                   : new Piece(BlockKinds.Of(kinds[cell.Item - 'a']), cell.Index, row.Index, Balls),
        ];
        string lines = rows.Replace("/", "");
        Subject = Pieces[lines[..lines.IndexOf('a')].Count(cell => cell != '.')];
    }

    /// <summary>y is up, from the launch line.</summary>
    public static Rect View => new(-15, -24, Columns * Cell + 30, 400);

    public static Vector2 Launcher => new(1.2f * Cell, 0);

    public IReadOnlyList<Piece> Pieces { get; }

    public Piece Subject { get; }

    /// <summary>Where the balls meet the subject: the underside of a block, the middle of an object.</summary>
    public Vector2 Impact => Subject.Kind.IsBlock ? Subject.Rect.Center with { Y = Subject.Rect.Y - 10 } : Subject.Rect.Center;

    /// <summary>The dots of a guide from the launcher to that point.</summary>
    public static IEnumerable<Vector2> Guide(Vector2 to)
    {
        int dots = (int)(Vector2.Distance(Launcher, to) / 22);
        return Enumerable.Range(1, dots).Select(dot => Vector2.Lerp(Launcher, to, (float)dot / dots));
    }

    /// <summary>The subject's bomb or ray gets to that piece.</summary>
    public bool Reaches(Piece piece) => Subject.Kind.Range switch
    {
        RangeType.WIDTH => piece.Row == Subject.Row,
        RangeType.HEIGHT => piece.Column == Subject.Column,
        RangeType.CROSS => piece.Row == Subject.Row || piece.Column == Subject.Column,
        RangeType.AROUND => Math.Abs(piece.Row - Subject.Row) <= 1 && Math.Abs(piece.Column - Subject.Column) <= 1,
        _ => false,
    };

    public sealed record Piece(BlockKind Kind, int Column, int Row, int Hp)
    {
        public Rect Rect => new(Column * Cell, View.Max.Y - 6 - (Row + Kind.Span) * Cell, Kind.Span * Cell, Kind.Span * Cell);

        public Sprite Look(int hp, bool? isLocked = null) =>
            BlockArt.Numbered(
                Kind.Id, IsQuartered ? 0 : hp * Kind.Span * Kind.Span, Math.Clamp(hp - 1, 0, Theme.Shades.Count - 1), isLocked);

        private bool IsQuartered => MiniBController.QuartersOf(Kind.Id).Count > 0;
    }
}
