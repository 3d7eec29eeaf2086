namespace Tozk.Tools;

/// <summary>
/// The particle manager takes the first template whose name merely contains a key, so "5" could find "15_Other". Every
/// template must be the one that its own key finds, and must free itself for the pool when it has played.
/// </summary>
internal sealed class ParticleKeysRule : ILintRule
{
    private const float LongestEffect = 2;

    /// <summary>The keys of all particle templates, with the manager ready to show them.</summary>
    public static List<string> Prepare(GameDriver game)
    {
        AddressableManager.Instance.Initialized();
        game.Until(() => AddressableManager.Instance.isInitialized);
        GameParticleManager.Instance.Initialized();
        return [.. Assets.Keys.Where(key => key.StartsWith("Particle/", StringComparison.Ordinal))];
    }

    /// <summary>
    /// Asks the manager as the game would for the template of that asset key; null for a name against the rule.
    /// </summary>
    public static Component? Show(string key, Vector2 position) => NameOf(key).Split('_') switch
    {
        [var kind, var variant, _] when key.Contains("/Block") && int.TryParse(variant, out int index) =>
            GameParticleManager.Instance.ShowParticle(GameParticleManager.Type.BLOCK, position, kind, index),
        [var item, _] when key.Contains("/Item") =>
            GameParticleManager.Instance.ShowParticle(GameParticleManager.Type.ITEM, position, item),
        _ => null,
    };

    public IEnumerable<string> Check(GameDriver game)
    {
        var shown = Prepare(game).Select(key => (Key: key, Effect: Show(key, Vector2.Zero))).ToList();
        game.Wait(LongestEffect);
        foreach (var (key, effect) in shown)
        {
            if (effect is null)
                yield return $"{key} cannot be asked for: a block's is named KIND_VARIANT_Title and an item's KEY_Title.";
            else if (effect.Name != NameOf(key))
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

    private static string NameOf(string key) => Path.GetFileNameWithoutExtension(key);

    private static IEnumerable<BlockEffect> NamedEffects() =>
        typeof(BlockEffect).GetFields()
            .Where(field => field.IsStatic).Select(field => field.GetValue(null)).OfType<BlockEffect>();
}
