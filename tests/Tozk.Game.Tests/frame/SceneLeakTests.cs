/*
 * Looks for objects that stay in memory after their scene or stage has ended. Helpers play through
 * the game and return weak references, which don't keep their targets alive; after more play and a
 * forced collection, the tests check what is left.
 */
using System.Runtime.CompilerServices;

namespace Tozk.Game.Tests;

public sealed class SceneLeakTests
{
    [Fact]
    public void NothingKeepsTheObjectsOfASceneThatIsLongGone()
    {
        using var game = GameDriver.Empty();
        game.EnterLobby();

        // A singleton's slot holds the last of its kind until the next takes its place, so the rounds are made alike.
        GoRound(game);
        var gone = GoRound(game);
        GoRound(game);
        GC.Collect();
        // A component that is still reachable but not destroyed is in use and no leak. The
        // distinct type names make a failure readable.
        Assert.Empty(gone.Select(weak => weak.Target).OfType<Component>().Where(kept => kept.IsDestroyed)
            .Select(kept => kept.GetType().Name).Distinct());
    }

    [Fact]
    public void PictureStagesThatAreLeftWithoutAShotAreLetGo()
    {
        using var game = GameDriver.Empty();
        // Two further stages follow, so whatever keeps just the latest one has moved on from the
        // first.
        var first = EnterPicture(game);
        EnterPicture(game);
        EnterPicture(game);
        GC.Collect();
        Assert.False(first.IsAlive);
    }

    /// <summary>
    /// Without inlining, the strong references stay in this method's own frame and are gone when it
    /// returns; inlined, they could keep the stage alive in the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference EnterPicture(GameDriver game)
    {
        game.Enter(new StagePlan(ContentsType.Line) { Chapter = 1, Stage = 2 });
        return new WeakReference(game.Stage);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> GoRound(GameDriver game)
    {
        List<WeakReference> seen = [];
        // Includes inactive components, since hidden windows can be held on to as well.
        void Note() => seen.AddRange(Scenes.FindAll<Component>(includeInactive: true).Select(each => new WeakReference(each)));

        foreach (string tab in new[] { "BoxTab", "RanksTab", "ShopTab", "BallsTab", "HomeTab", "Options" })
            game.Click(tab);
        Note();
        foreach (var mode in new[] { ContentsType.Normal, ContentsType.Bonus, ContentsType.Line })
        {
            game.Enter(new StagePlan(mode) { Rows = ["1.1.9.1.1"] });
            game.PlayTurn(30);
            game.Key(Key.Escape);
            Note();
        }

        // Leaving for the main scene ends the last stage, and closing the windows makes the next
        // round start from the same state.
        Scenes.Load(ConstantData.SCENE_MAIN);
        game.Wait(1);
        InterfaceManager.Instance.CloseAll();
        return seen;
    }
}
