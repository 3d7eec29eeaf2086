/*
 * Builds a dialog around one page view, with a row for leafing or a single confirm button beneath
 * it. Enabling runs Begin, which picks between the two and calls TurnTo; the arrows call TurnTo as
 * well. TurnTo is where m_page changes, and Renew then brings the counter, arrows and page view
 * into line with it. A subclass gives the last page and can override OnEnable to begin elsewhere.
 */
namespace Qelt;

/// <summary>A popup that leafs through the tutorial's pages, from the first up to a last one.</summary>
public abstract class PagedPopup : StagePopup
{
    private readonly int m_lastPage;
    private readonly TutorialPageView m_view = new();
    private readonly Caption pageText = new Caption(Theme.Heading).Sized(200, 60);
    private readonly Button m_left;
    private readonly Button m_right;
    private readonly Widget buttons;
    private readonly Widget checkBtn;
    private int m_page = TutorialManager.MinIndex;

    protected PagedPopup(int lastPage)
    {
        m_lastPage = lastPage;
        m_left = Button.Square(Icons.ChevronLeft, leftBtnCallback, Theme.Second).Sized(120, 96).Silent();
        m_right = Button.Square(Icons.ChevronRight, rightBtnCallback, Theme.Second).Sized(120, 96).Silent();
        var dialog = Add(new Dialog(TextId.PauseHelp, exitBtnCallback, width: 620, Theme.Second)
        {
            m_view,
            (buttons = new Row(16) { m_left, pageText, m_right }),
            (checkBtn = new ButtonRow { Button.Main(TextId.TutorialGotIt, exitBtnCallback).Silent() }),
        });

        // From the pause menu, that menu's ad is still up below.
        (dialog.Body.Spacing, dialog.Body.PaddingStart) = (8, 62);
        dialog.Window.At(Anchor.Center, 0, PausePopup.Lift);
    }

    public void Renew()
    {
        pageText.Text = $"{m_page}/{m_lastPage}";
        (m_left.Interactable, m_right.Interactable) = (m_page > TutorialManager.MinIndex, m_page < m_lastPage);
        m_view.Show(m_page);
    }

    public void rightBtnCallback() => TurnTo(m_page + 1);

    public void leftBtnCallback() => TurnTo(m_page - 1);

    public void videoBtnCallback() => m_view.ToggleVideo();

    public void exitBtnCallback() => Dismiss();

    public override bool backkey()
    {
        Dismiss();
        return true;
    }

    protected override void OnEnable() => Begin(TutorialManager.MinIndex, canLeaf: true);

    /// <summary>
    /// Shows either the leafing row or the confirm button, not both. With canLeaf false the reader
    /// sees that one page and closes the popup from it.
    /// </summary>
    protected void Begin(int page, bool canLeaf)
    {
        (buttons.Active, checkBtn.Active) = (canLeaf, !canLeaf);
        TurnTo(page);
    }

    private void TurnTo(int page)
    {
        // Keeps m_page in range whatever is asked: with a last page of 17, 18 stays 17, and 0, the
        // manager's answer for a stage without a page, becomes 1.
        m_page = Math.Clamp(page, TutorialManager.MinIndex, m_lastPage);
        Renew();
    }
}
