using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>Tells the player how a purchase ended: by a notice in the lobby, by a popup in a stage.</summary>
internal static class ShopOutcome
{
    public static void Success(bool isGame, Action? onNoticeClosed = null)
    {
        if (isGame)
            ShowPopup(UIScreens.POPUP_PURCHASE_SUCCESS);
        else
            NoticeUIInstance.Instance.Display(ResultDescription.E_Purchase_Success, null, onNoticeClosed, forceResponse: true);
    }

    public static void Failure(bool isGame, string? error)
    {
        if (error == CSProduct.NetworkError)
            Offline(isGame);
        else if (isGame)
            ShowPopup(UIScreens.POPUP_PURCHASE_FAIL);
        else
            NoticeUIInstance.Instance.Display(ResultDescription.E_Purchase_Fail, error);
    }

    public static void Offline(bool isGame)
    {
        if (isGame)
            ShowPopup(UIScreens.POPUP_NETWORK);
        else
            NoticeUIInstance.Instance.Display(NoticeDescription.E_Network_Disconnect);
    }

    /// <summary>Sends the player to where ruby is sold.</summary>
    public static void LackOfRuby(bool isGame)
    {
        if (isGame)
        {
            ShowPopup(UIScreens.POPUP_STORE);
            return;
        }

        InterfaceManager.Instance.DisplayToast(NoticeDescription.E_Lack_Ruby);
        MainUIInstance.Instance.MoveArea(MainArea.E_Store);
    }

    private static void ShowPopup(string name) => UIManager.Instance.showPopup(name, isImplicit: true);
}
