/*
 * Checks the driver that the other tests play through, and the script language on top of it: how
 * widgets are found and clicked, how failing steps are reported, what a restart keeps and which
 * labels count as unreadable. Each test has an empty game with one canvas. Play runs a script on
 * that game and returns its output, and Counter is a button that counts its clicks.
 */
using System.Text.Json.Nodes;
using Tozk.Tools;

namespace Tozk.Game.Tests;

public sealed class GameDriverTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();
    private readonly Canvas m_canvas = Scenes.Add(new Canvas());

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void AClickFindsItsWidgetByNamePathOrTextAndGetsRoundAPartialCover()
    {
        var left = m_canvas.Add(new Widget().Named("Left")).Add(new Counter("Go").At(Anchor.Center, -200));
        var right = m_canvas.Add(new Counter("Stop"));
        // This covers the middle 20 of the right counter's 100, so its click has to land beside
        // it. The path and the text both lead to the left counter, while the bare name, which fits
        // both, must pick the right one.
        m_canvas.Add(new Widget { BlocksPointer = true }.Sized(20));
        m_game.Click("Left/Counter");
        m_game.Click("Go");
        m_game.Click("Counter");
        Assert.Equal((2, 1), (left.Clicks, right.Clicks));
    }

    [Theory]
    [InlineData("click Buried", "covered by Canvas/Lid")]
    [InlineData("click Off", "hidden")]
    [InlineData("click Far", "off the screen")]
    [InlineData("click Nothing", "no such widget")]
    [InlineData("until shown Off", "in vain")]
    [InlineData("wait soon", "not a number")]
    [InlineData("clock +1e30", "not a number")]
    [InlineData("key 1", "Escape")]
    [InlineData("drag 1 2 3", "The steps are")]
    [InlineData("dance", "The steps are")]
    public void AStepThatCannotBeDoneNamesItsLineAndTheReason(string step, string reason)
    {
        // The lid comes last and stretches over everything, yet the hidden and the distant counter
        // must be reported for their own reasons and not as covered.
        m_canvas.With(
            new Counter("a").Named("Buried"),
            new Counter("b").Named("Off").Hidden(),
            new Counter("c").Named("Far").At(Anchor.Center, 5000),
            new Widget { BlocksPointer = true }.Stretch().Named("Lid"));
        var error = Assert.Throws<DriverException>(() => Play($"# a remark\n\n{step}"));
        Assert.StartsWith("Line 3", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void AScriptsPointsAreThoseOfItsDump()
    {
        var counter = m_canvas.Add(new Counter("Go").Place(10, 20, 100, 50));
        // The counter spans x 10 to 110 and y 20 to 70, so the drag starts and ends on it and
        // counts as a click. This holds only if scripts and dumps share their coordinates.
        var listed = JsonNode.Parse(Play("drag 15 25 100 60\ndump"))?["widgets"]?[0];
        Assert.Equal("""{"name":"Counter","text":"Go","rect":[10,20,100,50],"clickable":true}""", listed?.ToJsonString());
        Assert.Equal(1, counter.Clicks);
    }

    [Fact]
    public void ACallbacksExceptionFailsTheTick()
    {
        // The exception is thrown inside the tick, which must fail with it as the inner exception
        // instead of swallowing it.
        m_game.Runtime.Post(() => throw new FormatException());
        Assert.IsType<FormatException>(Assert.Throws<DriverException>(() => m_game.Tick()).InnerException);
    }

    [Fact]
    public void ARestartSavesAndAKillDoesNotWhileTheClockGoesOn()
    {
        Preferences.SetInt("closed", 1);
        m_game.Wait(2);
        m_game.Restart(TimeSpan.FromHours(1));
        Preferences.SetInt("killed", 1);
        m_game.KillAndRestart();
        Assert.Equal((true, false), (Preferences.HasKey("closed"), Preferences.HasKey("killed")));
        // The 2 seconds waited and the hour of the restart make 3602; the kill adds no time.
        Assert.Equal(m_game.Setup.UtcNow.AddSeconds(3602), Clock.UtcNow);
    }

    [Fact]
    public void HeartsTakenByTheCheatChargeAgainAndOutlastARestart()
    {
        Play("hearts 1\nrestart");
        PlayUsable.Instance.Renew();
        Assert.Equal((1, true), (PlayUsable.Instance.Usable, PlayUsable.Instance.IsCharging()));
    }

    [Fact]
    public void TheGalleryFindsLabelsThatCannotBeRead()
    {
        var style = new TextStyle(24);
        m_canvas.With(
            new Label("Fine", style),
            new Label("Far too long for its box", style).Sized(40, 20),
            new Label("Tiny", style) { Scale = new Vector2(0.5f) },
            new Label("Over the edge", style).At(Anchor.Right, 30));
        m_game.Tick();
        // The findings follow the order of the labels, and the first label has none. Size 24 at a
        // scale of 0.5 is drawn at 12.
        Assert.Collection(
            LabelCheck.Findings(),
            finding => Assert.Contains("box\" does not fit", finding),
            finding => Assert.Contains("\"Tiny\" is drawn at 12", finding),
            finding => Assert.Contains("edge\" runs off", finding));
    }

    private string Play(string script)
    {
        var output = new StringWriter();
        new PlayScript(m_game, output).Run(new StringReader(script));
        return output.ToString();
    }

    /// <summary>
    /// It blocks the pointer, so that it takes clicks and can be covered by others. The caption is
    /// a child label, through which it is found by text.
    /// </summary>
    private sealed class Counter : Widget, IPressable
    {
        public Counter(string caption)
        {
            BlocksPointer = true;
            this.Sized(100).Add(new Label(caption, new TextStyle(24)));
        }

        public int Clicks { get; private set; }

        public void OnPointerDown() { }

        public void OnPointerUp() { }

        public void OnPointerClick() => Clicks++;
    }
}
