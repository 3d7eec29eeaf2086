/*
 * Pairs an index with an amount, both zero until set.
 */
namespace Tozk.Game;

public sealed class RewardPackage
{
    public int Index { get; set; }
    public int Amount { get; set; }
}
