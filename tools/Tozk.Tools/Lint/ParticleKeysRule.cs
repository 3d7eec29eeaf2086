namespace Tozk.Tools;

/// <summary>
/// The particle manager takes the first template whose name merely contains a key, so "5" could find "15_Other". Every
/// template must be the one that its own key finds, and must free itself for the pool when it has played.
/// </summary>
internal sealed class ParticleKeysRule : ILintRule
{
    private const float LongestEffect = 2;

    public IEnumerable<string> Check(GameDriver game)
    {
        var shown = ParticleKeys.Prepare(game).Select(key => (Key: key, Effect: ParticleKeys.Show(key, Vector2.Zero))).ToList();
        game.Wait(LongestEffect);
        foreach (var (key, effect) in shown)
        {
            if (effect is null)
                yield return $"{key} cannot be asked for: a block's is named KIND_VARIANT_Title and an item's KEY_Title.";
            else if (effect.Name != ParticleKeys.TemplateName(key))
                yield return $"The key of {key} finds {effect.Name}.";
            else if (effect.Active)
                yield return $"{key} is still active after {LongestEffect} s.";
        }

        foreach (var effect in BlockKinds.All.Select(kind => kind.BreakEffect).Concat(NamedEffects()).Distinct())
        {
            if (effect.Show(Vector2.Zero) is null)
                yield return $"There is no block particle {effect.Key}_{effect.Index}.";
        }
    }

    private static IEnumerable<BlockEffect> NamedEffects() =>
        typeof(BlockEffect).GetFields()
            .Where(field => field.IsStatic).Select(field => field.GetValue(null)).OfType<BlockEffect>();
}
