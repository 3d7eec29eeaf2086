namespace Qelt;

/// <summary>Sprites by atlas and name, and the icon of each reward.</summary>
public sealed class SpriteManager : Component
{
    private readonly Dictionary<string, OrderedDictionary<string, Sprite>> spriteList = [];
    private RewardIconTable? m_rewardIconTable;

    public static SpriteManager Instance => Singleton<SpriteManager>.Persistent(() => new());

    public bool _isInit { get; private set; }

    public void init() => _isInit = true;

    /// <summary>The atlas's sprites that have been asked for so far; null when there are none.</summary>
    public Sprite[]? GetSprites(string atlasName) => spriteList.GetValueOrDefault(atlasName)?.Values.ToArray();

    /// <summary>A sprite of an atlas of the catalogue, such as "UICommon".</summary>
    public Sprite? GetSprite(string key, string name)
    {
        init();
        if (spriteList.GetValueOrDefault(key)?.GetValueOrDefault(name) is { } cached)
            return cached;
        if (Util.File.GetSprite($"SpriteAtlas/{key}.spriteatlas[{name}]") is not { } sprite)
            return null;
        spriteList.TryAdd(key, []);
        return spriteList[key][name] = sprite;
    }

    /// <summary>Reads the table of reward icons now, so that the first popup that shows a reward does not wait for it.</summary>
    public void PrepareRewardIcons() =>
        m_rewardIconTable ??= AddressableManager.Instance.GetObject<RewardIconTable>(RewardIconTable.Key);

    public Sprite? GetRewardSprite(Enums.RewardType type)
    {
        PrepareRewardIcons();
        return m_rewardIconTable?.list.Find(icon => icon.type == type)?.sprite;
    }
}
