namespace Tozk.Game;

/// <summary>Tells a barred player the id to quote to the support desk. The only way on is out of the game.</summary>
public sealed class NoticeBlockPopup : Widget
{
    private const string SupportDeskSetting = "SupportDeskPage";

    private readonly Caption m_uidText;

    public NoticeBlockPopup() => this.Stretch().Hidden().Add(new Dialog(TextId.NoticeTitle, Close)
    {
        new Paragraph(TextId.BlockedText),
        new Widget { Ground.Well(), (m_uidText = new Caption(Theme.Heading).Stretch(12)) }.Wide(Theme.Margin).Tall(88),
        new ButtonRow
        {
            Button.Neutral(TextId.BlockedCopy, OnCopyButtonClick, Icons.Copy),
            Button.Main(TextId.BlockedSupport, OnSupportButtonClick, Icons.Mail),
        },
    });

    public static void Close() => Runtime.Quit();

    public static void OnCopyButtonClick() => Clipboard.Text = SupportTools.UUID_SHORT();

    public static void OnSupportButtonClick() => SupportTools.OpenPage(SupportDeskSetting);

    public void Display()
    {
        m_uidText.Text = $"UID : {SupportTools.UUID_SHORT()}";
        Active = true;
    }
}
