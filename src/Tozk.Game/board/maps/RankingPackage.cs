namespace Qelt;

/// <summary>What the ranks from <see cref="Higher"/> down to <see cref="Lower"/> earn at the end of a week.</summary>
public sealed class RankingPackage
{
    public int Rank { get; set; }

    public int Higher { get; set; }

    public int Lower { get; set; }

    public List<RewardPackage> RewardList { get; } = [];
}
