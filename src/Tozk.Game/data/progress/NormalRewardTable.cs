namespace Tozk.Game;

/// <summary>Ruby by a stage's line count. The game ships no such asset.</summary>
public sealed class NormalRewardTable
{
    public RubyReward[] array = [];

    public sealed record RubyReward(int lineCount, int ruby);
}
