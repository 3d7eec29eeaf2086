namespace Qelt;

public static partial class StageData
{
    /// <summary>A parsed stage map; docs/maps.md says what its values mean.</summary>
    public sealed class Stage
    {
        public int line;
        public int ball;
        public int baseHp;
        public int add;
        public float add_p = 1;
        public int lineHp;
        public int idHp;

        /// <summary>Indexed [column, row], with row 0 at the bottom.</summary>
        public BlockData.Data[,] mapData = new BlockData.Data[0, 0];
    }

    /// <summary>A row of the stage header table.</summary>
    public sealed record Had(int ball, int lineHp);

    /// <summary>The hit-point multiplier and addend of each row of a map, from the bottom row up.</summary>
    public sealed record LineHp(List<float> add_pList, List<int> add_fList);
}
