namespace Tozk.Tools;

/// <summary>Asks for the particle templates by their asset keys, as the game asks its particle manager for them.</summary>
public static class ParticleKeys
{
    /// <summary>The keys of all particle templates, with the manager ready to show them.</summary>
    public static List<string> Prepare(GameDriver game)
    {
        AddressableManager.Instance.Initialized();
        game.Until(() => AddressableManager.Instance.isInitialized);
        GameParticleManager.Instance.Initialized();
        return [.. Assets.Keys.Where(key => key.StartsWith("Particle/", StringComparison.Ordinal))];
    }

    /// <summary>
    /// Asks the manager as the game would for the template of that asset key; null for a name against the rule: a block's is
    /// named KIND_VARIANT_Title and an item's KEY_Title.
    /// </summary>
    public static Component? Show(string key, Vector2 position) => TemplateName(key).Split('_') switch
    {
        [var kind, var variant, _] when key.Contains("/Block") && int.TryParse(variant, out int index) =>
            GameParticleManager.Instance.ShowParticle(GameParticleManager.Type.BLOCK, position, kind, index),
        [var item, _] when key.Contains("/Item") =>
            GameParticleManager.Instance.ShowParticle(GameParticleManager.Type.ITEM, position, item),
        _ => null,
    };

    /// <summary>The name of the template that the key holds, which is what the manager matches.</summary>
    public static string TemplateName(string key) => Path.GetFileNameWithoutExtension(key);
}
