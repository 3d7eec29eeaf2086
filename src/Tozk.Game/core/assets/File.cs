/*
 * Builds catalogue keys from names, stage numbers and enum values, and loads what they point to
 * through Assets. Input that has no name or picture becomes an empty key. The sprite getters end
 * in GetSprite, which turns a failed load into null, while tables, maps and windows call
 * Assets.Load directly and let its exceptions reach the caller. GetMap also depends on the map
 * index that AddressableManager holds.
 */
using static Tozk.Game.Enums;

namespace Util;

/// <summary>The fixed addresses of tables, windows and pictures, loaded past the cache. What is missing gives null.</summary>
public static class File
{
    public const string ADDRESS_CSV = CSVReader.PATH_FILE + "{0}.csv";
    public const string ADDRESS_UIINSTANCE = "UIInstance/{0}.prefab";
    public const string ADDRESS_MAP_ART = "Artmap/Img_Stage_{0}_{1}.png";
    /// <summary>
    /// The sprite's name follows the atlas key in brackets, so "Icon_Jewel" gives
    /// "SpriteAtlas/UICommon.spriteatlas[Icon_Jewel]".
    /// </summary>
    public const string ADDRESS_SPRITE_COMMON = "SpriteAtlas/UICommon.spriteatlas[{0}]";
    public const string ADDRESS_SPRITE_GAME = "SpriteAtlas/UIGame.spriteatlas[{0}]";
    public const string ADDRESS_SPRITE_RANK = "SpriteAtlas/UIRank.spriteatlas[{0}]";

    public static TextAsset? GetTable(string? tableName) => Assets.Load<TextAsset>(Address(ADDRESS_CSV, tableName));

    /// <summary>
    /// Parses the text anew on each call. This overload of Read leaves out lines with an empty
    /// cell, which the TextAsset overload keeps; the key is passed so that a ContentException names
    /// the table.
    /// </summary>
    public static List<T>? GetParsingTable<T>(string? tableName) where T : Table, new() =>
        GetTable(tableName) is { } table ? CSVReader.Read<T>(table.Text, table.Key) : null;

    /// <summary>
    /// The key is empty for a stage that is not indexed, and so for every stage until IndexMaps has
    /// run.
    /// </summary>
    public static TextAsset? GetMap(int chapter, int stage) =>
        Assets.Load<TextAsset>(AddressableManager.Instance.GetMapKey(chapter, stage));

    public static Component? GetUIInstance(string? uiName, Component? parent) =>
        Assets.Load<Template>(Address(ADDRESS_UIINSTANCE, uiName))?.Instantiate(parent);

    /// <summary>
    /// Chapter 3, stage 7 gives "Artmap/Img_Stage_3_7.png" if both pass the checks; otherwise
    /// nothing is loaded.
    /// </summary>
    public static Sprite? GetArtMapSprite(int chapter, int stage) =>
        chapter is >= 1 and <= ConstantData.MapChapterCount && Compare.IsOutChapter(stage) == 0
            ? GetSprite(string.Format(ADDRESS_MAP_ART, chapter, stage))
            : null;

    /// <summary>Empty for a ball, whose picture depends on the skin.</summary>
    public static string GetRewardSpriteAddress(RewardType type) => type switch
    {
        RewardType.E_Ruby => Address(ADDRESS_SPRITE_COMMON, "Icon_Jewel"),
        RewardType.E_Item_Ball => Address(ADDRESS_SPRITE_GAME, "Icon_AddBall"),
        RewardType.E_Item_Sweep => Address(ADDRESS_SPRITE_GAME, "Icon_Laser"),
        RewardType.E_Item_Rocket => Address(ADDRESS_SPRITE_GAME, "Icon_Missile"),
        RewardType.E_Item_Undo => Address(ADDRESS_SPRITE_GAME, "Icon_Rewind"),
        RewardType.E_Boost_Laser or RewardType.E_Buff_BoostLazer => Address(ADDRESS_SPRITE_GAME, "Icon_IncreaseBallBrick"),
        RewardType.E_Boost_Break or RewardType.E_Buff_BoostBreak => Address(ADDRESS_SPRITE_GAME, "Icon_BombBrick"),
        RewardType.E_Boost_Reflect or RewardType.E_Buff_BoostReflect => Address(ADDRESS_SPRITE_GAME, "Icon_BarBrick"),
        RewardType.E_Boost_Ball or RewardType.E_Buff_BoostBall => Address(ADDRESS_SPRITE_GAME, "Icon_IncreaseBall"),
        RewardType.E_Coin => "SpriteAtlas/UIRush.spriteatlas[Icon_Hammer]",
        RewardType.E_Buff_DoubleRuby => Address(ADDRESS_SPRITE_GAME, "Icon_rewardx2"),
        RewardType.E_Buff_Usable => Address(ADDRESS_SPRITE_COMMON, "Icon_Heart_Infinity"),
        _ => "",
    };

    public static Sprite? GetRewardSprite(RewardType type) => GetSprite(GetRewardSpriteAddress(type));

    /// <summary>
    /// The number is the enum value plus one in two digits, so value 0 gives "Icon_Box_01_Close".
    /// E_Available shares the closed picture.
    /// </summary>
    public static string GetBoxSpriteAddress(RewardBox type, BoxState condition) =>
        type is >= RewardBox.E_Low and <= RewardBox.E_High
            ? Address(ADDRESS_SPRITE_COMMON, $"Icon_Box_{(int)type + 1:00}_{(condition == BoxState.E_Open ? "Open" : "Close")}")
            : "";

    public static Sprite? GetBoxSprite(RewardBox type, BoxState state) => GetSprite(GetBoxSpriteAddress(type, state));

    public static Sprite? GetRankSprite(string? spriteName) => GetSprite(Address(ADDRESS_SPRITE_RANK, spriteName));

    public static Sprite? GetCommonSprite(string? spriteName) => GetSprite(Address(ADDRESS_SPRITE_COMMON, spriteName));

    /// <summary>
    /// Exceptions other than the two types caught here still reach the caller.
    /// </summary>
    public static Sprite? GetSprite(string? address)
    {
        try
        {
            return Assets.Load<Sprite>(address ?? "");
        }
        catch (Exception error) when (error is ContentException or IOException)
        {
            Log.Error($"Utility - Get Sprite From Address {address} is fail");
            return null;
        }
    }

    /// <summary>
    /// Without this check a missing name would give a key such as "Excels/.csv".
    /// </summary>
    private static string Address(string pattern, string? name) => string.IsNullOrEmpty(name) ? "" : string.Format(pattern, name);
}
