/*
 * Offers two buttons, and either one goes through Answer, which destroys the form before it calls
 * the listener with true or false. OnBack keeps its empty base version, so the back key is caught
 * but gives no answer.
 */
namespace Tozk.Game;

/// <summary>Asks for consent to personalised ads. It takes an answer to close it.</summary>
internal sealed class ConsentForm : ServiceOverlay
{
    private readonly Action<bool> m_answer;

    public ConsentForm(Action<bool> answer)
    {
        m_answer = answer;
        Add(new Dialog(TextId.ConsentTitle, titleColor: Theme.Second)
        {
            new Image(Icons.Shield) { Color = Theme.QuietText }.Sized(120),
            new Paragraph(TextId.ConsentQuestion),
            new ButtonRow { Button.Second(TextId.ConsentDecline, RefuseConsent), Button.Main(TextId.ConsentAgree, GiveConsent) },
        });
    }

    private void GiveConsent() => Answer(m_answer, true);

    private void RefuseConsent() => Answer(m_answer, false);
}
