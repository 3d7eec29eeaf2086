/*
 * Shows a dialog with one paragraph and runs the caller's callback when it closes.
 */
namespace Tozk.Game;

public sealed class NoticeConnectionPopup : Widget
{
    private Action? OnClose;

    public NoticeConnectionPopup() => this.Stretch().Add(new Dialog(onClose: Close) { new Paragraph(2002) });

    public void Display(Action? closeCallback) => (Active, OnClose) = (true, closeCallback);

    public void Close()
    {
        // Hidden before the callback runs, so a callback that displays the popup again leaves it
        // visible.
        Active = false;
        OnClose?.Invoke();
    }
}
