namespace Tozk.Game;

/// <summary>One reward of a ranking.</summary>
public sealed record RewardPackage
{
    /// <summary>The reward's type code.</summary>
    public int Index { get; init; }

    public int Amount { get; init; }
}
