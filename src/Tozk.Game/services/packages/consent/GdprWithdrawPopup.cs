/*
 * Leads through three pages, one of them visible at a time. Enabling the popup resets it to the
 * first page, whose withdraw button opens the warning. From there Disagree ends the matter, or in
 * a server game opens the account page, where the remove button calls Disagree again. The answer
 * goes to GdprManager, which runs the callbacks set by OpenGdprWithdrawPopup.
 */
namespace Kestrav.GDPR;

/// <summary>
/// Lets a player take the consent back: a reminder, a warning, and in a game with accounts a typed confirmation.
/// </summary>
public sealed class GdprWithdrawPopup : Widget
{
    private const string Confirmation = "Remove my account";

    private readonly Paragraph m_description = new("");
    private readonly InputBox m_input = new InputBox().Wide(Theme.Margin);
    private readonly Button m_remove;
    private readonly Widget m_firstPage;
    private readonly Widget m_secondPage;
    private readonly Widget m_accountPage;

    public GdprWithdrawPopup()
    {
        this.Stretch().Hidden();
        // Made before the account page, which takes it in, and before the input's handler, which
        // switches it.
        m_remove = Button.Danger(TextId.GdprRemove, Disagree).Named("RemoveAccount");
        m_firstPage = Page(Button.Neutral(TextId.GdprWithdraw, ShowSecondPage), m_description, GdprPopup.DetailsButton());
        m_secondPage = Page(Button.Danger(TextId.GdprWithdraw, Disagree), new Paragraph(TextId.GdprWithdrawWarning));
        m_accountPage = Page(m_remove, new Paragraph(Phrase.Of(TextId.GdprTypeToRemove, Confirmation)), m_input);
        m_input.Changed += _ => CheckConfirmation();
        Add(new Dialog(TextId.ConsentTitle, titleColor: Theme.Second) { m_firstPage, m_secondPage, m_accountPage });
    }

    protected override void OnEnable()
    {
        m_description.Say(GdprManager.Instance.IsServerGame ? TextId.GdprAgreedWithAccount : TextId.GdprAgreed);
        // Emptied at each opening, so a confirmation typed earlier has to be typed again.
        m_input.Text = "";
        Show(m_firstPage);
    }

    private Column Page(Button withdraw, params ReadOnlySpan<Component> content) =>
        new Column(24).Wide().With(content).With(new ButtonRow { withdraw, Button.Main(TextId.ConsentAgree, Agree) });

    private void Show(Widget page)
    {
        foreach (var each in new[] { m_firstPage, m_secondPage, m_accountPage })
            each.Active = each == page;
    }

    private void ShowSecondPage() => Show(m_secondPage);

    /// <summary>
    /// The match is exact: "remove my account" or a trailing space keeps the button off.
    /// </summary>
    private void CheckConfirmation() => m_remove.Interactable = m_input.Text == Confirmation;

    private void Agree()
    {
        GdprManager.Instance.SetAgree();
        Active = false;
    }

    private void Disagree()
    {
        // In a server game the first call comes from the warning page and falls through to the
        // account page; the second comes with that page active and concludes. Other games conclude
        // at the first call.
        if (!GdprManager.Instance.IsServerGame || m_accountPage.Active)
        {
            GdprManager.Instance.SetDisAgree(quit: true);
            return;
        }

        Show(m_accountPage);
        // The handler runs on a change of text, so the button's state is set here for a box not
        // yet touched.
        CheckConfirmation();
    }
}
