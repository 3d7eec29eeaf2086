using System.Globalization;

namespace Tozk.Tools;

/// <summary>Runs a script, one step a line, on a driven game. Empty lines and those that begin with # are skipped.</summary>
public sealed class PlayScript(GameDriver game, TextWriter output)
{
    public const string Steps =
        "wait SECONDS; until scene|status|shown NAME; click NAME; drag X Y X Y; wheel NOTCHES; aim DEGREES; key NAME; "
        + "type TEXT; focus on|off; network on|off; clock +SECONDS; restart; shot FILE; dump";

    // Far beyond any use, and far within what the clock can count.
    private const double LargestNumber = 1e9;

    /// <summary>Runs each line as soon as it is read, so that a script can be typed.</summary>
    /// <exception cref="DriverException">A step is malformed or failed; the message names its line.</exception>
    public void Run(TextReader script)
    {
        for (int number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    Run(line);
            }
            catch (DriverException error)
            {
                throw new DriverException($"Line {number} ({line}): {error.Message}", error.InnerException);
            }
        }
    }

    private static (string Word, string Remainder) Split(string text) =>
        text.Split(' ', 2, StringSplitOptions.TrimEntries) is [var word, var rest] ? (word, rest) : (text, "");

    private static double Number(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double value) && Math.Abs(value) < LargestNumber
            ? value
            : throw new DriverException($"\"{text}\" is not a number within reason.");

    private static bool IsOn(string text) => text switch
    {
        "on" => true,
        "off" => false,
        _ => throw new DriverException("Say on or off."),
    };

    private static T Member<T>(string name) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(name, ignoreCase: true)
            : throw new DriverException($"\"{name}\" is none of {string.Join(", ", Enum.GetNames<T>())}.");

    // A script's points are read off a shot, so they count from the top left corner.
    private static Vector2 Point(string x, string y) => new((float)Number(x), Screen.Height - (float)Number(y));

    private void Run(string line)
    {
        var (step, argument) = Split(line);
        if (game.Runtime.QuitRequested && step is not ("restart" or "dump" or "shot"))
            throw new DriverException("The game has quit.");
        Action run = (step, argument) switch
        {
            ("restart", "") => () => game.Restart(),
            ("dump", "") => () => output.WriteLine(game.Dump()),
            ("wait", not "") => () => game.Wait((float)Number(argument)),
            ("until", _) => () => Until(argument),
            ("click", not "") => () => game.Click(argument),
            ("drag", _) when argument.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var x, var y, var toX, var toY] =>
                () => game.Drag(Point(x, y), Point(toX, toY)),
            ("wheel", not "") => () => game.Wheel((float)Number(argument)),
            ("aim", not "") => () => game.Aim((float)Number(argument)),
            ("key", not "") => () => game.Key(Member<Key>(argument)),
            ("type", not "") => () => game.Type(argument),
            ("focus", _) => () => game.Focus(IsOn(argument)),
            ("network", _) => () => game.Faults.IsOffline = !IsOn(argument),
            ("clock", not "") => () => game.AdvanceClock(TimeSpan.FromSeconds(Number(argument))),
            ("shot", not "") => () => game.Shot(argument),
            _ => throw new DriverException($"The steps are: {Steps}."),
        };
        run();
    }

    private void Until(string condition)
    {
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
