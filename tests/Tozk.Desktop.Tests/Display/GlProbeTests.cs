using System.Diagnostics;
using System.Globalization;

namespace Tozk.Desktop.Tests;

public sealed class GlProbeTests : IDisposable
{
    private const string Renderer = "llvmpipe (LLVM 15.0.6, 256 bits)";

    // Scripts that stand in for the other process: one that has begun to answer, and one that answers in full.
    private const string Begins = "printf '%s' \"$ASKING\"; ";
    private const string Answers = Begins + "printf '" + Renderer + "\\nMesa/X.org\\n'; ";

    private const string Asker = "the process that asked for the GL renderer ";

    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan s_short = TimeSpan.FromSeconds(1);

    // How long after a signal to the whole group the game's own handler may be heard.
    private static readonly TimeSpan s_signalLag = TimeSpan.FromMilliseconds(150);

    private readonly string m_folder = Directory.CreateTempSubdirectory("tozk-").FullName;
    private readonly List<int> m_leftovers = [];

    public void Dispose()
    {
        foreach (int leftover in m_leftovers)
            Kill(leftover);
        Directory.Delete(m_folder, recursive: true);
    }

    // Once the other process has begun to ask the driver, only a whole answer is a renderer, and every other end a fault:
    // the driver would bring it on the game too. An exit of 128 and more is a signal only then.
    [Theory]
    [InlineData(Answers, Renderer + " from Mesa/X.org", null, null)]
    [InlineData(Begins + "printf 'refused: OpenGL is not available (GLX is not supported)\\n'",
        null, "OpenGL is not available (GLX is not supported)", null)]
    [InlineData(Answers + "exit 1", null, Asker + "ended with exit code 1", null)]
    [InlineData(Begins + "exit 1", null, Asker + "ended with exit code 1", null)]
    [InlineData(Begins + "exit 255", null, Asker + "ended with exit code 255", null)]
    [InlineData(Begins + "printf '" + Renderer + "\\nMesa\\nunread\\n'", null, Asker + "gave an answer that could not be read", null)]
    [InlineData(Begins + "printf 'refused: two\\nlines\\n'", null, Asker + "gave an answer that could not be read", null)]
    [InlineData(Begins + "kill -SEGV $$", null, Asker + "ended with SIGSEGV", null)]
    [InlineData(Begins + "kill -ABRT $$", null, Asker + "ended with SIGABRT", null)]
    [InlineData(Begins + "kill -TERM $$", null, Asker + "was ended by SIGTERM", null)]
    [InlineData(Begins + "kill -KILL $$", null, Asker + "was ended by SIGKILL", null)]
    [InlineData("printf '" + Renderer + "\\nMesa/X.org\\n'", null, null, "exit code 0 before it began to answer")]
    [InlineData("exit 139", null, null, "exit code 139 before it began to answer")]
    public void OnlyAWholeAnswerIsARendererAndOnlyAnEndBeforeTheAskingLeavesTheWindowToAsk(
        string script, string? renderer, string? fault, string? unread)
    {
        using var probe = Start(script, s_patience);
        var told = probe.Tell();
        Assert.Equal((renderer, fault, unread), (told.Renderer?.ToString(), told.Fault, told.Unread));
    }

    // A player who quits while the driver is asked, by a signal to the game alone or to its whole group as a terminal sends,
    // must not wait out the other process's time.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuitAskedForMeanwhileEndsTheWaitAndTheProcess(bool reachesTheProcessToo)
    {
        using var quit = new CancellationTokenSource();
        using var probe = Start(
            Begins + "echo $$ >\"$FOLDER/pid\"; exec sleep 60", s_patience);
        Assert.True(Within(() => File.Exists(Path.Combine(m_folder, "pid"))), "The process did not begin.");
        int process = ReadPid();
        var clock = Stopwatch.StartNew();
        if (reachesTheProcessToo)
            Process.Start("kill", ["-TERM", process.ToString(CultureInfo.InvariantCulture)])!.WaitForExit();
        quit.CancelAfter(reachesTheProcessToo ? s_signalLag : TimeSpan.Zero);

        var told = probe.Tell(quit.Token);
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, s_short);
        Assert.Null(told.Renderer);
        Assert.True(quit.IsCancellationRequested, "The wait ended before the game's own handler of the signal was heard.");
        Assert.True(Within(() => !IsAlive(process)), "The process was left running.");
    }

    // A driver that hangs the other process would hang the game: the window draws in software, and the process goes.
    [Fact]
    public void AProcessThatDoesNotAnswerInItsTimeIsAFaultAndIsEnded()
    {
        using var probe = Start(Begins + "echo $$ >\"$FOLDER/pid\"; exec sleep 60", s_short);
        var clock = Stopwatch.StartNew();
        var told = probe.Tell();
        Assert.InRange(clock.Elapsed, s_short, s_patience / 2);
        Assert.Equal((null, null), (told.Renderer, told.Unread));
        Assert.StartsWith("the process that asked for the GL renderer gave no answer within 1 s", told.Fault);
        Assert.True(Within(() => !IsAlive(ReadPid())), "The process that did not answer was left running.");
    }

    [Fact]
    public void AProcessLeftBehindWithTheOutputHoldsTheAnswerNoLongerThanItsTime()
    {
        using var probe = Start(Answers + "sleep 60 & echo $! >\"$FOLDER/pid\"", s_short);
        var clock = Stopwatch.StartNew();
        var told = probe.Tell();
        m_leftovers.Add(ReadPid());
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, s_patience / 2);
        Assert.Equal((null, Asker + "ended with its output still open", null), (told.Renderer, told.Fault, told.Unread));
    }

    // The display below never answers, so the real game and its real probe both wait for it for good.
    [Fact]
    public void TheProbeEndsWithTheGameThatStartedItEvenWhenKilled()
    {
        using var display = new SilentDisplay();
        using var game = StartGame(display, "--data-dir", m_folder);
        try
        {
            var waiting = display.Accept(2, s_patience);
            Assert.True(waiting.Count == 2, "The game and its probe did not both reach the display.");
            m_leftovers.AddRange(ChildrenOf(game.Id));

            game.Kill();
            Assert.True(Within(() => waiting.All(SilentDisplay.IsClosed)), "The probe outlived the game.");
        }
        finally
        {
            game.Kill();
        }
    }

    // A game that was gone before the probe's own code ran could not ask for its end.
    [Fact]
    public void AProbeWhoseGameIsAlreadyGoneEndsBeforeItLoadsAnything()
    {
        using var gone = Process.Start("true")!;
        gone.WaitForExit();
        using var display = new SilentDisplay();
        using var probe = StartGame(display, GlProbe.Argument, gone.Id.ToString(CultureInfo.InvariantCulture));
        m_leftovers.Add(probe.Id);

        Assert.True(probe.WaitForExit(s_patience), "The probe of a game that is gone went on.");
        Assert.Equal(1, probe.ExitCode);
        Assert.Empty(display.Accept(1, TimeSpan.Zero));
    }

    private GlProbe Start(string script, TimeSpan patience)
    {
        // A crash that the kernel wrote down would leave a core file behind.
        var start = new ProcessStartInfo("/bin/sh") { ArgumentList = { "-c", "ulimit -c 0; " + script } };
        start.Environment["ASKING"] = GlProbe.Asking;
        start.Environment["FOLDER"] = m_folder;
        return GlProbe.Start(start, patience) ?? throw new InvalidOperationException("No shell could be started.");
    }

    private static Process StartGame(SilentDisplay display, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GlProbe).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    private int ReadPid() => int.Parse(File.ReadAllText(Path.Combine(m_folder, "pid")), CultureInfo.InvariantCulture);

    private static IEnumerable<int> ChildrenOf(int id) =>
        Directory.GetDirectories($"/proc/{id}/task")
            .SelectMany(task => File.ReadAllText(Path.Combine(task, "children")).Split(' ', StringSplitOptions.TrimEntries))
            .Where(child => child.Length > 0)
            .Select(child => int.Parse(child, CultureInfo.InvariantCulture))
            .ToList();

    // A process that is gone but not yet collected by its parent is a zombie, in state Z.
    private static bool IsAlive(int id)
    {
        try
        {
            string stat = File.ReadAllText($"/proc/{id}/stat");
            return stat[(stat.LastIndexOf(')') + 2)..][0] != 'Z';
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static void Kill(int id)
    {
        try
        {
            using var process = Process.GetProcessById(id);
            process.Kill();
        }
        catch (ArgumentException)
        {
            // Already gone.
        }
    }

    private static bool Within(Func<bool> condition) => SpinWait.SpinUntil(condition, s_patience / 4);
}
