/*
 * Measures particles in an otherwise empty game, as the cost of a tick and of a software-drawn
 * frame. The order matters: the empty frame comes first because it is subtracted from the others,
 * then the breaks, then the celebration.
 */
using SkiaSharp;

namespace Tozk.Tools;

/// <summary>What fifty blocks that break at once cost, undrawn and drawn in software, and a screen's celebration.</summary>
internal sealed class ParticleBenchmark : IBenchmark
{
    private const int Breaks = 50;
    private const int Columns = Constant.Map.Defult.Width;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = GameDriver.Empty();
        using var bitmap = game.Draw();
        using var canvas = new SKCanvas(bitmap);
        // Averages 100 drawings after 100 unmeasured ones.
        double Frame() =>
            Cost.Of(() => FrameRenderer.Draw(canvas, bitmap.Width, bitmap.Height), runs: 100, warmUp: 100).Milliseconds;

        Scenes.Add(new Camera { Position = Constant.Map.MaxPoint / 2 });
        string plainBreak = ParticleKeys.Prepare(game).First(key => key.Contains("1100_11"));
        double empty = Frame();
        for (int i = 0; i < Breaks; i++)
            ParticleKeys.Show(plainBreak, BlockData.GetPosition(i % Columns, i / Columns));
        game.Wait(0.1f);

        // Stops game time with the pieces in mid-flight; otherwise the 40,000 ticks would outlast
        // them and measure an empty scene.
        Clock.TimeScale = 0;
        var tick = Cost.Of(game.Runtime.Tick, runs: 20_000, warmUp: 20_000);
        double breaks = Frame() - empty;

        Clock.TimeScale = 1;
        // Lets the breaks run out before the celebration is added.
        game.Wait(1);
        Scenes.Add(new Canvas { UIEffects.GlowRays(700), UIEffects.Confetti() });
        game.Wait(1);
        return
        [
            ("particles_us_per_tick", tick.Microseconds),
            ("particles_bytes_per_tick", tick.Bytes),
            ("particles_breaks_ms_per_frame", breaks),
            ("particles_celebration_ms_per_frame", Frame() - empty),
        ];
    }
}
