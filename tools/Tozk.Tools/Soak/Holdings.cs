namespace Tozk.Tools;

/// <summary>What a player has and has reached, as named amounts of which more is better.</summary>
internal static class Holdings
{
    /// <summary>Null while the save is not loaded: looking must not load it.</summary>
    public static Dictionary<string, long>? Take()
    {
        if (Singleton<PlayerData>.Registered is not { } player || Singleton<PlayUsable>.Registered is not { } hearts)
            return null;
        var progress = InGameData.Instance;
        Dictionary<string, long> held = new()
        {
            ["stages cleared"] = new StageId(progress.chapter, progress.stage).Index,
            ["stars"] = progress.GetStars(),
            ["win streak"] = progress.winStack,
            ["ball skins"] = progress.package.BallList.Count,
            ["ruby"] = player.ruby,
            ["coin"] = player.coin,
            ["hearts"] = hearts.Usable,
            ["ad removal"] = Singleton<StoreManager>.Registered?.IsAdRemoval() == true ? 1 : 0,
        };
        for (int kind = 0; kind < CurrencyPackage.KindCount; kind++)
            (held[$"item {kind}"], held[$"boost {kind}"]) = (player.GetItem(kind), player.GetBoost(kind));
        return held;
    }
}
