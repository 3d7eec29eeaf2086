namespace Kestrav.GDPR;

/// <summary>Tells a player that their account is blocked for want of consent.</summary>
public sealed class GdprBlockPopup : Widget
{
    private readonly Paragraph m_description = new("");

    public GdprBlockPopup() => this.Stretch().Hidden().Add(new Dialog(TextId.ConsentTitle, titleColor: Theme.Warning)
    {
        new Image(Icons.Lock) { Color = Theme.QuietText }.Sized(120),
        m_description,
    });

    public void SetNickname(string nickname) => m_description.Say(TextId.GdprBlocked, nickname);
}
