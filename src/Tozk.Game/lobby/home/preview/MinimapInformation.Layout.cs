/*
 * Builds the stage card with its map, stars and tags, and around it the arrows, the play button
 * and the boost switch. The constructor only wires and places them; clicks on the arrows and the
 * play button go to the HomeArea passed in, which changes the selection and then calls this
 * widget's Refresh.
 */
namespace Tozk.Game;

public sealed partial class MinimapInformation
{
    private readonly MinimapUI m_minimap = new();
    private readonly Caption m_stageText = new(Theme.Heading.OneLine());
    private readonly StarRow m_starImage = new(54);
    private readonly Caption m_scorePercentText = new(Theme.Number.In(Theme.Gold).OneLine());
    /// <summary>
    /// Occupies the same rectangle as m_scorePercentText, so only one of the two should be visible
    /// at a time.
    /// </summary>
    private readonly Caption m_firstTagText = new(TextId.HomeFirstTry, Theme.Number.In(Theme.Main).OneLine());
    private readonly Slab m_mapTypeImage = new(Theme.Warning, 16, 5);
    private readonly Caption m_mapTypeText = new(Theme.Small.OneLine());
    private readonly Clickable m_leftArrow;
    private readonly Clickable m_rightArrow;
    private readonly Button m_startButton;
    /// <summary>
    /// The handler is named in a field initialiser, so it must stay a static method.
    /// </summary>
    private readonly Switch m_boostToggle = new(OnModifyBoostSelectable) { Name = "BoostSwitch" };
    private readonly Widget m_boostObject;

    /// <summary>
    /// The cost widget still belongs to HomeArea, which refreshes it and waits for its animation;
    /// here it is only put on the play button.
    /// </summary>
    public MinimapInformation(HomeArea home, ConsumeUsableUI cost)
    {
        m_mapTypeImage.Face.Add(m_mapTypeText.Stretch(10, 0, 10, 0));
        // The arrows pass -1 and 1 as steps, and HomeArea handles the chapter's ends.
        m_leftArrow = Button.Bare(Icons.ChevronLeft, () => home.OnDirButtonClick(-1), 84).Named("PreviousStage").Silent();
        m_rightArrow = Button.Bare(Icons.ChevronRight, () => home.OnDirButtonClick(1), 84).Named("NextStage").Silent();
        m_startButton = new Button(Theme.Main, home.OnPlayButtonClick, TextId.HomePlay, style: Theme.Display.OneLine())
            .Named("Play").Silent();
        m_boostObject = new Column { new Caption(TextId.HomeBoosts, Theme.Small.OneLine()).Sized(150, 30), m_boostToggle };
        var card = new Widget
        {
            Ground.Panel(36),
            m_stageText.Wide(24).Tall(56).At(Anchor.Top, 0, -8),
            new Widget { Ground.Plate(Theme.Well, 22), m_minimap }.Place(28, 66, 404, 412),
            m_mapTypeImage.Place(14, 72, 140, 46),
            m_starImage.At(Anchor.BottomLeft, 32, 16),
            m_scorePercentText.Sized(226, 54).At(Anchor.BottomRight, -26, 14),
            m_firstTagText.Sized(226, 54).At(Anchor.BottomRight, -26, 14),
        };
        // The card and the play button share a centre line: 130 + 460 / 2 and 180 + 360 / 2 both
        // give 360, so a change of width needs a matching change of position.
        this.Stretch().With(
            card.Place(130, 122, 460, 560),
            m_leftArrow.At(Anchor.TopLeft, 22, -366),
            m_rightArrow.At(Anchor.TopRight, -22, -366),
            m_startButton.Place(180, 900, 360, 116).With(cost),
            m_boostObject.At(Anchor.TopRight, -12, -912));
    }
}
