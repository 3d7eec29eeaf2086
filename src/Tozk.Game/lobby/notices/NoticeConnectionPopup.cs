namespace Tozk.Game;

/// <summary>Tells the player, in the loading scene, that the server was not reached and the game goes on without it.</summary>
public sealed class NoticeConnectionPopup : Widget
{
    private Action? OnClose;

    public NoticeConnectionPopup() => this.Stretch().Add(new Dialog(TextId.OfflineTitle, titleColor: Theme.Second)
    {
        new Image(Icons.Offline) { Color = Theme.QuietText }.Sized(140),
        new Paragraph(TextId.OfflineText),
        new ButtonRow { Button.Main(TextId.OfflineContinue, Close) },
    });

    public void Display(Action? closeCallback) => (Active, OnClose) = (true, closeCallback ?? OnClose);

    public void Close()
    {
        Active = false;
        OnClose?.Invoke();
    }

    // Enter closes it, as it closes the lobby's notices of one button; here the close is the only action.
    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Input.WasEnterPressed)
            return;
        Input.ConsumeKey();
        Close();
    }
}
