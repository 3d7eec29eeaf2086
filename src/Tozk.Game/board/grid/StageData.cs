namespace Qelt;

/// <summary>The stage value table, and the records that describe a stage: its map, its result and its undo snapshot.</summary>
public static partial class StageData
{
    public const float Frame = 1f / 60;

    public static StageValueTable table => Runtime.Local<Cache>().Table ??= Assets.Require<StageValueTable>(StageValueTable.Key);

    public static int Direction => table.shootDirection;

    public static float MaxGuideDistance => table.guideDistance;

    public static float UpperBallSpeed => table.upperSpeed;

    public static float BasicBallSpeed => table.basicSpeed;

    public static List<float> TimeArray => table.powerValues;

    /// <summary>The rows of the running stage's board. The top one is the balls' headroom and shows no block.</summary>
    public static int MinHeight => BlockData.IsBonus ? Constant.Map.Bigger.MinHeight : Constant.Map.Defult.MinHeight;

    /// <summary>The best score and the most stars won in a stage, perhaps in different plays.</summary>
    public sealed record Data(int Score, int Star);

    /// <summary>The state at the start of a turn, to which an undo returns.</summary>
    public sealed class Rollback
    {
        public Vector2 lunchPosition;
        public List<Block> blockList = [];
        public int turn;
        public int addBallCount;
        public int multipBallCoint;
        public bool useBallItem;
        public int score;

        /// <summary>One block as it stood. It never changes, so snapshots can share it.</summary>
        public sealed record Block(
            BlockController block, bool isLock, Point position, int hp, int individualValue, BlockData.Buff[]? buffArray)
        {
            public static Block Of(BlockController block) =>
                new(block, block.isLock, block.position, block.hp, block.individualValue, block.getBuffs());

            /// <summary>
            /// Puts the block back as it stood, reviving it if need be. Its status effects are left to the caller.
            /// </summary>
            public void Restore()
            {
                if (!block.Active)
                {
                    block.resurrection();
                    block.Active = true;
                }

                block.hp = hp;
                block.position = position;
                block.isLock = isLock;
                block.individualValue = individualValue;
            }
        }
    }

    private sealed class Cache
    {
        public StageValueTable? Table;
    }
}
