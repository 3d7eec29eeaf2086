namespace Tozk.Tools;

/// <summary>One game played at random. All that is done to it is a script's step, so the script repeats it exactly.</summary>
internal sealed class SoakGame(ulong seed)
{
    private const float DisturbanceChance = 0.05f;
    private const int MovesBeforeSuspicion = 80;

    private readonly Rng m_rng = new(Rng.Mix(seed));
    private string m_lastScreens = "";
    private int m_movesOnScreen;

    public ulong Seed => seed;

    public GameSetup Device { get; private set; } = new();

    /// <summary>The options that `play` needs for the script.</summary>
    public string Options => $"--seed {seed} --locale {Device.Locale}{(Device.IsDebug ? " --debug" : "")}";

    public List<string> Script { get; } = [];

    public int Inputs { get; private set; }

    /// <summary>What went wrong, which ends the game.</summary>
    public string? Finding { get; private set; }

    public HashSet<string> Reached { get; } = [];

    /// <summary>The errors that the game logged and went on from. With services failing, most are as they should be.</summary>
    public HashSet<string> Errors { get; } = [];

    /// <summary>How much the holdings rose ("ruby +") and fell ("ruby -"), to show that the play was real.</summary>
    public Dictionary<string, long> Turnover { get; } = [];

    /// <param name="inputs">How many inputs to make, waits not counted.</param>
    /// <param name="prepare">Runs at every start of the game.</param>
    public SoakGame Play(int inputs, Action? prepare = null)
    {
        var circumstances = new Circumstances(m_rng);
        Device = circumstances.Device(seed);
        var setup = Device with
        {
            LogSink = entry => Errors.UnionWith(entry.Level == LogLevel.Error ? [entry.Message] : []),
            Prepare = _ =>
            {
                Scenes.Loaded += scene => Reached.Add(scene);
                prepare?.Invoke();
            },
        };
        try
        {
            using var game = new GameDriver(setup);
            Play(game, circumstances, inputs);
        }
        catch (Exception error)
        {
            Finding ??= Failures.Describe(error);
        }

        return this;
    }

    private void Play(GameDriver game, Circumstances circumstances, int inputs)
    {
        var (script, monkey) = (new PlayScript(game, TextWriter.Null), new Monkey(m_rng));
        Run(circumstances.Opening());
        for (Inputs = 0; Inputs < inputs;)
        {
            var (sight, before) = (new Sight(), Holdings.Take());
            if (IsStuck(sight))
                Run(["settle"]);
            else
                Run(m_rng.Chance(DisturbanceChance) ? circumstances.Disturbance(game.Faults) : monkey.Move(sight));
            if (!game.Setup.IsDebug)
                Count(before, Holdings.Take());
        }

        Run(["settle", "restart", "settle"]);

        void Run(IEnumerable<string> steps)
        {
            foreach (string step in steps.Where(step => step != "wait 0"))
            {
                Step(script, step);
                if (game.Runtime.QuitRequested)
                    Step(script, "restart");
            }
        }
    }

    private void Step(PlayScript script, string step)
    {
        Script.Add(step);
        Inputs += step is "settle" or "weaken" || step.StartsWith("wait", StringComparison.Ordinal) ? 0 : 1;
        try
        {
            script.Run(step);
        }
        catch (Exception error)
        {
            // Closing a broken game may throw again, which must not hide this.
            Finding = Failures.Describe(error);
            throw;
        }
    }

    private bool IsStuck(Sight sight)
    {
        Reached.UnionWith(sight.Screens);
        string screens = $"{string.Join(' ', sight.Screens)} {GameScene.Instance?.turn}";
        (m_movesOnScreen, m_lastScreens) = (screens == m_lastScreens ? m_movesOnScreen + 1 : 1, screens);
        return m_movesOnScreen % MovesBeforeSuspicion == 0;
    }

    private void Count(Dictionary<string, long>? before, Dictionary<string, long>? after)
    {
        if (before is null || after is null)
            return;
        foreach (var (name, amount) in after.Where(held => held.Value != before[held.Key]))
        {
            string key = $"{name} {(amount > before[name] ? '+' : '-')}";
            Turnover[key] = Turnover.GetValueOrDefault(key) + Math.Abs(amount - before[name]);
        }
    }
}
