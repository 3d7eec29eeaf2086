namespace Tozk.Game;

/// <summary>One reward of a ranking: its type code and its amount.</summary>
public sealed record RewardPackage(int Index, int Amount);
