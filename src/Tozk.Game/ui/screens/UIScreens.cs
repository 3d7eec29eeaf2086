/*
 * Holds the names that callers hand to UIManager, which first looks for an already loaded screen
 * under the name and otherwise derives a template key from it. Screens and popups derive their
 * keys through different attributes, so a name must go to the matching kind of call. A name with
 * no template logs an error and yields null.
 */
namespace Tozk.Game;

/// <summary>The asset names of the in-game screens and popups.</summary>
public static class UIScreens
{
    public const string SCREEN_INGAME = "InGameScene_renew";
    public const string POPUP_SELECT_BALL = "SelectBallPopup";
    public const string POPUP_STAGE_EXIT = "StageExitPopup";
    /// <summary>
    /// The value does not follow the constant's name, so pass the constant.
    /// </summary>
    public const string POPUP_CLEAR_NORMAL = "GameResult";
    public const string POPUP_FAIL = "FailPopup";
    public const string POPUP_PAUSE = "PausePopup_Renew";
    public const string POPUP_REVIEW = "ReviewPopup";
    public const string POPUP_STORE = "StorePopup";
    public const string POPUP_STORE_USABLE = "UsableStorePopup";
    public const string POPUP_GAME_TUTORIAL = "TutorialPopup";
    public const string POPUP_RETRY_1 = "Retry1Popup";
    public const string POPUP_BLIND = "BlindPopup";
    public const string POPUP_GETOUT = "GetoutPopup";
    public const string POPUP_PURCHASE_SUCCESS = "SuccessPurchasePopup";
    public const string POPUP_PURCHASE_FAIL = "FailPurchasePopup";
    public const string POPUP_BOOST = "BoostPopup_Renew";
    public const string POPUP_FRAME = "FrameOptionPopup";
    public const string POPUP_WINBONUS = "WinBonusPopup";
    public const string POPUP_PREVIEW_REWARD = "PreviewRewardPopup";
    public const string POPUP_REWARD = "RewardPopup";
    public const string POPUP_NETWORK = "NetworkPopup";
    public const string POPUP_ITEM_PURCHASE = "ItemPurchasePopup";
    public const string POPUP_SPEED = "SpeedOptionPopup";
}
