/*
 * A lobby window that opens itself through InterfaceManager; the description and both callbacks
 * are ignored, so no response comes back.
 */
namespace Tozk.Game;

[WindowTemplate(nameof(NoticeUIInstance))]
public sealed class NoticeUIInstance : InteractiveUIInstance<NoticeUIInstance>
{
    public void DisplaySelectable(Enums.NoticeDescription descriptionType, string? caseValue, Action? responseCallback, Action? disposeCallback, bool forceResponse) =>
        InterfaceManager.Instance.Open(this);
}
