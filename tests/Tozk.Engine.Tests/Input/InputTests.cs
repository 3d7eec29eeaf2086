/*
 * Sends pointer and focus events to Input and looks at what the game sees of them tick by tick.
 * NextTick advances the game once and returns the state of pointer button 0 with the position.
 */
namespace Tozk.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void AClickWithinOneFrameIsSeenAsAPressAndThenARelease()
    {
        Input.SendPress(new Vector2(1, 2));
        Input.SendRelease(new Vector2(3, 4));
        // Both events were sent before this tick, yet each gets a tick of its own with its own
        // position.
        Assert.Equal((true, true, false, new Vector2(1, 2)), NextTick());
        Assert.Equal((false, false, true, new Vector2(3, 4)), NextTick());
        Assert.Equal((false, false, false, new Vector2(3, 4)), NextTick());
    }

    [Fact]
    public void AReleaseWithoutAPressIsIgnored()
    {
        Input.SendRelease(Vector2.One);
        Assert.False(NextTick().Released);
    }

    [Fact]
    public void OnlyChangesOfFocusAreAnnounced()
    {
        var heard = new List<bool>();
        var probe = Scenes.Add(new Probe("p"));
        probe.On["focus"] = probe.On["blur"] = () => heard.Add(Input.HasFocus);
        foreach (bool hasFocus in new[] { true, false, false, true })
            Input.SendFocus(hasFocus);
        Tick(5);
        // The first true is not announced because a game starts with the focus, nor is the
        // repeated false.
        Assert.Equal([false, true], heard);
    }

    private (bool Pressed, bool Held, bool Released, Vector2 Position) NextTick()
    {
        Tick();
        return (Input.WasPressed(0), Input.IsHeld(0), Input.WasReleased(0), Input.PointerPosition);
    }
}
