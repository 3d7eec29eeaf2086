/*
 * Plants faults in a running game and checks that a soak run finds them and leaves a script that
 * reproduces them. The test plays 60 inputs from a fixed seed, then feeds the recorded script to a
 * new driver with the same device and the same fault. The components at the end are what some
 * entries of s_faults add to a loaded scene.
 */
namespace Tozk.Game.Tests;

public sealed class SoakTests
{
    /// <summary>A new player's, who is led into the first stage.</summary>
    private const ulong Seed = 1;

    // By the finding that each must cause; they strike whenever a scene has loaded.
    private static readonly Dictionary<string, Action<string>> s_faults = new()
    {
        ["A callback threw"] = _ => GameScene.Instance?.changeStatusEvent += _ => throw new InvalidOperationException("Planted."),
        ["No way out"] = _ => Scenes.Add(new DeadEnd()),
        ["The stage stopped advancing"] = _ => Scenes.Add(new StoppedTime()),
        ["A negative balance"] = _ => Singleton<PlayerData>.Registered?.AddItem(0, -1000),
        ["A restart lost progress"] = _ => Singleton<InGameData>.Registered?.Add(new ForgetsAtQuit()),
    };

    public static TheoryData<string> Findings => [.. s_faults.Keys];

    [Theory]
    [MemberData(nameof(Findings))]
    public void APlantedFaultIsFoundAndItsScriptRepeatsIt(string finding)
    {
        void Plant() => Scenes.Loaded += s_faults[finding];
        var soak = new SoakGame(Seed).Play(inputs: 60, Plant);
        Assert.StartsWith(finding, soak.Finding);

        using var game = new GameDriver(soak.Device with { Prepare = _ => Plant() });
        var script = new PlayScript(game, TextWriter.Null);
        // The lines before the last must run without an exception; the last must fail with the
        // message that begins the finding.
        soak.Script[..^1].ForEach(script.Run);
        Assert.StartsWith(Assert.Throws<DriverException>(() => script.Run(soak.Script[^1])).Message, soak.Finding);
    }

    private sealed class ForgetsAtQuit : Component
    {
        protected override void OnQuit()
        {
            InGameData.Instance.package.BallList.Remove(0);
            InGameData.Instance.LocalSave(false);
        }
    }

    /// <summary>
    /// The overlay blocks the pointer and the empty handler swallows the keys, so no input leads
    /// out.
    /// </summary>
    private sealed class DeadEnd : Canvas
    {
        public DeadEnd()
        {
            (SortingLayer, BlocksPointer) = (Engine.SortingLayer.Overlay, true);
            Input.TrapKeys(_ => { });
        }
    }

    /// <summary>
    /// Sets the scale again on each frame, so a value set elsewhere doesn't last; without a
    /// GameScene time runs on.
    /// </summary>
    private sealed class StoppedTime : Component
    {
        protected override void OnFrame() => Clock.TimeScale = GameScene.Instance is null ? 1 : 0;
    }
}
