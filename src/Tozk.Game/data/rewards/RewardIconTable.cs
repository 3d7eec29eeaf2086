/*
 * Pairs reward types with sprite keys; the sprite is requested from Assets on each read, not
 * stored here.
 */
namespace Tozk.Game;

/// <summary>The icon of each reward type.</summary>
public sealed class RewardIconTable
{
    public const string Key = "ScriptableDatas/RewardIconTable.asset";

    public List<RewardIcon> list = [];

    public sealed record RewardIcon(Enums.RewardType type, string spriteKey)
    {
        public Sprite? sprite => Assets.Load<Sprite>(spriteKey);
    }
}
