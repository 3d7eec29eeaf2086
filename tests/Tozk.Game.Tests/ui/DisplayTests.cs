/*
 * Checks what ends up on the screen: the camera's fit to the window, the reuse of particle effects
 * and the run of a sprite animation. The tests add real components to an empty game and let time
 * pass through the driver, since the results appear as the game ticks. Dispose ends that game
 * after each test.
 */
namespace Tozk.Game.Tests;

public sealed class DisplayTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void CameraIsRefittedOnEverySizeChange()
    {
        var camera = Scenes.Add(new Camera());
        Scenes.Add(new CameraController());
        (Vector2 Screen, float Size, Rect Viewport)[] cases =
        [
            (new(1080, 2400), 800, new(0, 0.1f, 1, 0.8f)),
            (new(1536, 2048), 640, new(0.125f, 0, 0.75f, 1)),
            (new(900, 900), 640, new(0.21875f, 0, 0.5625f, 1)),
            (new(1350, 900), 640, new(0.3125f, 0, 0.375f, 1)),
        ];
        // The viewport is a centred area of 9:16. At 1080 x 2400 it is 1080 x 1920, so 0.8 of the
        // height with 0.1 free below; at 900 x 900 it is 0.5625 of the width with 0.21875 free on
        // the left. The same camera takes one size after another and has one tick to follow.
        foreach (var (screen, size, viewport) in cases)
        {
            Screen.Size = screen;
            m_game.Tick();
            Assert.Equal(size, camera.OrthographicSize);
            Assert.True(Vector2.Distance(viewport.Min, camera.Viewport.Min) < 1e-5f);
            Assert.True(Vector2.Distance(viewport.Max, camera.Viewport.Max) < 1e-5f);
        }
    }

    [Fact]
    public void EndedEffectIsReusedAndADestroyedOneIsNot()
    {
        var particles = Scenes.Add(new GameParticleManager { eList = [new Template("Spark_1", () => new Component())] });
        var parent = Scenes.Add(new Component());
        Component? Show(Component? below = null) =>
            particles.ShowParticle(GameParticleManager.Type.ECT, Vector2.One, "Spark", parent: below);

        Component? first = Show(), second = Show(parent);
        Assert.NotSame(first, second);
        first?.Active = false;
        // Going inactive is what frees an effect, so the next call gets the same object back.
        Assert.Same(first, Show());

        // The second effect goes with its parent and the first is in use again, so the next call
        // must come up with another live one.
        parent.Destroy();
        Assert.True(Show() is { ActiveInHierarchy: true });
        Assert.Null(particles.ShowParticle(GameParticleManager.Type.ITEM, Vector2.One, "Spark"));
        Assert.True(m_game.HasLogged("Particle is Null."));
    }

    [Fact]
    public void SpriteAnimationShowsEachSpriteAndThenGoesOff()
    {
        var renderer = new SpriteRenderer();
        var animation = new MultpleSpriteAnimation(Icons.Ball, Icons.Coin) { stopAction = Animation.ActionType.Disable };
        Scenes.Add(animation.With(renderer));
        Assert.Same(Icons.Ball, renderer.Sprite);
        m_game.Wait(0.6f);
        Assert.Same(Icons.Coin, renderer.Sprite);
        m_game.Wait(0.5f);
        Assert.False(animation.Active || animation.isPlaying);
    }
}
