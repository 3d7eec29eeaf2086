namespace Tozk.Game;

/// <summary>A panel over a whole scene that only its one button leads out of: the account is about to be deleted.</summary>
public sealed class Notice : Canvas
{
    private const int AboveAllWindows = 1000;

    private readonly Dialog m_panel;
    private Action? m_action;

    public Notice()
    {
        SortingOrder = AboveAllWindows;
        m_panel = Add(new Dialog(TextId.NoticeTitle)
        {
            new Image(Icons.Warning) { Color = Theme.Gold }.Sized(112),
            new Paragraph(TextId.DeletionPending),
            new ButtonRow { Button.Main(TextId.NoticeOk, btnCallback) },
        }.Hidden());
    }

    public static bool IsActive => Scenes.Find<Notice>()?.m_panel.Active == true;

    /// <summary>
    /// Shows the scene's notice and says whether it has one. Its button only runs the action, and closes nothing.
    /// </summary>
    public static bool Draw(Action action)
    {
        if (Scenes.Find<Notice>() is not { } notice)
            return false;
        notice.m_action = action;
        notice.m_panel.Active = true;
        return true;
    }

    public void btnCallback() => m_action?.Invoke();
}
