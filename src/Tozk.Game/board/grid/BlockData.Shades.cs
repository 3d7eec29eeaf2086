namespace Qelt;

// A block's colour tells how strong it is beside the strongest on the board.
public sealed partial class BlockData
{
    public const int ShadeCount = 8;

    private static readonly float[] s_shadeLimits = [0.1f, 0.35f, 0.6f, 0.8f, 0.9f, 0.98f];

    private readonly Dictionary<(ID Kind, int Shade), DefultColorTable?> m_defultColorTables = [];

    /// <summary>The shade, 0 to 7, of these hit points on the running board.</summary>
    public static int GetShade(int hp) => GetShade(hp, Instance.m_maxHp);

    public static int GetShade(int hp, int maxHp)
    {
        if (hp == maxHp)
            return ShadeCount - 1;
        int shade = 0;
        while (shade < s_shadeLimits.Length && (float)hp / maxHp >= s_shadeLimits[shade])
            shade++;
        return shade;
    }

    /// <summary>Null for a kind that looks the same at any hit points.</summary>
    public static Sprite? GetSprite(int hp, ID id) =>
        BlockKinds.Find(id)?.Shades is { } set ? BlockArt.Shaded(set, GetShade(hp)) : null;

    public static DefultColorTable? GetParticleColorTable(ID bID, int index)
    {
        var tables = Instance.m_defultColorTables;
        if (!tables.TryGetValue((bID, index), out var table))
            tables[(bID, index)] =
                table = Assets.Load<DefultColorTable>($"ColorTable/Block/{(int)bID}_ParticleColor_{index:00}.asset");
        return table;
    }
}
