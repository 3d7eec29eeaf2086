/*
 * Checks particle systems and clip players by counting ticks of 1/60 second against the times
 * their styles and clips set. Some tests run a system in the scene and count its Stopped reports
 * in m_stops; others ask the style directly where a particle is at a given time. The last test
 * goes on to draw a frame, to see where a clip lands on the canvas.
 */
namespace Tozk.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    private static readonly ParticleStyle s_burst = new(new Halo()) { Count = 8, Delay = (0, 0.25f), Life = (0.1f, 0.25f) };
    private static readonly ParticleStyle s_stream = new(new Halo()) { Count = 10, IsStream = true, Life = 0.5f };

    private int m_stops;

    /// <summary>
    /// The longest delay and the longest life add up to 0.5 seconds, which is 30 ticks, or 10 at
    /// triple speed. Unscaled time runs on at a scale of 0. The test looks one tick before that end
    /// and one after it, then waits as long again to catch a second report.
    /// </summary>
    [Theory]
    [InlineData(1, false, 30)]
    [InlineData(3, false, 10)]
    [InlineData(0, true, 30)]
    public void A_burst_reports_its_end_once_in_its_own_kind_of_time(float timeScale, bool unscaled, int ticks)
    {
        Clock.TimeScale = timeScale;
        var system = Scenes.Add(new ParticleSystem(s_burst) { Unscaled = unscaled, Stopped = () => m_stops++ });
        Assert.False(system.IsPlaying);
        system.Play();
        Tick(ticks - 1);
        Assert.True(system.IsPlaying);
        Assert.InRange(system.Time, 0.4f, system.Duration);

        Tick(2);
        Assert.False(system.IsPlaying);
        Tick(ticks);
        Assert.Equal(1, m_stops);
    }

    /// <summary>
    /// The burst is played again while its parent is inactive, and that call must not take effect
    /// later. The stream was never told to play, so its return comes from playing on awake.
    /// </summary>
    [Fact]
    public void Clearing_or_deactivating_ends_it_without_a_report_and_only_play_on_awake_comes_back()
    {
        var parent = Scenes.Add(new Component());
        var burst = parent.Add(new ParticleSystem(s_burst) { Stopped = () => m_stops++ });
        var stream = parent.Add(new ParticleSystem(s_stream) { Stopped = () => m_stops++ });
        burst.Play();
        burst.Clear();
        stream.Clear();
        Tick(60);
        burst.Play();
        parent.Active = false;
        burst.Play();
        parent.Active = true;
        Tick(60);

        Assert.Equal((false, true, 0), (burst.IsPlaying, stream.IsPlaying, m_stops));
    }

    [Fact]
    public void A_stopped_stream_thins_out_and_then_reports()
    {
        // Stopped at 2.01, the stream makes no new particles, and those alive finish their 0.5
        // seconds: half are left at 2.26 and none at 2.52. At 0.01 all ten are there already, so a
        // stream starts full.
        int Alive(double time) =>
            Enumerable.Range(0, 10).Count(i => s_stream.ParticleAt(1, i, time, 2.01, Color.White) is not null);
        Assert.Equal([10, 10, 5, 0], new[] { 0.01, 2.01, 2.26, 2.52 }.Select(Alive));

        var system = Scenes.Add(new ParticleSystem(s_stream) { Stopped = () => m_stops++ });
        Tick(120);
        system.Stop();
        Tick(29);
        Assert.Equal(0, m_stops);
        Tick(2);
        Assert.Equal(1, m_stops);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_flight_is_where_small_steps_would_have_led(float drag)
    {
        // Adds up one second of flight in 10,000 small steps and compares it with the position the
        // style gives for time 1. Drag 0 is a case of its own, because the usual formula for the
        // path divides by the drag.
        const int Steps = 10_000;
        var style = new ParticleStyle(new Halo()) { Life = 2, Direction = 60, Speed = 4, Gravity = 9, Drag = drag };
        Vector2 position = default, velocity = Trig.Rotate(new Vector2(4, 0), 60);
        for (int i = 0; i < Steps; i++)
        {
            velocity += (new Vector2(0, -9) - drag * velocity) / Steps;
            position += velocity / Steps;
        }

        var particle = Assert.NotNull(style.ParticleAt(7, 0, 1, double.MaxValue, Color.White));
        Assert.InRange(Vector2.Distance(position, particle.Position), 0, 0.005f);
    }

    [Fact]
    public void A_clip_pauses_loops_and_is_fitted_into_its_player()
    {
        var corner = Vector2.Zero;
        var view = new Rect(0, 0, 4, 2);
        var clip = new DrawnClip("1", 1, view, (painter, _) => corner = Vector2.Transform(view.Max, painter.Matrix));
        var player = new ClipPlayer { Clip = clip, Size = new Vector2(400) };
        Scenes.Add(new Canvas { player });
        Clock.TimeScale = 0;
        player.Play();
        // 75 ticks are 1.25 seconds of a one-second clip, which leaves 0.25 after the loop, even
        // at a time scale of 0. The 20 ticks after the pause must add nothing.
        Tick(75);
        player.Pause();
        Tick(20);
        Assert.Equal(0.25f, player.Time, 0.001f);

        player.Loop = false;
        player.Play();
        Tick(60);
        Assert.Equal((false, 1f), (player.IsPlaying, player.Time));

        using var bitmap = new SkiaSharp.SKBitmap(720, 1280);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        FrameRenderer.Draw(canvas, bitmap.Width, bitmap.Height);
        // The 4 by 2 view fits a 400 square at 100 to the unit. Its upper right corner is (2, 1)
        // from the middle, so 200 right and 100 up from (360, 640), where y counts downwards.
        Assert.Equal(new Vector2(360 + 200, 640 - 100), corner);
    }
}
