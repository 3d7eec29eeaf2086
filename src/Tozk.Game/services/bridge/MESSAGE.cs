namespace Tozk.Game;

/// <summary>What the game can ask of the platform through <see cref="Adapter"/>. Not every code has a handler.</summary>
public enum MESSAGE
{
    SIGNIN = 0,
    LOADGAME = 4,
    SAVEDGAME = 5,
    SIGNOUT = 9,
    ACHIEVEMENTS_SHOW = 10,
    LEADERBOARDS_SHOW = 11,
    ACHIEVEMENTS_UNLOCK = 21,
    ACHIEVEMENTS_STEP = 22,
    LEADERBOARDS_UPLOAD = 23,
    VIDEO_PAGE = 24,
    SOCIAL_PAGE = 25,
    HELP = 26,
    SHARE = 27,
    REWARD = 28,
    MOREGAME = 29,
    AD_MIDDLE_SHOW = 30,
    AD_MIDDLE_HIDE = 31,
    AD_BANNER_SHOW = 32,
    AD_BANNER_HIDE = 33,
    AD_FULL = 34,
    AD_REWARD_SHOW = 35,
    AD_REWARD_RECEIVE = 36,
    AD_REWARD_READY = 37,
    INAPP_INIT = 38,
    INAPP_RESTORE = 39,
    INAPP_PURCHASE = 40,
    REVIEW = 41,
    PAUSE = 42,
    ANALYTICS_EVENT = 43,
    SOCIAL_EVENT = 44,
    WITHDRAWAL = 45,
    HANDHELD = 46,
}

/// <summary>The game events that <see cref="Adapter.SendToMain"/> applies.</summary>
public enum EVENT
{
    ADD_CURRENCY,
    USE_CURRENCY,
    ADD_EXP,
    USE_USABLE,
    ADD_COIN,
}
