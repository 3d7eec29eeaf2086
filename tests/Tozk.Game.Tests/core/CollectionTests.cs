/*
 * Checks the game's own containers, its state machine and its one-per-scene manager base, mostly
 * on what they do with duplicates, absent keys and empty content. The stack and manager tests run
 * inside a GameDriver, since one reads the game's log and the other adds objects to a scene. The
 * nested Manager counts its initializations to show that a rejected second instance leaves the
 * first alone.
 */
namespace Tozk.Game.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void MapKeepsPairsTogetherWhenValuesRepeat()
    {
        CSDictionary<int, int> map = new();
        map.Add(1, 7);
        map.Add(2, 7);
        map.Add(3, 9);
        // Key 3 is taken, so this Add must leave its value at 9. The assignment to the absent key
        // 6 likewise adds no pair, which is why map[6] reads as 0 below.
        map.Add(3, 0);
        map[6] = 1;

        map.Remove(2);
        Assert.Equal([1, 3], map.Keys);
        Assert.Equal([7, 9], map.Values);
        Assert.Equal(0, map[6]);

        // Removing by value also hands back the key it belonged to, here 1, and must leave the
        // pair of 3 and 9 matched.
        map.RemoveValue(7, out int key);
        Assert.Equal((1, 3), (key, map.GetKey(9)));

        // Keys gives a copy: clearing the map afterwards must not empty a list fetched before.
        var keysBefore = map.Keys;
        map.Clear();
        Assert.Equal([3], keysBefore);
    }

    [Fact]
    public void StackHoldsNoDuplicatesAndReportsABadIndex()
    {
        using var game = GameDriver.Empty();
        StackList<string> stack = new();
        Assert.Null(stack.Pop());
        Assert.Null(stack.Values());
        foreach (string element in new[] { "a", "b", "a", "c" })
            stack.Push(element);

        Assert.Equal("b", stack.Remove("b"));
        Assert.Equal(["a", "c"], stack.Values());
        Assert.Null(stack[5]);
        Assert.True(game.HasLogged("Collection - Index 5 not exists in List"));
    }

    [Fact]
    public void UnknownStateLeavesTheFormerOneMainButInactive()
    {
        StateMachine<string> machine = new();
        Assert.True(machine.add("aim", useCoroutine: true));
        Assert.False(machine.add("aim", useCoroutine: false));
        machine.active("aim");
        // Set so that the failed switch below can be seen to clear it. The refused second add must
        // not have changed the coroutine flag either.
        machine.getPackage("aim").isChecking = true;

        Assert.False(machine.active("fly"));
        Assert.True(machine.main is { key: "aim", isUsingCoroutine: true, isActive: false, isChecking: false });
    }

    [Fact]
    public void FirstManagerOfASceneStaysTheOnlyOne()
    {
        using var game = GameDriver.Empty();
        // InstanceOnDestroying only looks and stays null while no manager exists, whereas Instance
        // creates one on demand.
        Assert.Null(Manager.InstanceOnDestroying);
        var first = Manager.Instance;

        Assert.True(Scenes.Add(new Manager()).IsDestroyed);
        Assert.Same(first, Manager.Instance);
        Assert.Equal(1, first.Initializations);

        first.Destroy();
        Assert.Null(Manager.InstanceOnDestroying);
        Assert.NotSame(first, Manager.Instance);
    }

    private sealed class Manager : ClassInstance<Manager>
    {
        public int Initializations { get; private set; }

        public override void Initialize() => Initializations++;
    }
}
