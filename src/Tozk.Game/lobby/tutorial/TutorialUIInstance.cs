/*
 * Both arrows go through MovePage, which checks the range, to Draw, which shows the page and
 * updates the number and the arrows. StartInterface calls Draw directly, so that the first page is
 * drawn even if it was the last one shown. m_currentPageIndex is the page on show, from which the
 * arrows count.
 */
namespace Tozk.Game;

/// <summary>The lobby's book of all tutorial pages. It always opens on the first.</summary>
[WindowTemplate(nameof(TutorialUIInstance))]
public sealed class TutorialUIInstance : UIInstance<TutorialUIInstance>
{
    private readonly TutorialPageView m_page;
    private readonly Caption m_pageText = new(Theme.Heading);
    private readonly Button m_prevButton;
    private readonly Button m_nextButton;
    private int m_currentPageIndex = TutorialManager.MinIndex;

    public TutorialUIInstance()
    {
        m_page = new TutorialPageView(OnChangeVideoStateButtonClick);
        m_prevButton = Button.Square(Icons.ChevronLeft, OnLeftButtonClick, Theme.Second).Named("PreviousPage").Silent();
        m_nextButton = Button.Square(Icons.ChevronRight, OnRightButtonClick, Theme.Second).Named("NextPage").Silent();
        Add(new Dialog(TextId.OptionTutorial, CloseInterface, width: 660)
        {
            m_page,
            new Row(20)
            {
                m_prevButton.Sized(140, 92), new Widget { Ground.Pill(), m_pageText }.Sized(180, 64), m_nextButton.Sized(140, 92),
            },
        });
    }

    public override void StartInterface(int order)
    {
        base.StartInterface(order);
        if (!m_initialized)
            Initialize();
        Draw(TutorialManager.MinIndex);
    }

    public void OnLeftButtonClick() => MovePage(m_currentPageIndex - 1);

    public void OnRightButtonClick() => MovePage(m_currentPageIndex + 1);

    public void OnChangeVideoStateButtonClick()
    {
        // Toggled before the sound is chosen, so the sound matches the new state: positive if the
        // video now plays, negative if it has stopped.
        m_page.ToggleVideo();
        AudioManager.Instance.PlayButton(isPositive: m_page.IsPlaying);
    }

    private void MovePage(int page)
    {
        // A step past either end is dropped, even if a handler is called while its arrow is
        // disabled, and the page on show is not drawn again.
        if (page is >= TutorialManager.MinIndex and <= TutorialManager.MaxIndex && page != m_currentPageIndex)
            Draw(page);
    }

    private void Draw(int page)
    {
        // The index is stored in the same step that shows the page, so the two cannot drift apart.
        m_page.Show(m_currentPageIndex = page);
        m_pageText.Text = $"{page}/{TutorialManager.MaxIndex}";
        // Each arrow is disabled at its own end of the book.
        m_prevButton.Interactable = page > TutorialManager.MinIndex;
        m_nextButton.Interactable = page < TutorialManager.MaxIndex;
    }
}
