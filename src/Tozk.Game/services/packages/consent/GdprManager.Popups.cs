/*
 * Opens the withdrawal and block popups; a withdrawal's callbacks replace those from
 * LoadGdprScene, as both use the fields that SetAgree and SetDisAgree read.
 */
namespace Kestrav.GDPR;

public sealed partial class GdprManager
{
    public void OpenGdprWithdrawPopup(GdprWithdrawPopup popup, Action? onAgree = null, Action? onDisagree = null)
    {
        (m_onAgree, m_onDisagree) = (onAgree, onDisagree);
        popup.Active = true;
    }

    public void OpenGdprBlockPopup(GdprBlockPopup popup, string nickname)
    {
        popup.SetNickname(nickname);
        popup.Active = true;
    }
}
