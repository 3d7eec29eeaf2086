namespace Tozk.Game;

/// <summary>The game's fixed names: scenes, stored preferences and store ids.</summary>
public static class ConstantData
{
    public const string PACKAGE_NAME = "com.kestrav.tozk";
    public const string GAME_ID = "1423";

    public const int StagesPerChapter = 27;

    /// <summary>The chapters that have maps of their own; later ones repeat the last of these.</summary>
    public const int MapChapterCount = 60;

    /// <summary>The win streak counts only in chapters above this one.</summary>
    public const int WINSTEP_OPEN_CHAPTER = 1;

    public const string SCENE_AGREE = "AgreeScene";
    public const string SCENE_MORE = "MoreScene";
    public const string SCENE_INTRO = "00_Intro";
    public const string SCENE_LOAD = "04_Loading";
    public const string SCENE_MAIN = "01_Main";
    public const string SCENE_GAME_NORMAL = "02_NormalGame";
    public const string SCENE_GAME_BONUS = "02_BonusGame";
    public const string SCENE_GAME_DRAW = "02_DrawGame";

    // Options
    public const string KEY_SOUND = "QTZ_SOUND";
    public const string KEY_SOUND_BG = "QTZ_SOUND_BG";
    public const string KEY_LANGUAGE = "QTZ_LANGUAGE";
    public const string KEY_HANDHELD = "QTZ_HANDHELD";
    public const string KEY_BALL_SPEED = "QTZ_BALL_SPEED";
    public const string KEY_EFFECT = "QTZ_EFFECT";

    // What the player has done or seen
    public const string KEY_AGREE = "QTZ_AGREE_INFO";
    public const string KEY_PURCHASE = "QTZ_PURCHASE";
    public const string KEY_REVIEW = "QTZ_REVIEW";
    public const string KEY_BOOST = "QTZ_BOOST";
    public const string KEY_LAUNCH = "QTZ_LAUNCH";
    public const string KEY_STAGE = "QTZ_STAGE";
    public const string KEY_TUTORIAL = "QTZ_TUTORIAL";

    /// <summary>1 while the loading scene is entered again within one run.</summary>
    public const string KEY_RESUME = "QTZ_RESUME";

    // Flags of the analytics events that are sent once
    public const string KEY_CI = "QTZ_CI";
    public const string KEY_BI = "QTZ_BI";
    public const string KEY_LOGIN = "QTZ_LOGIN";
    public const string KEY_TERMS = "QTZ_TERMS";
    public const string KEY_MAIN = "QTZ_MAIN";
    public const string KEY_DAILY = "QTZ_DAILY";

    // Counters for analytics
    public const string KEY_AD_COUNT = "ADJUST_AD_COUNT";
    public const string KEY_ITEM_COUNT = "ADJUST_ITEM_COUNT";
    public const string KEY_RANDBOX_COUNT = "QTZ_RANDBOX_COUNT";
    public const string KEY_COIN_CONSUME = "FB_COIN_CONSUME";
    public const string KEY_RUBY_CONSUME = "FB_RUBY_CONSUME";
    public const string KEY_PLAY_TIME = "PLAY_TIME";
    public const string KEY_AD_INTEL_COUNT = "FB_AD_INTEL_COUNT";
    public const string KEY_PURCHASE_PRICE = "FB_PURCHASE_PRICE";

    public static readonly IReadOnlyList<string> INAPP_PIDS = ["tozw_ruby_3900"];
    public static readonly IReadOnlyList<string> INAPP_PIDS_NO_CUNSUME = [];
}
