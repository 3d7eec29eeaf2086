/*
 * Tests the window manager and the parts around it: the order of windows, Escape and Enter,
 * toasts, conditional buttons and the object pool. The constructor registers a template for each
 * window type before its Instance is first used, then starts Main as the base on which the others
 * open. The tests open and close windows through the manager and send keys through the driver.
 */
namespace Tozk.Game.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();
    private readonly InterfaceManager m_windows = InterfaceManager.Instance;

    public WindowTests()
    {
        Register<Main>();
        Register<First>();
        Register<Second>();
        Main.Instance.StartInterface(0);
    }

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnePressOfEscapeClosesExactlyOneWindow(bool topRunsFirst)
    {
        // The instances come into being in this order, and the swap below puts the earlier one on
        // top. A single press must close one window whichever of the two handles the key first.
        BaseUI lower = First.Instance, top = Second.Instance;
        if (topRunsFirst)
            (lower, top) = (top, lower);
        m_windows.Open(lower);
        m_windows.Open(top);
        Assert.Equal((1, 2), (lower.GetCanvasOrder(), top.GetCanvasOrder()));

        m_game.Key(Key.Escape);
        Assert.True(lower.isActive && !top.isActive);
        m_game.Key(Key.Escape);
        Assert.False(m_windows.IsExistDisplaying());
        m_game.Key(Key.Escape);
        // With no window left, Escape brings up the notice.
        Assert.True(m_windows.IsUpperDisplaying(NoticeUIInstance.Instance));
    }

    [Fact]
    public void EnterClosesOnlyATopWindowThatAskedSinceItsStart()
    {
        m_windows.Open(Second.Instance);
        Second.Instance.AcceptEnter();
        m_windows.Open(First.Instance);
        // Second has asked for Enter but lies under First, so the key must not reach it.
        m_game.Key(Key.Return);
        m_windows.Close(First.Instance);
        Assert.True(Second.Instance.isActive);

        m_game.Key(Key.KeypadEnter);
        Assert.False(Second.Instance.isActive);
        m_windows.Open(Second.Instance);
        m_game.Key(Key.Return);
        // The request ended with the close, so a window that is opened again has to ask anew.
        Assert.True(Second.Instance.isActive);
    }

    [Fact]
    public void ToastRunsOnRealTimeAboveTheWindowsAndCanBeReplaced()
    {
        // With game time stopped, a toast can run out on real time alone.
        Clock.TimeScale = 0;
        m_windows.Open(First.Instance);
        m_windows.Open(Second.Instance);
        m_windows.DisplayToast("first");
        m_game.Wait(1);
        m_windows.DisplayToast((Enums.NoticeDescription)1);
        m_windows.DisplayToast("dropped", currentFloatDown: false);
        m_game.Wait(1.4f);
        // At 2.4 seconds the toast is 1.4 seconds old, counted from the replacement at 1.0; it is
        // gone at 1.6. The text that asked not to push out the current toast was discarded.
        Assert.True(Scenes.Find<Toast>() is { Text: "Missing Description : 1", SortingOrder: 13 });
        m_game.Wait(0.2f);
        Assert.Null(Scenes.Find<Toast>());
    }

    [Fact]
    public void ButtonCallsEachHandlerOnceWhileItsConditionHolds()
    {
        var button = Main.Instance.Add(new ConditionButtonUnit().Sized(200));
        int clicks = 0;
        ButtonUnit.ClickEvent count = () => clicks++;
        button.ConnectClickEvent(count);
        // Connecting the same delegate twice must still give one call for a click; the condition
        // then stops the count at 2, so the third click does nothing.
        button.ConnectClickEvent(count);
        button.SetCondition(() => clicks < 2);
        for (int i = 0; i < 3; i++)
        {
            m_game.Click(button);
            Assert.Equal(Math.Min(i + 1, 2), clicks);
        }
    }

    [Fact]
    public void PoolMakesTenAtFirstAndReusesTheOldest()
    {
        const Enums.PoolingType Kind = Enums.PoolingType.E_Rank;
        int made = 0;
        // The tags number the slots in the order in which they are made, which tells later which
        // one came back.
        Assets.Put(SlotTemplateAttribute.KeyOf(Kind), new Template("Slot", () => new Widget { Tag = $"{++made}" }));
        List<Widget> slots = [];

        ObjectPooler.Instance.ResizePool(1, Kind, Main.Instance, slots);
        Assert.Equal(10, made);
        ObjectPooler.Instance.ResizePool(11, Kind, Main.Instance, slots);
        ObjectPooler.Instance.ResizePool(9, Kind, Main.Instance, slots);
        Assert.Equal(slots, Main.Instance.Children);
        // The slot made first is handed out again, and the count stays at the 11 that the largest
        // request needed.
        Assert.Equal(("1", 11), (ObjectPooler.Instance.GetObject<Widget>(Kind, Main.Instance).Tag, made));
    }

    private static void Register<T>() where T : Component, new() =>
        Assets.Put($"UIInstance/{typeof(T).Name}.prefab", new Template(typeof(T).Name, () => new T()));

    private sealed class Main : UIInstance<Main>;

    private sealed class First : UIInstance<First>;

    private sealed class Second : InteractiveUIInstance<Second>
    {
        public void AcceptEnter() => Interact(true);
    }
}
