/*
 * Builds the widgets of the stage screen and wires those that report back. Field initialisers make
 * the parts that stand alone; the constructor then makes the bars and tools, puts everything into
 * the tree, subscribes to the slider and the star bar, and sets the first state. The four bars lie
 * on the same area and only one is shown at a time, which DownButtonSetup sees to. Positions
 * inside a bar count from the bar's top, while those of the tools count from the screen's.
 */
namespace Qelt;

public sealed partial class InGameScene
{
    /// <summary>
    /// The score's burst stands on its last digit, this share of a digit right of that digit's middle. The score is centred, so
    /// of n digits the burst stands (n − 1) half digits and this share right of the middle, at any size of its type.
    /// </summary>
    private const float BurstPastLastDigit = 0.213f;

    /// <summary>The board's top row holds no block, so words shown there hide none.</summary>
    private const float HeadroomTop = 180;

    private const float HeadroomHeight = 76;
    private const float BarTop = 1024;
    /// <summary>
    /// Within a bar, so an item stands at 1024 + 38 = 1062 on the screen and ends at 1172, just
    /// above the tools at 1196.
    /// </summary>
    private const float ItemTop = 38;
    private const float ItemSide = 110;
    /// <summary>
    /// From one item's left edge to the next, which leaves 142 − 110 = 32 between them.
    /// </summary>
    private const float ItemPitch = 142;
    private const float FirstItemLeft = 92;
    private const float ToolTop = 1196;

    private readonly Caption m_stageText = new Caption(Theme.Quiet.OneLine()).Place(180, 20, 360, 36).Named("StageText");
    private readonly Caption m_scoreText = new Caption(Theme.Display.OneLine()).Place(240, 48, 240, 70).Named("ScoreText");
    private readonly Caption m_turnScoreText = new Caption(Theme.Heading.In(Theme.Gold).OneLine()).Place(470, 62, 130, 48);
    private readonly Caption m_remainLineText =
        new Caption("0", Theme.Number.OneLine()).Place(42, 0, 44, 56).Named("RemainLineText");
    private readonly ParticleSystem m_scoreParticle = UIEffects.StarBurst(48);
    private readonly StarProgress m_progress = new StarProgress().Place(150, 130, 420, 20);
    private readonly ComboCounter m_combo = new ComboCounter().Place(566, HeadroomTop + 4, 130, HeadroomHeight);
    private readonly Widget m_complimentParent = new Widget().Place(160, HeadroomTop, 400, HeadroomHeight);
    private readonly BonusBanner m_bonusTelop = new BonusBanner().Place(70, 790, 580, 110).Hidden();
    private readonly Slider m_slider = new Slider(Icons.Slider) { Value = 0.5f }.Place(40, ItemTop + 10, 640, 88);
    /// <summary>
    /// ItemButtonSetting indexes this array by the item's enum value, so the values of Item.Type
    /// must run from 0 without gaps. The same value also picks the slot on the bar.
    /// </summary>
    private readonly ItemButton[] m_itemButtons = [.. Enum.GetValues<Item.Type>().Select(type => ItemSlot(type))];
    private readonly Animator m_scoreBump;
    private readonly Widget m_idleBar;
    private readonly Widget m_launchBar;
    private readonly Widget m_aimBar;
    private readonly Widget m_sliderBar;
    private readonly Widget m_tools;
    private readonly Button m_cancelButton;
    private readonly Button m_changeBallButton;
    private readonly Button m_onGuideLineButton;
    private readonly Button m_offGuideLineButton;
    private readonly Button m_onJoystickButton;
    private readonly Button m_offJoystickButton;

    public InGameScene() : base(isPopup: false)
    {
        var recall = InSlots(Button.Second(TextId.Recall, DownBall, Icons.Recall), first: 0, count: 3);
        // A second undo button, for the launch bar. It is not in m_itemButtons, so
        // ItemButtonSetting never changes its look.
        var undoShot = ItemSlot(Item.Type.Undo, isIdle: false).Named("UndoShot");
        var cancelHint = new Amount(Icons.Close, Phrase.Of(TextId.DragHereToCancel).Text, Theme.Quiet);
        cancelHint.Label.MaxWidth = 440;
        // The on and off buttons of a pair share one place, and the methods that switch them show
        // just one of the two. All the tools sit in one parent so that they can be hidden together
        // while the cancel mark is up.
        m_tools = new Widget
        {
            (m_changeBallButton = new BallButton(SelectBall).Place(18, ToolTop, Theme.Target, Theme.Target)),
            (m_onGuideLineButton = Tool(Icons.Guide, OnGuideLine, Theme.Neutral, left: 548)),
            (m_offGuideLineButton = Tool(Icons.Guide, OffGuideLine, Theme.Rim, left: 548)),
            (m_onJoystickButton = Tool(Icons.Slider, OnJoyStick, Theme.Neutral, left: 630)),
            (m_offJoystickButton = Tool(Icons.Slider, OffJoyStick, Theme.Rim, left: 630)),
        }.Stretch();

        // The tools and the cancel mark are added after the bars because they lie within the bars'
        // area. The mark stays outside m_tools: it takes the place of the slider buttons at 630 at
        // the moment m_tools is hidden. It has no click action, since it is a goal for a drag.
        this.With(
            Button.Square(Icons.Pause, Pause).Silent().Place(18, 26, 76, 76),
            m_stageText,
            m_scoreText.With(m_scoreParticle, m_scoreBump = Motion.Bump(m_scoreText)),
            m_turnScoreText.Hidden().Popping(),
            m_progress,
            new Widget
            {
                Ground.Plate(Theme.Ink.WithAlpha(0.55f), 20),
                new Image(Icons.ChevronDown) { Color = Theme.QuietText }.Place(10, 10, 34, 34),
                m_remainLineText,
            }.Place(610, 36, 92, 56),
            m_combo,
            m_complimentParent,
            m_bonusTelop,
            m_idleBar = Bar("IdleBar", m_itemButtons),
            m_launchBar = Bar("LaunchBar", recall, undoShot),
            m_aimBar = Bar("AimBar", InSlots(new Widget { Ground.Well(28), cancelHint }, first: 0, count: 4)),
            m_sliderBar = Bar("SliderBar", m_slider),
            m_tools,
            m_cancelButton = Tool(Icons.Close, null, Theme.Warning, left: 630).Named(CancelName));
        m_progress.Filled += HideEffectsBehindResult;
        // Grabbing counts as well as moving, so a slider that is touched and held still already
        // gives a direction.
        m_slider.Grabbed += changedSlider;
        m_slider.Changed += _ => changedSlider();
        // Both calls need the finished tree, so they come last. There is no scene yet, which makes
        // DownButtonSetup take the slider as unused and show the item bar.
        ItemButtonSetting(Item.Type.Undo, false);
        DownButtonSetup(GameStatus.INIT);
    }

    private static ItemButton ItemSlot(Item.Type type, bool isIdle = true) =>
        InSlots(new ItemButton(type) { isIdle = isIdle }, (int)type, count: 1);

    /// <summary>
    /// Spans count slots from slot first on. Recall, with first 0 and count 3, starts at 92 and is
    /// 2 × 142 + 110 = 394 wide.
    /// </summary>
    private static T InSlots<T>(T widget, int first, int count) where T : Widget =>
        widget.Place(FirstItemLeft + first * ItemPitch, ItemTop, (count - 1) * ItemPitch + ItemSide, ItemSide);

    private static Button Tool(Sprite icon, Action? onClick, Color color, float left) =>
        Button.Square(icon, onClick, color).Place(left, ToolTop, Theme.Target, Theme.Target);

    // A bar stops the pointer, so that a hand that slips off the slider keeps its aim.
    private static Widget Bar(string name, params Widget[] controls) =>
        new Widget { Name = name, BlocksPointer = true }.Stretch(0, BarTop, 0, 0).With(controls);
}
