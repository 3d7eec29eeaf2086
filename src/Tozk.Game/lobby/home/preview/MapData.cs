namespace Tozk.Game;

public sealed partial class MinimapInformation
{
    /// <summary>A stage's map as the preview needs it.</summary>
    public sealed record MapData(StageData.Stage Stage)
    {
        public int lineCount => Stage.mapData.GetLength(1);

        /// <summary>The blocks of the map, a quarter block counting as one.</summary>
        public int blockCount => Cells.Sum(cell => GetEffectValueFromBlockType(cell.Kind));

        /// <summary>The filled cells, column by column, with their hit points before the map's tables scale them.</summary>
        public IEnumerable<(int X, int Y, BlockData.ID Kind, int Hp)> Cells =>
            from x in Enumerable.Range(0, Stage.mapData.GetLength(0))
            from y in Enumerable.Range(0, lineCount)
            let cell = Stage.mapData[x, y]
            where cell.id != 0
            let kind = BoardBuilder.KindOf(cell.id)
            select (x, y, kind, (cell.hp == 0 ? Stage.baseHp : cell.hp) * ((int)kind == cell.id ? 1 : 2));

        /// <summary>Null for a picture stage and for a map that cannot be read.</summary>
        public static MapData? ReadMap(int chapter, int stage, Enums.StageType mapType)
        {
            try
            {
                return mapType != Enums.StageType.E_Art && Util.File.GetMap(chapter, stage) is { } file
                    ? new(MapText.Parse(file))
                    : null;
            }
            catch (ContentException error)
            {
                Log.Error(error.Message);
                return null;
            }
        }

        public static int GetEffectValueFromBlockType(BlockData.ID kind) =>
            kind is BlockData.ID.NO_BLOCK or (>= BlockData.ID.RAY_WIDTH and <= BlockData.ID.ADD_BALL_02)
                ? 0
                : Math.Max(1, MiniBController.QuartersOf(kind).Count);
    }
}
