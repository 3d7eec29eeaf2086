namespace Tozk.Game;

/// <summary>The rules of the hearts. The values here serve when the asset is not there.</summary>
public sealed class PlayUsableTable : ScriptableTable
{
    /// <summary>The number up to which hearts charge.</summary>
    public int defaultValue = 5;

    /// <summary>Seconds per charge step.</summary>
    public int chargeCooltime = 600;
    public int defaultChargeValue = 1;
    public int consumeValue = 1;
    public Vector2Int consumeableStage;

    public override void Initialize()
    {
        defaultValue = chargeCooltime = defaultChargeValue = consumeValue = 0;
        consumeableStage = default;
    }
}
