namespace Tozk.Tools;

/// <summary>
/// Makes up a player's inputs as script steps. It favours the buttons that it has pressed least, and has spells in which it
/// plays stages in earnest or digs into windows, so that it gets everywhere.
/// </summary>
internal sealed class Monkey(Rng rng)
{
    private const float MoodSwing = 0.01f;

    private static readonly string[] s_pauses = ["0", "0", "0.05", "0.1", "0.2", "0.3", "0.5", "1"];
    private static readonly string[] s_texts =
        ["Bo", "Ann Lee", "x", "' OR 1=1; --", "../../x", "{0} <b>", "한글ไทย😀", new('W', 80)];

    private readonly Dictionary<string, int> m_presses = [];
    private Mood m_mood = rng.Pick(Enum.GetValues<Mood>());

    private enum Mood
    {
        Restless,

        /// <summary>Starts stages and tries to clear them.</summary>
        Earnest,

        /// <summary>Seldom closes what it has opened, and seldom starts a stage.</summary>
        Curious,
    }

    /// <summary>The steps of one move. Each must be run before the next is asked for.</summary>
    public IEnumerable<string> Move(Sight sight)
    {
        if (rng.Chance(MoodSwing))
            m_mood = rng.Pick(Enum.GetValues<Mood>());
        if (m_mood == Mood.Earnest && sight.BareStage is { } stage && rng.Chance(0.9f))
            return stage.status != GameStatus.IDLE ? ["wait 1"] : rng.Chance(0.15f) ? ["weaken"] : [Shoot(stage), "wait 1"];
        if (m_mood == Mood.Earnest && sight.IsBareLobby && rng.Chance(0.3f))
            return [.. Tap(sight, "HomeTab"), "wait 0.3", .. Tap(sight, "Play")];
        return [.. Input.WantsText && rng.Chance(0.7f) ? Write(sight) : Fidget(sight), $"wait {rng.Pick(s_pauses)}"];
    }

    private static string At(Vector2 point) => $"{point.X:0} {Screen.Height - point.Y:0}";

    private static string[] Tap(Sight sight, string name) =>
        Sight.FirstReachable(sight.All<IPressable>().Where(shown => shown.Widget.Name == name)) is var (_, point)
            ? [$"tap {At(point)}"]
            : [];

    private string[] Fidget(Sight sight) => rng.Range(0, m_mood == Mood.Curious && rng.Chance(0.8f) ? 60 : 100) switch
    {
        < 56 => [$"tap {Button(sight)}"],
        < 64 when Button(sight) is var twice => [$"tap {twice}", $"tap {twice}"],
        < 68 => [$"tap {Button(sight)}", $"tap {Button(sight)}"],
        < 73 => [$"tap {Anywhere()}"],
        < 79 => [$"drag {Draggable(sight)} {Anywhere()}"],
        < 84 => [$"wheel {rng.Range(-12, 9)} {Draggable(sight)}"],
        < 86 => [$"press {Button(sight)}"],
        < 88 => [$"press {Anywhere()}", $"move {Anywhere()}"],
        < 91 => ["release"],
        < 97 => ["key Escape"],
        < 98 => ["key Escape", "key Escape"],
        _ => [$"key {rng.Pick(Enum.GetNames<Key>())}"],
    };

    // Copying from the screen is how a sentence that must be typed gets typed.
    private string[] Write(Sight sight) => rng.Range(0, 4) switch
    {
        0 => [$"type {rng.Pick(s_texts)}"],
        1 => [$"key {rng.Pick(Enum.GetNames<Key>())}"],
        _ => [$"type {rng.Pick([.. sight.Texts.TakeLast(5), "x"]).ReplaceLineEndings(" ")}"],
    };

    private string Shoot(GameScene stage)
    {
        const float Stray = 12, Reach = 1.5f;
        var lowest = BlockData.Pool.Where(block => block is { Active: true, isBlock: true })
            .MinBy(block => block.Position.Y + rng.Range(0, 0.3f));
        var way = GameScene.AimAlong(lowest?.Position - stage.LaunchPoint ?? Vector2.UnitY);
        var point = stage.LaunchPoint + Trig.Rotate(way, rng.Range(-Stray, Stray)) * Reach;
        point = Vector2.Clamp(point, Constant.Map.MinPoint + new Vector2(0.1f), Constant.Map.MaxPoint - new Vector2(0.1f));

        // With the slider in use, the board takes no aim.
        return stage.touchType == GameScene.TouchType.DEFULT && Camera.Main is { } camera
            ? $"tap {At(camera.WorldToScreen(point))}"
            : $"tap {Draggable(new Sight())}";
    }

    private string Button(Sight sight)
    {
        var buttons = sight.All<IPressable>().OrderBy(shown => Reluctance(shown.Widget) * rng.NextFloat());
        if (Sight.FirstReachable(buttons) is not var (widget, point))
            return Anywhere();
        string path = WidgetFinder.PathOf(widget);
        m_presses[path] = m_presses.GetValueOrDefault(path) + 1;
        return At(point);
    }

    private float Reluctance(Widget button) => (1 + m_presses.GetValueOrDefault(WidgetFinder.PathOf(button)))
        * (m_mood == Mood.Curious && button is Dimmer or { Name: "Close" or "Play" } ? 10 : 1);

    private string Draggable(Sight sight) =>
        Sight.FirstReachable(sight.All<IDraggable>().OrderBy(_ => rng.NextFloat())) is var (_, point)
            ? At(point + new Vector2(rng.Range(-200, 200), 0))
            : Anywhere();

    // A little beyond the screen too, where a window has its bars.
    private string Anywhere() => At(Screen.Size * new Vector2(rng.Range(-0.05f, 1.05f), rng.Range(-0.05f, 1.05f)));
}
