/*
 * Builds the widgets of the result popup and wires its buttons to the callbacks in the other part
 * of the class. What belongs to only one outcome, such as the celebration, the broken heart and
 * the record flag, starts hidden, and clearProgress or failProgress then switches it on. The score
 * counter is only defined here; OnCreate plays it.
 */
namespace Qelt;

public sealed partial class ResultPopup
{
    private const string Counting = "Count";

    private readonly Widget m_celebration = new Widget
    {
        new Widget { UIEffects.GlowRays(2000, Theme.Rim), Ground.Glow(Theme.Gold.WithAlpha(0.55f), 640) }
            .At(Anchor.Center, 0, 380),
        UIEffects.Confetti(),
    }.Stretch().Hidden();

    private readonly Ribbon m_title = new Ribbon(TextId.ResultClear).Sized(400, 86);
    private readonly Widget m_failIcon = new BrokenHeart().At(Anchor.Top, 0, 96).Floating().Hidden();
    private readonly Caption stageText = new(Theme.Quiet);
    private readonly Caption scoreText = new Caption(Theme.Huge.OneLine()).Sized(520, 92);
    private readonly Caption percentText = new(Theme.Number.In(Theme.Gold));
    private readonly Widget newRecord = Flag(TextId.ResultNewRecord, Theme.Ruby).Popping(1.1f).Hidden();
    private readonly ResultRewards rewardBox = new ResultRewards().Hidden();
    private readonly WinStack m_winStack = new WinStack().Wide();
    private readonly Widget winstepUpParticle = new Widget { UIEffects.Sparkle(170, 90) }.At(Anchor.Right, -96).Hidden();
    private readonly Widget m_boostRow;
    /// <summary>
    /// The callback is static, which is why a field initializer may name it. The other buttons call
    /// instance methods and have to be made in the constructor.
    /// </summary>
    private readonly CheckBox boostToggle = new CheckBox(boostToggleChanged).Named("BoostToggle");
    private readonly NoticeUI homeNotice = new();
    private readonly ConsumeUsableUI m_nextCost = new();
    private readonly ConsumeUsableUI m_retryCost = new();
    private readonly HeartFlight m_heartFlight = new();
    private readonly ResultStar[] m_stars;
    private readonly Button nextButton;
    private readonly Button retryButton;
    private readonly Animator m_counter;

    public ResultPopup()
    {
        // Left, middle and right. The position in this array is the star's index in clearProgress
        // and in the reward preview, so the order must stay.
        m_stars = [Star(0, 150, -152, 92), Star(1, 200, 0, 158), Star(2, 150, 152, 92)];
        // Stage.score is multiplied by the eased share on each step and rounded: a score of 2000
        // at a share of 0.25 reads 500.
        m_counter = new Animator().State(Counting, 1.1f, t => ShowScore((int)MathF.Round(Stage.score * Ease.Out(t))));
        // The row and the two buttons are assigned inside the initializer, so that they sit in the
        // tree and can still be switched on and off later.
        var dialog = new Dialog
        {
            m_title,
            new Column { stageText, scoreText, new Row(14) { percentText, newRecord } },
            rewardBox,
            new Clickable(winbonusInfoBtnCallback) { m_winStack, winstepUpParticle }
                .Wide(Theme.Margin).Tall(96).Named("WinBonusInfo"),
            (m_boostRow = new Row { boostToggle, new Caption(TextId.ResultOfferBoosts, Theme.Quiet) { MaxWidth = 440 } }),
            new ButtonRow
            {
                Button.Square(Icons.Home, menuBtnCallback).Sized(104, 96).With(homeNotice).Silent(),
                (retryButton = Button.Main(TextId.PauseRetry, retryBtnCallback, Icons.Retry).With(m_retryCost).Silent()),
                (nextButton = Button.Main("", nextBtnCallback).With(m_nextCost).Silent()),
            },
        };
        (dialog.Dimmer.Color, dialog.Body.Spacing, dialog.Body.PaddingStart) = (Color.Clear, 22, 76);
        dialog.Window.At(Anchor.Center, 0, -56).With(m_failIcon).With(m_stars);
        this.With(m_celebration, dialog, m_counter, m_heartFlight);
    }

    private static Row Flag(Phrase text, Color color) => new Row { PaddingStart = 14, PaddingEnd = 14 }.Tall(36).With(
        Ground.Plate(color, float.MaxValue, Theme.Ink.WithAlpha(0.5f)), new Caption(text, Theme.Small));

    /// <summary>
    /// The flag that OfferNextStage pins to the next button. Null means a stage type without a
    /// flag, and the button then stays plain.
    /// </summary>
    private static Row? LabelOf(Enums.StageType type) => type switch
    {
        Enums.StageType.E_Hard => Flag(LABEL_HARD, Theme.Warning),
        Enums.StageType.E_Puzzle => Flag(LABEL_PUZZLE, Theme.Shades[^1]),
        Enums.StageType.E_Tutorial => Flag(LABEL_TUTORIAL, Theme.Second),
        Enums.StageType.E_Art => Flag(LABEL_ART, Theme.Ruby),
        Enums.StageType.E_Bonus => Flag(LABEL_BONUS, Theme.Gold),
        _ => null,
    };

    /// <summary>
    /// The callback gets the index from 0, while the name counts from 1: index 0 is Star1.
    /// </summary>
    private ResultStar Star(int index, float size, float x, float y) =>
        new ResultStar(size, () => rewardBtnCallback(index)).At(Anchor.Top, x, y).Named($"Star{index + 1}");
}
