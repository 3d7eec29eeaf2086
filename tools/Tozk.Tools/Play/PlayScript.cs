/*
 * Reads a script line by line and turns each line into an action on the driven game. The first
 * word chooses the step: four tables, for input, machine, cheats and the script itself, are asked
 * in turn, and the first that knows the word with that many arguments supplies the action.
 * Malformed steps end as a DriverException, to which the reading loop adds the line. Once a script
 * has said watch, a watchdog checks the game after each step and is told of restarts.
 */
using System.Globalization;
using Tozk.Embedded;

namespace Tozk.Tools;

/// <summary>Runs a script, one step a line, on a driven game. Empty lines and those that begin with # are skipped.</summary>
public sealed class PlayScript(GameDriver game, TextWriter output)
{
    /// <summary>
    /// Shown in the command's help and in the error for an unknown step. Nothing ties it to the
    /// four tables below, so a new step must be added in both places.
    /// </summary>
    public const string Steps =
        "wait SECONDS; until scene|status|shown NAME; click NAME; tap|press|move X Y; release; drag X Y X Y; "
        + "wheel NOTCHES [X Y]; aim DEGREES; key NAME; type TEXT; focus on|off; resize WIDTH HEIGHT; network on|off; "
        + "service NAME none|fail|hang; clock +SECONDS; restart; kill; reinstall; setting NAME on|off; "
        + "save CHAPTER STAGE RUBY COIN; hearts COUNT; rivals COUNT; weaken; watch; settle; shot FILE; dump";

    // Far beyond any use, and far within what the clock can count.
    private const double LargestNumber = 1e9;
    private const int LargestWindow = 8192;
    private const int MostRivals = 1000;

    /// <summary>
    /// Null until the watch step; a later watch puts a new one in its place.
    /// </summary>
    private Watchdog? m_watchdog;

    /// <summary>Runs each line as soon as it is read, so that a script can be typed.</summary>
    /// <exception cref="DriverException">A step is malformed or failed; the message names its line.</exception>
    public void Run(TextReader script)
    {
        // Skipped lines are counted too, so the number agrees with an editor's. The loop ends when
        // ReadLine gives null.
        for (int number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    Run(line);
            }
            catch (DriverException error)
            {
                // Only a DriverException gains the line number; other exceptions pass through as
                // they are.
                throw new DriverException($"Line {number} ({line}): {error.Message}", error.InnerException);
            }
        }
    }

    /// <summary>Runs one step.</summary>
    /// <exception cref="DriverException">It is malformed or failed.</exception>
    public void Run(string line)
    {
        var (step, argument) = Split(line);
        // After the game has quit, even kill and reinstall are refused; only restart brings it
        // back, while dump and shot can still look at it.
        if (game.Runtime.QuitRequested && step is not ("restart" or "dump" or "shot"))
            throw new DriverException("The game has quit.");
        string[] words = argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // A table gives null for an unknown word and also for a wrong number of arguments: "tap 5"
        // falls through all four and ends in the list of steps.
        var run = InputStep(step, argument, words) ?? MachineStep(step, words) ?? CheatStep(step, words)
            ?? ScriptStep(step, argument, words) ?? throw new DriverException($"The steps are: {Steps}.");
        run();
        // Not reached when the step throws. The watch step itself is already followed by a check.
        m_watchdog?.Check();
    }

    /// <summary>
    /// Cuts at the first space only: "until status NAME" gives "until" and "status NAME", which
    /// Until cuts once more. A single word gets an empty remainder.
    /// </summary>
    private static (string Word, string Remainder) Split(string text) =>
        text.Split(' ', 2, StringSplitOptions.TrimEntries) is [var word, var rest] ? (word, rest) : (text, "");

    /// <summary>
    /// The comparison is false for NaN and for the infinities, so they are refused along with
    /// numbers that are too large.
    /// </summary>
    private static double Number(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double value) && Math.Abs(value) < LargestNumber
            ? value
            : throw new DriverException($"\"{text}\" is not a number within reason.");

    /// <summary>
    /// Both bounds are themselves allowed.
    /// </summary>
    private static int Whole(string text, int least, int most = int.MaxValue) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value) && value >= least && value <= most
            ? value
            : throw new DriverException($"\"{text}\" is not a whole number from {least} to {most}.");

    private static bool IsOn(string text) => text switch
    {
        "on" => true,
        "off" => false,
        _ => throw new DriverException("Say on or off."),
    };

    /// <summary>
    /// The name is looked up first because Enum.Parse would also take a number such as "3" or a
    /// list with commas.
    /// </summary>
    private static T Member<T>(string name) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(name, ignoreCase: true)
            : throw new DriverException($"\"{name}\" is none of {string.Join(", ", Enum.GetNames<T>())}.");

    // A script's points are read off a shot, so they count from the top left corner.
    private static Vector2 Point(string x, string y) => new((float)Number(x), Screen.Height - (float)Number(y));

    /// <summary>
    /// Steps that take free text use the argument whole, so "click" and "type" keep the spaces
    /// inside it; those that take points use the separate words. A bare "focus" matches here and
    /// then fails in IsOn.
    /// </summary>
    private Action? InputStep(string step, string argument, string[] words) => (step, words) switch
    {
        ("click", not []) => () => game.Click(argument),
        ("tap", [var x, var y]) => () => game.Click(Point(x, y)),
        ("press", [var x, var y]) => () => game.Press(Point(x, y)),
        ("move", [var x, var y]) => () => game.Move(Point(x, y)),
        ("release", []) => game.Release,
        ("drag", [var x, var y, var toX, var toY]) => () => game.Drag(Point(x, y), Point(toX, toY)),
        ("wheel", [var notches]) => () => game.Wheel((float)Number(notches)),
        ("wheel", [var notches, var x, var y]) => () => game.Wheel((float)Number(notches), Point(x, y)),
        ("aim", not []) => () => game.Aim((float)Number(argument)),
        ("key", not []) => () => game.Key(Member<Key>(argument)),
        ("type", not []) => () => game.Type(argument),
        ("focus", _) => () => game.Focus(IsOn(argument)),
        _ => null,
    };

    /// <summary>
    /// Values are parsed when the action runs, so a bad one is reported as such and not as an
    /// unknown step. A negative number of seconds sets the clock back.
    /// </summary>
    private Action? MachineStep(string step, string[] words) => (step, words) switch
    {
        ("resize", [var width, var height]) =>
            () => game.Draw(Whole(width, 1, LargestWindow), Whole(height, 1, LargestWindow)).Dispose(),
        ("network", [var state]) => () => game.Faults.IsOffline = !IsOn(state),
        ("service", [var name, var fault]) => () => game.Faults[Member<ServiceKind>(name)] = Member<Fault>(fault),
        ("clock", [var seconds]) => () => game.AdvanceClock(TimeSpan.FromSeconds(Number(seconds))),
        ("restart", []) => () => StartAgain(() => game.Restart()),
        ("kill", []) => () => StartAgain(() => game.KillAndRestart()),
        ("reinstall", []) => Reinstall,
        ("setting", [var name, var state]) => () => game.Setup.Config[name] = IsOn(state),
        _ => null,
    };

    /// <summary>
    /// Rivals get values that grow with their number: "rivals 3" adds (150, 7), (300, 14) and (450,
    /// 21).
    /// </summary>
    private Action? CheatStep(string step, string[] words) => (step, words) switch
    {
        ("save", [var chapter, var stage, var ruby, var coin]) => () => game.Advance(
            Whole(chapter, 1, InGameData.ChapterCount),
            Whole(stage, 1, InGameData.StagesPerChapter),
            Whole(ruby, 0),
            Whole(coin, 0)),
        ("hearts", [var count]) => () => SetHearts(Whole(count, 0)),
        ("weaken", []) => game.WeakenBlocks,
        ("rivals", [var count]) =>
            () => game.AddRivals(Enumerable.Range(1, Whole(count, 0, MostRivals)).Select(rank => (rank * 150, rank * 7))),
        _ => null,
    };

    private Action? ScriptStep(string step, string argument, string[] words) => (step, words) switch
    {
        ("wait", not []) => () => game.Wait((float)Number(argument)),
        ("until", _) => () => Until(argument),
        ("watch", []) => () => m_watchdog = new Watchdog(game),
        ("settle", []) => new WayOut(game).Find,
        ("shot", not []) => () => game.Shot(argument),
        ("dump", []) => () => output.WriteLine(game.Dump()),
        _ => null,
    };

    // Fewer are spent as a play spends them, so that they charge again and a restart does not fill them up.
    private static void SetHearts(int count)
    {
        var hearts = PlayUsable.Instance;
        // The consume value is taken off the amount beforehand: with 5 usable, 2 wanted and a
        // consume value of 1, Consume is given 5 - 2 - 1 = 2. An equal count goes to the other
        // branch with a charge of 0.
        if (count < hearts.Usable)
            hearts.Consume(hearts.Usable - count - hearts.GetConsumeValue());
        else
            hearts.OverrideCharge(count - hearts.Usable);
    }

    // The backend keeps what it has.
    private void Reinstall()
    {
        SaveManager.Instance.DeleteFiles();
        // Set before StartAgain, so that the watchdog knows of the reinstall when its two restart
        // calls come. Without a watchdog nothing is assigned.
        m_watchdog?.IsReinstalled = true;
        StartAgain(() => game.KillAndRestart());
    }

    /// <summary>
    /// Every step that restarts the game goes through here, because the watchdog must hear of it on
    /// both sides. If the restart throws, AfterRestart is not called.
    /// </summary>
    private void StartAgain(Action restart)
    {
        m_watchdog?.BeforeRestart();
        restart();
        m_watchdog?.AfterRestart();
    }

    private void Until(string condition)
    {
        // The empty name is excluded in each pattern, so "until scene" alone gets the message
        // instead of a wait for nothing.
        Action wait = Split(condition) switch
        {
            ("scene", not "" and var name) => () => game.UntilScene(name),
            ("status", not "" and var name) => () => game.UntilStatus(Member<GameStatus>(name)),
            ("shown", not "" and var name) => () => game.UntilShown(name),
            _ => throw new DriverException("Say until scene NAME, until status NAME or until shown NAME."),
        };
        wait();
    }
}
