/*
 * Drives a scroll view by drag, fling, wheel and code, and reads its offset and what its rows
 * hear. The constructor fills it with 30 rows of 100 units in a window of 500, so the offset runs
 * from 0 to 3000 - 500 = 2500. It ends with a tick, so that the rows are laid out before a test
 * presses on them.
 */
namespace Tozk.Engine.Tests;

public sealed class ScrollViewTests : CanvasTest
{
    private readonly List<Pad> m_rows;
    private readonly ScrollView m_view;

    public ScrollViewTests()
    {
        m_rows = [.. Enumerable.Range(0, 30).Select(_ => new Pad())];
        m_view = Root.Add(new ScrollView(new Column().With([.. m_rows])).Sized(300, 500));
        Tick();
    }

    [Fact]
    public void ADragMovesTheContentAndIsNoClickButAWobbleIs()
    {
        Press(Middle);
        Move(Middle + new Vector2(0, 5));
        Release();
        Press(Middle);
        Move(Middle + new Vector2(0, 200));
        Assert.Equal(200, m_view.Offset);
        Release();
        // The middle lies 250 below the window's top, in row 2 (200 to 300). The move of 5 still
        // clicks; the one of 200 scrolls and costs the row its click.
        Assert.Equal(["down", "up", "click", "down", "up"], m_rows[2].Heard);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(30, false)]
    public void AFlingCoastsToRestUnlessThePointerPausedFirst(int pauseTicks, bool coasts)
    {
        Fling(pauseTicks);
        Tick(300);
        // The drag itself covers only 6 x 30 = 180, so an offset beyond 400 takes coasting.
        Assert.Equal(coasts, m_view.Offset > 400);
        Assert.Equal(0, m_view.Velocity);
    }

    [Fact]
    public void APressStopsAFlingAndClicksNothing()
    {
        Fling(pauseTicks: 0);
        Press(Middle);
        float caughtAt = m_view.Offset;
        Tick(30);
        Release();
        Assert.Equal(caughtAt, m_view.Offset);
        Assert.DoesNotContain(m_rows, row => row.Heard.Contains("click"));
    }

    [Fact]
    public void ItSpringsBackFromBeyondItsEndsAndWhenTheContentShrinks()
    {
        Press(Middle);
        Move(Middle - new Vector2(0, 200));
        Assert.True(m_view.Offset < 0);
        Release();
        Tick(120);
        Assert.Equal(0, m_view.Offset, 0.02);

        m_view.JumpTo(float.MaxValue);
        m_rows[10..].ForEach(row => row.Destroy());
        Tick(120);
        // Ten rows are left, so the end is now at 1000 - 500 = 500.
        Assert.Equal(500, m_view.Offset, 0.02);
    }

    [Fact]
    public void TheWheelStopsAtTheEndAlsoWhileTheGameIsPaused()
    {
        Clock.TimeScale = 0;
        Move(Middle);
        Input.SendWheel(-100);
        Tick(120);
        Assert.Equal(2500, m_view.Offset, 0.02);
        // At 2500 the middle is over 2750, in row 27. The pointer has not moved since, so the
        // hover has to follow the content.
        Assert.Same(m_rows[27], Pointer.Hovered);
    }

    [Fact]
    public void ItCentresOnARow()
    {
        m_view.CenterOn(m_rows[12]);
        Assert.Equal(Middle, m_rows[12].ScreenRect.Center);
    }

    private void Fling(int pauseTicks)
    {
        Press(Middle);
        for (int step = 1; step <= 6; step++)
            Move(Middle + new Vector2(0, 30 * step));
        Tick(pauseTicks);
        Release();
    }
}
