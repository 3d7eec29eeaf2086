using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>What a block is worth beside a map's peak, the hit points of its strongest plain block.</summary>
internal static class HitPoints
{
    public const int UsualTable = 1;
    public const int PuzzleTable = 2;

    /// <summary>The row table that strengthens what waits above the board, so that a tall map is decided late.</summary>
    public const int TowerTable = 1;

    public const int MostRows = 24;

    private const float TowerFactor = 1.6f;

    /// <summary>A share of the peak that lies well within each shade.</summary>
    private static readonly float[] s_shares = [0.08f, 0.25f, 0.5f, 0.7f, 0.85f, 0.95f, 0.99f, 1];

    public static string TowerTableText => string.Concat(
        Enumerable.Range(0, MostRows).Reverse().Select(row => $"{(row > Constant.Map.TopPlayRow ? TowerFactor : 1)},0\r\n"));

    /// <summary>The hit points that show in that shade, and a round number if there is one.</summary>
    public static int OfShade(int shade, int peak)
    {
        if (shade == Colouring.Strongest)
            return peak;
        float exact = s_shares[shade] * peak;
        int[] choices = [Nearest(exact, exact < 12 ? 1 : 5), Nearest(exact, 1), (int)exact];
        return choices.FirstOrDefault(hp => hp > 0 && GetShade(hp, peak) == shade, Math.Max(1, (int)exact));
    }

    /// <summary>The nearest peak that looks chosen.</summary>
    public static int Round(float peak) => Math.Max(4, Nearest(peak, peak < 50 ? 2 : peak < 120 ? 5 : 10));

    /// <summary>The share of the peak for a kind that has a colour of its own; null for one that goes by its shade.</summary>
    public static float? FactorOf(ID kind, int table = UsualTable) => kind switch
    {
        >= ID.BREAK_WIDTH and <= ID.POISON => table == PuzzleTable ? 0.06f : 0.4f,
        ID.TARGET => table == PuzzleTable ? 0.15f : 1,
        >= ID.HEAL_WIDTH and <= ID.HEAL_AROUND => 0.6f,
        ID.EVEN or ID.ODD or ID.ON_OFF or ID.OFF_ON or ID.RUBY => 0.5f,
        >= ID.SET_01 and <= ID.SET_04 => 0.3f,
        ID.BIG => 1.4f,

        // These open only just above the line.
        ID.OPEN_01 or ID.OPEN_02 => 0.1f,
        _ => BlockKinds.Of(kind).Family == ID.SET_KEY_01 ? 0.25f : null,
    };

    public static string TableText(int table) => string.Concat(
        from kind in BlockKinds.All
        let factor = FactorOf(kind.Id, table)
        where factor is not null
        select $"{kind.Key},{factor}\r\n");

    private static int Nearest(float value, int step) => step * (int)MathF.Round(value / step);
}
