namespace Qelt;

public partial class StageData
{
    /// <summary>The best score and the most stars won in one stage, perhaps in different plays.</summary>
    public sealed record Data(int Score, int Star);
}
