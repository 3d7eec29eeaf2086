using System.Diagnostics;
using System.Globalization;

namespace Tozk.Desktop.Tests;

public sealed class GlProbeTests : IDisposable
{
    private const string Renderer = "llvmpipe (LLVM 15.0.6, 256 bits)";

    // Scripts that stand in for the other process: one that has begun to answer, and one that answers in full.
    private const string Begins = "printf '%s' \"$ASKING\"; ";
    private const string Answers = Begins + "printf '" + Renderer + "\\nMesa/X.org\\n'; ";

    // A process that leaves the stand-in's group, and its session, with its output, before the stand-in goes on.
    private const string LeavesTheGroup =
        "setsid sh -c 'echo $$ >\"$FOLDER/pid\"; exec sleep 60' & until [ -s \"$FOLDER/pid\" ]; do sleep 0.01; done; ";

    // What the stand-in leaves behind with its output, which tells its process id once it is ready: a program, and a copy
    // of the stand-in that only SIGKILL ends.
    private const string LeavesAProgram = "sleep 40 & echo $! >\"$FOLDER/pid\"";
    private const string LeavesACopy = "(trap '' TERM; sh -c 'echo $PPID' >\"$FOLDER/pid\"; while :; do sleep 1; done) &";

    private const string Asker = "the process that asked for the GL renderer ";

    private const string DriversLine = "a line of the driver's own";

    // Loaded before all else, it stands in for a driver that SDL brings: as SDL loads, it prints a line, starts a program,
    // in the process's session or in one of its own, or forks a copy of the process, as STAND_IN says, and it can print a
    // line as the process exits.
    private const string StandInDriver = """
        #define _GNU_SOURCE
        #include <dlfcn.h>
        #include <stdio.h>
        #include <stdlib.h>
        #include <string.h>
        #include <unistd.h>

        static int is(const char *what) { return getenv("STAND_IN") && strcmp(getenv("STAND_IN"), what) == 0; }
        static void say(void) { static const char line[] = "DRIVERS_LINE\n"; (void)!write(1, line, sizeof line - 1); }

        static void note(pid_t process) {
            char path[4096];
            snprintf(path, sizeof path, "%s/pid", getenv("FOLDER"));
            FILE *file = fopen(path, "w");
            fprintf(file, "%d", process);
            fclose(file);
        }

        static void leave(void) {
            pid_t process = fork();
            if (process == 0 && is("detaches"))
                setsid();
            if (process == 0 && !is("forks"))
                execlp("sleep", "sleep", "600", (char *)0);
            while (process == 0)
                pause();
            note(process);
        }

        void *dlopen(const char *name, int flags) {
            static int loaded;
            void *(*next)(const char *, int) = (void *(*)(const char *, int))dlsym(RTLD_NEXT, "dlopen");
            if (name && strstr(name, "SDL") && !loaded++) {
                if (is("before"))
                    say();
                if (is("starts") || is("forks") || is("detaches"))
                    leave();
            }
            return next(name, flags);
        }

        __attribute__((destructor)) static void end(void) {
            if (is("after"))
                say();
        }
        """;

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
    [InlineData(Answers + "exit 255", null, Asker + "ended with exit code 255", null)]
    [InlineData(Answers + "kill -SEGV $$", null, Asker + "ended with SIGSEGV", null)]
    [InlineData(Answers + "kill -TERM $$", null, Asker + "was ended by SIGTERM", null)]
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

    // A player who quits while the driver is asked, by a signal to the game alone or to each process of it, as a session that
    // ends sends, must not wait out the other process's time.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuitAskedForMeanwhileEndsTheWaitAndTheProcess(bool reachesTheProcessToo)
    {
        using var quit = new CancellationTokenSource();
        using var probe = Start(
            Begins + "echo $$ >\"$FOLDER/pid\"; exec sleep 60", s_patience);
        Assert.True(Within(() => HasTold("pid")), "The process did not begin.");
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

    // A process that left the other process's group, where the game cannot reach it, holds the answer no longer than its time,
    // and a quit meanwhile ends the wait.
    [Fact]
    public void AProcessLeftBehindWithTheOutputHoldsTheAnswerNoLongerThanItsTime()
    {
        using var probe = Start(Answers + LeavesTheGroup, s_short);
        var clock = Stopwatch.StartNew();
        var told = probe.Tell();
        m_leftovers.Add(ReadPid());
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, s_patience / 2);
        Assert.Equal((null, Asker + "ended with its output still open", null), (told.Renderer, told.Fault, told.Unread));
    }

    [Fact]
    public void AQuitWhileAProcessLeftBehindHoldsTheOutputEndsTheWait()
    {
        using var quit = new CancellationTokenSource();
        using var probe = Start(Answers + LeavesTheGroup + "echo $$ >\"$FOLDER/asker\"", s_patience);
        Assert.True(Within(() => HasTold("asker")), "The process did not begin.");
        m_leftovers.Add(ReadPid());
        int asker = int.Parse(File.ReadAllText(Path.Combine(m_folder, "asker")), CultureInfo.InvariantCulture);
        Assert.True(Within(() => !IsAlive(asker)), "The process did not end.");

        quit.CancelAfter(s_signalLag);
        var clock = Stopwatch.StartNew();
        var told = probe.Tell(quit.Token);
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, s_short);
        Assert.Equal((null, GlProbe.Quit), (told.Renderer, told.Fault));
    }

    // Whatever the other process or its driver leaves in its group ends with it, so that its output closes at once and nothing
    // outlives the game: a program that holds the output, and a copy of the process that only SIGKILL ends; where the game
    // waits for the process too, which a quit ends.
    [Theory]
    [InlineData(LeavesAProgram, false)]
    [InlineData(LeavesACopy, false)]
    [InlineData(LeavesAProgram, true)]
    [InlineData(LeavesACopy, true)]
    public void WhatTheProcessLeavesInItsGroupEndsWithIt(string leftover, bool quits)
    {
        using var quit = new CancellationTokenSource();
        using var probe = Start(Answers + leftover + "\n" + (quits ? "exec sleep 60" : "exit 0"), s_patience);
        Assert.True(Within(() => HasTold("pid")), "The process did not begin.");
        int left = ReadPid();
        m_leftovers.Add(left);
        if (quits)
            quit.Cancel();

        var clock = Stopwatch.StartNew();
        var told = probe.Tell(quit.Token);
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, s_short);
        (string?, string?) expected = quits ? (null, GlProbe.Quit) : (Renderer + " from Mesa/X.org", null);
        Assert.Equal(expected, (told.Renderer?.ToString(), told.Fault));
        AssertEnds(left);
    }

    // The real probe, with no display, where SDL refuses, and a stand-in for a driver loaded with SDL: a line that the driver
    // prints, before the answer or as the process exits, goes to the standard error, and the answer stays SDL's reason; a
    // program that the driver starts, or a copy of the process, ends with it, and one that leaves for a session of its own
    // cannot hold the answer.
    [Theory]
    [InlineData("before")]
    [InlineData("after")]
    [InlineData("starts")]
    [InlineData("forks")]
    [InlineData("detaches")]
    public void TheDriverNeitherSpeaksForTheProbeNorOutlivesIt(string standIn)
    {
        using var probe = StartProbe(standIn);
        var told = probe.Tell();
        bool leaves = standIn is not ("before" or "after");
        if (leaves)
            m_leftovers.Add(ReadPid());
        Assert.Equal((null, null), (told.Renderer, told.Unread));
        Assert.Matches(@"^OpenGL is not available \(.+\)$", told.Fault);
        if (!leaves)
            Assert.Contains(DriversLine, File.ReadAllText(Path.Combine(m_folder, "said")));
        else if (standIn is not "detaches")
            AssertEnds(m_leftovers[^1]);
    }

    // Its pipe is closed at once, not at some later collection.
    [Fact]
    public void TheOutputIsClosedWithTheProbe()
    {
        var probe = Start(Answers + "pipe=$(readlink /proc/$$/fd/1); echo \"$pipe\" >\"$FOLDER/pipe\"", s_patience);
        probe.Tell();
        string pipe = File.ReadAllText(Path.Combine(m_folder, "pipe")).Trim();
        Assert.Contains(pipe, Directory.GetFiles("/proc/self/fd").Select(LinkOf));
        probe.Dispose();
        Assert.DoesNotContain(pipe, Directory.GetFiles("/proc/self/fd").Select(LinkOf));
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
        // A crash that the kernel wrote down would leave a core file behind. As the game's own does, the stand-in leads a
        // group of its own.
        var start = new ProcessStartInfo("setsid") { ArgumentList = { "/bin/sh", "-c", "ulimit -c 0; " + script } };
        start.Environment["ASKING"] = GlProbe.Asking;
        start.Environment["FOLDER"] = m_folder;
        return GlProbe.Start(start, patience) ?? throw new InvalidOperationException("No shell could be started.");
    }

    // The probe's standard error goes to a file, and the shell that names it gives way to the probe.
    private GlProbe StartProbe(string standIn)
    {
        string id = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        var start = new ProcessStartInfo("/bin/sh")
        {
            ArgumentList =
            {
                "-c", "exec \"$0\" \"$@\" 2>\"$FOLDER/said\"", "dotnet", typeof(GlProbe).Assembly.Location, GlProbe.Argument, id,
            },
        };
        start.Environment["LD_PRELOAD"] = BuildStandIn();
        start.Environment["STAND_IN"] = standIn;
        start.Environment["FOLDER"] = m_folder;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        return GlProbe.Start(start, s_patience) ?? throw new InvalidOperationException("The probe could not be started.");
    }

    private string BuildStandIn()
    {
        string source = Path.Combine(m_folder, "driver.c"), library = Path.Combine(m_folder, "driver.so");
        File.WriteAllText(source, StandInDriver.Replace("DRIVERS_LINE", DriversLine, StringComparison.Ordinal));
        using var cc = Process.Start("cc", ["-shared", "-fPIC", "-o", library, source, "-ldl"])!;
        cc.WaitForExit();
        Assert.True(cc.ExitCode == 0, "The stand-in for a driver could not be built.");
        return library;
    }

    private void AssertEnds(int leftover)
    {
        Assert.True(Within(() => !IsAlive(leftover)), "What was left behind outlived the probe.");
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

    // A shell makes the file before it writes the line.
    private bool HasTold(string name)
    {
        string file = Path.Combine(m_folder, name);
        return File.Exists(file) && File.ReadAllText(file).EndsWith('\n');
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

    // A descriptor may be closed meanwhile.
    private static string? LinkOf(string descriptor)
    {
        try
        {
            return new FileInfo(descriptor).LinkTarget;
        }
        catch (IOException)
        {
            return null;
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
