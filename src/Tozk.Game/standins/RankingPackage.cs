/*
 * Pairs two rank bounds with a reward list that is filled in place, not replaced.
 */
namespace Tozk.Game;

public sealed class RankingPackage
{
    public int Higher { get; set; }
    public int Lower { get; set; }
    public List<RewardPackage> RewardList { get; } = [];
}
