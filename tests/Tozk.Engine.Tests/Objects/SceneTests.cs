/*
 * Checks when scenes are exchanged and what outlives them: kept objects, singletons, and things
 * created while a scene or the game is ending. Scenes.Load only asks for a scene, and the next
 * Tick carries it out.
 */
namespace Tozk.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void ALoadWaitsForTheNextTickAndSparesWhatIsKept()
    {
        var old = Scenes.Add(new Component());
        var kept = Scenes.Keep(Scenes.Add(new Component()));
        Scenes.Load("First");
        // The later request replaces the earlier one, so "First" is never built.
        Scenes.Load("Second");
        Assert.False(old.IsDestroyed);

        Tick();
        Assert.Equal("Second", Scenes.CurrentName);
        Assert.NotNull(Scenes.Find("Second"));
        Assert.Null(Scenes.Find("First"));
        Assert.True(old.IsDestroyed);
        Assert.True(kept.ActiveInHierarchy);
    }

    [Fact]
    public void WhatADyingSceneCreatesDiesWithIt()
    {
        var orphan = new Component();
        // The orphan is added while its scene is being cleared away and must not slip into the
        // next one.
        Scenes.Add(new Probe("old")).On["destroy"] = () => Scenes.Add(orphan);
        Scenes.Load("First");
        Tick();
        Assert.True(orphan.IsDestroyed);
    }

    [Fact]
    public void AnUnknownSceneIsReportedAndTheCurrentOneStays()
    {
        var old = Scenes.Add(new Component());
        Scenes.Load("Nowhere");
        Tick();
        // Taking the exception here also keeps Dispose from failing the test over it.
        Assert.Contains("Nowhere", Assert.Single(TakeExceptions()));
        Assert.False(old.IsDestroyed);
    }

    [Fact]
    public void ASingletonOutlivesScenesButNotItsGame()
    {
        var first = Manager.Instance;
        Scenes.Load("First");
        Tick();
        Assert.Same(first, Manager.Instance);

        Restart();
        Assert.NotSame(first, Manager.Instance);
    }

    [Fact]
    public void AskingForASingletonWhileQuittingMakesNoNewOne()
    {
        Manager? asked = null;
        var manager = Manager.Instance;
        // Kept objects are destroyed with the game, so this asks in the middle of Dispose and must
        // get the existing manager.
        Scenes.Keep(new Probe("listener")).On["destroy"] = () => asked = Manager.Instance;
        Game.Dispose();
        Assert.Same(manager, asked);
    }

    /// <summary>
    /// One method builds both scenes, a bare component each time.
    /// </summary>
    [Scene("First")]
    [Scene("Second")]
    private static Component EmptyScene() => new();

    private sealed class Manager : Component
    {
        public static Manager Instance => Singleton<Manager>.Persistent(() => new());
    }
}
