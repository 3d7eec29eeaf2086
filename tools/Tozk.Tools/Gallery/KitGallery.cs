/*
 * Draws widgets and sample text on a plain sky canvas, with no lobby or stage behind them. The
 * listing passes build functions rather than finished widgets, so a widget tree is made when its
 * own shot is arranged, inside that shot's game. ShotOf is the common path: it adds the canvas,
 * calls the function and lets half a second pass. Most callbacks are null or empty because the
 * pictures need the look of the controls, not their actions.
 */
namespace Tozk.Tools;

/// <summary>The widget kit, and text in every script the game speaks.</summary>
internal sealed class KitGallery : IGallerySet
{
    /// <summary>
    /// The first line mixes German and Turkish letters with a symbol and a grouped number. Of the
    /// two Thai lines one goes through ThaiGlyphs.Adjust and the other is given as written. The
    /// array is filled once, when the class is first used.
    /// </summary>
    private static readonly string[] s_sentences =
    [
        "Größere Blöcke? Çok güzel! ▶ 1,234",
        "Разбейте все блоки, пока они не дошли донизу.",
        "Phá hết các khối trước khi chúng chạm đáy.",
        "सभी ब्लॉक नीचे पहुँचने से पहले उन्हें तोड़ दें। स्त्री, क्षत्रिय",
        "ทำลายบล็อกทั้งหมดก่อนที่จะถึงด้านล่างเพื่อผ่านด่านนี้ให้ได้",
        ThaiGlyphs.Adjust("ปิดป้ายที่นี่ น้ำ ฝั่ง ปั้น ป่ำ ผู้เล่น กตัญญู กุฎุมพี"),
        "블록이 바닥에 닿기 전에 모두 부수세요. 별을 세 개 모아 보세요!",
        "ブロックが下に届く前に、すべて壊しましょう。星を三つ集めよう！",
        "在方块到达底部之前，把它们全部打碎，就能获得三颗星。",
    ];

    public IEnumerable<Shot> Shots() =>
        [ShotOf("kit-widgets", Widgets), ShotOf("kit-dialog", Window), ShotOf("kit-scripts", Scripts)];

    /// <summary>
    /// The empty setup stands outside the lambda because the game is built from it before the
    /// lambda runs.
    /// </summary>
    private static Shot ShotOf(string name, Func<Widget> build) => new(name, game =>
    {
        Scenes.Add(new Canvas { Ground.Sky(), build() });
        game.Wait(0.5f);
    })
    { Setup = GameSetup.Empty };

    /// <summary>
    /// Values are set part way, such as 2 stars, 0.3 and 0.65, so that the filled and the empty
    /// part of a control both show. Switches and check boxes appear in both states for the same
    /// reason.
    /// </summary>
    private static Widget Widgets() => new Column(26)
    {
        new Ribbon("CLEAR!"),
        new StarRow(72, earned: 2),
        new ButtonRow { Button.Square(Icons.Home, null), Button.Square(Icons.Retry, null), Button.Main("NEXT", null) },
        new ButtonRow
        {
            Button.Second("Watch", null, Icons.Video),
            Button.Danger("Give up", null),
            new Button(Theme.Main, null, "Sold out") { Interactable = false },
        },
        new Row(30)
        {
            Button.Square(Icons.ItemRocket, null, Theme.Second).Sized(110).With(new CountBadge("2")),
            Button.Square(Icons.Gift, null).With(new RedDot()),
            new Amount(Icons.Ruby, "100").OnPill(),
            new HeartBadge(),
            Button.Bare(Icons.ChevronRight, null),
        },
        new SettingRow(Icons.Sound, "Sound", new Switch { IsOn = true }).Wide(40),
        new Row(20) { new Switch(), new CheckBox(), new CheckBox { IsOn = true }, new Dropdown(["Ruby", "Coin"]) },
        new Slider(Icons.Slider) { Value = 0.3f },
        new ProgressBar { Value = 0.65f },
        new InputBox("Your name"),
        new Row(20)
        {
            new Image(Icons.Coin) { Fill = 0.7f, FillDirection = FillDirection.Clockwise }.Sized(80),
            new Image(Icons.Gear) { Color = Theme.Gold }.Sized(80),
            new Image(new FaceFigure(Theme.Steel, 26)) { SliceBorder = 30 }.Sized(180, 80),
            new ScrollView(new Column(6).With([.. Theme.Shades.Select(shade => new Slab(shade, 14, 6).Wide().Tall(44))]))
                .Sized(160, 120),
        },
    }.Wide();

    private static Widget Window() => new Dialog("Retry", onClose: () => { })
    {
        new Paragraph("Starting this stage again costs one heart. Do you want to go on?"),
        new Row(40)
        {
            Ground.Well(),
            new Amount(Icons.Ruby, "x15", Theme.Heading),
            new Amount(Icons.Coin, "x120", Theme.Heading),
        }.Wide(26).Tall(124),
        new ButtonRow { Button.Neutral("Cancel", null), Button.Main("Retry", null) },
    };

    /// <summary>
    /// One caption a sentence, so a new script needs just a new entry in the array, as long as the
    /// column still fits the screen.
    /// </summary>
    private static Widget Scripts() =>
        new Column(14).With([.. s_sentences.Select(text => new Caption(text, Theme.Heading).Wide(50))]).Wide();
}
