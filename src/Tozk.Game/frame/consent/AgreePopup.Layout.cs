/*
 * Builds the terms panel and the scene that shows it. The constructor wires the rows and buttons
 * to the class's handlers, which later read and change the fields set here. A row does not toggle
 * itself: a click calls its handler, and SetMarks then writes the marks.
 */
namespace Tozk.Game;

public sealed partial class AgreePopup
{
    private static readonly Color COLOR_BUTTON = Theme.Main;
    private static readonly Color COLOR_BUTTON_LOCK = Theme.Locked;

    /// <summary>
    /// The names tell the state of the details, not what a click will do: the up chevron stands
    /// while they are shown.
    /// </summary>
    private readonly Sprite SPRITE_ARROW_FOLD = Icons.ChevronDown;
    private readonly Sprite SPRITE_ARROW_UNFOLD = Icons.ChevronUp;
    private readonly ConsentRow m_terms;
    private readonly ConsentRow m_gameTerms;
    private readonly ConsentRow m_personalTerms;
    private readonly ConsentRow m_confirm;
    private readonly Widget m_details;
    private readonly Image m_foldArrowImage;
    private readonly Button m_confirmButton;

    public AgreePopup()
    {
        m_foldArrowImage = new Image(SPRITE_ARROW_UNFOLD).Sized(40);
        var fold = new Clickable(OnFoldButtonClick).Named(nameof(OnFoldButtonClick)).Sized(Theme.Target).With(m_foldArrowImage);
        m_terms = new ConsentRow(TextId.TermsRequired, OnTermsChanged, fold, Theme.Number);
        m_gameTerms = ConsentRow.WithPage(TextId.TermsOfService, OnGameTemrsChanged, OnGameInfoButtonClick);
        m_personalTerms = ConsentRow.WithPage(TextId.TermsPersonal, OnPersonalTermsChanged, OnPersonalInfoButtonClick);
        m_details = new Column(10) { m_gameTerms, m_personalTerms }.Wide(Theme.Margin);
        m_confirm = new ConsentRow(TextId.TermsAgreeAll, OnConfirmChanged, style: Theme.Number.In(Theme.Gold));
        var dialog = new Dialog(TextId.TermsTitle, width: 640)
        {
            new Paragraph(TextId.TermsWelcome),
            new Column(10) { m_terms, m_details }.Wide(Theme.Margin),
            m_confirm.Wide(Theme.Margin),
            new ButtonRow
            {
                Button.Neutral(TextId.TermsExit, OnExitButtonClick),
                (m_confirmButton = Button.Main(TextId.TermsConfirm, OnConfirmButtonClick)),
            },
        };
        dialog.Dimmer.Active = false;
        dialog.Window.At(Anchor.Center, 0, -130);
        this.Stretch().Add(dialog);
        // Comes last, since it writes to all four rows and colours the confirm button. The panel
        // thus opens unticked, with that button in its locked colour.
        SetMarks(false, false);
    }

    /// <summary>
    /// Initializer loads this scene by name if IsKorLan holds and KEY_AGREE is still 0.
    /// </summary>
    [Scene(ConstantData.SCENE_AGREE)]
    private static Canvas CreateScene() => new() { Ground.Sky(), new Logo(420).At(Anchor.Top, 0, -70), new AgreePopup() };
}
