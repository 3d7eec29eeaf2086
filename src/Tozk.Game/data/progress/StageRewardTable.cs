namespace Tozk.Game;

/// <summary>Ruby (x) and coin (y) for the first, second and third star of a stage.</summary>
public sealed class StageRewardTable : ScriptableTable
{
    public const string Key = "ScriptableDatas/StageRewardTable.asset";

    public Vector2Int[] normalRewardUnits = [];
    public Vector2Int[] bonusRewardUnits = [];

    public override void Initialize()
    {
        normalRewardUnits = new Vector2Int[InGameData.MaxStar];
        bonusRewardUnits = new Vector2Int[InGameData.MaxStar];
    }
}
