using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>Turns the signs of one motif into blocks on top of a draft. A symmetric motif stays symmetric.</summary>
internal sealed class MotifStamp(Motif motif, Cast cast, Colouring colouring, Rng rng)
{
    private const int Middle = Constant.Map.Defult.Width / 2;
    private const int KeyPairs = 5;
    private const int DefaultTone = 2, GateTone = 3, AccentTone = 4;

    // Where to look for the tone of a sign that has none: inward, up, down, outward.
    private static readonly (int Inward, int Down)[] s_neighbours = [(1, 0), (0, -1), (0, 1), (-1, 0)];

    // One number picks the variant of whatever kinds the motif has, so that its cells agree.
    private readonly int m_variant = rng.Range(0, 1 << 20);

    /// <summary>The first of the two pairs of keys and locks that are its own.</summary>
    public int KeyPair { get; init; }

    private bool HasLocks =>
        cast.Parts.GetValueOrDefault(Lesson.Gate) == ID.SET_KEY_01 && motif.Has(Lesson.Key) && motif.Has(Lesson.Gate);

    private bool HasTwoKeys => motif.Rows.Sum(row => row.Count(sign => sign == Lesson.Key)) > 1;

    public void Press(MapDraft draft, int gap = 0)
    {
        int top = draft.Extend(motif.Name, motif.Height, gap);
        var cells = (from row in Enumerable.Range(0, motif.Height)
                     from x in Enumerable.Range(0, Constant.Map.Defult.Width)
                     let kind = KindAt(x, row, top)
                     where kind != ID.NO_BLOCK
                     select (Cell: new Point(x, top - row), Kind: kind, Tone: ToneAt(x, row))).ToList();
        var shaded = cells.Where(cell => BlockKinds.Of(cell.Kind).IsBlock && HitPoints.FactorOf(cell.Kind) is null);
        var shades = colouring.Shades(shaded.ToDictionary(cell => cell.Cell, cell => cell.Tone));
        foreach (var (cell, kind, _) in cells)
            draft.Put(cell, kind, shades.GetValueOrDefault(cell));
    }

    private static int Aside(int x) => Math.Abs(x - Middle);

    private ID KindAt(int x, int row, int top)
    {
        char sign = motif[x, row];
        bool isFirstOfItsPatch = motif[x - 1, row] != sign && motif[x, row - 1] != sign;
        if (Motif.FixedSigns.TryGetValue(sign, out var fixedKind))
            return GetSize(fixedKind) > 1 && !isFirstOfItsPatch ? ID.NO_BLOCK : Vary(fixedKind, x, row, top);
        if (cast.HasTriangles && Motif.Triangles.IndexOf(sign) is >= 0 and var turns)
            return ID.TRIANGLE_BOTTOM_LEFT + turns;
        if (sign is Lesson.Key or Lesson.Gate && HasLocks)
            return KeyAt(x) + (sign == Lesson.Gate ? 1 : 0);
        if (cast.Parts.TryGetValue(sign, out var part) && part != ID.SET_KEY_01)
            return Vary(part, x, row, top);
        return sign is Motif.Empty or Lesson.PickUp ? ID.NO_BLOCK : ID.DEFULT;
    }

    private ID KeyAt(int x) => ID.SET_KEY_01 + 2 * ((KeyPair + (HasTwoKeys && x > Middle ? 1 : 0)) % KeyPairs);

    /// <summary>One of the kinds that were taught together with this one.</summary>
    private ID Vary(ID first, int x, int row, int top) => first switch
    {
        ID.ADD_BALL_01 => first + (m_variant + row + Aside(x) / 2) % 2,
        ID.EVEN or ID.ON_OFF => first + (m_variant + (m_variant / 2 % 2 == 0 ? Aside(x) : 0) + row) % 2,
        ID.HEAL_WIDTH => first + (m_variant + row) % 4,
        ID.SET_01 => first + (m_variant + x + row) % 4,
        ID.OPEN_01 => first + OpeningRow(top) - 1,
        ID.TETRA_01 => Crystal(x, row),
        _ => first,
    };

    /// <summary>A row that the motif's gates have yet to reach, and seldom one of the last two.</summary>
    private int OpeningRow(int top)
    {
        const int LowestFair = 3, OneLateIn = 10;
        int lowestGate = top - motif.Rows.ToList().FindLastIndex(row => row.Contains(Lesson.Gate));
        int highest = Math.Min(lowestGate - 1, Constant.Map.TopPlayRow);
        if (motif.Family == MotifFamily.Lessons)
            return highest;
        var (pick, lot) = Math.DivRem(m_variant, OneLateIn);
        return highest < LowestFair || lot == 0 ? 1 + pick % 2 : LowestFair + pick % (highest - LowestFair + 1);
    }

    private ID Crystal(int x, int row)
    {
        var crystals = BlockKinds.All.Select(kind => kind.Id)
            .Where(id => id is >= ID.TETRA_01 and <= ID.TETRA_19 && (x != Middle || MapShape.Mirror(id) == id))
            .ToList();
        var crystal = crystals[(m_variant + (motif.Family == MotifFamily.Lessons ? row + Aside(x) : 0)) % crystals.Count];
        return x > Middle ? MapShape.Mirror(crystal) : crystal;
    }

    private int ToneAt(int x, int row)
    {
        char sign = motif[x, row];
        if (char.IsDigit(sign))
            return sign - '0';
        if (sign == Lesson.Round)
            return AccentTone;
        int inward = x > Middle ? -1 : 1;
        return s_neighbours.Select(step => motif[x + inward * step.Inward, row + step.Down])
            .Where(char.IsDigit)
            .Select(digit => digit - '0')
            .FirstOrDefault(sign == Lesson.Gate ? GateTone : DefaultTone);
    }
}
