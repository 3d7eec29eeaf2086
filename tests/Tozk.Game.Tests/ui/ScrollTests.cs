/*
 * Tests scrolling: a recycled list of rows, jumps, short lists, jump buttons, the start of a drag
 * and long text. Most list tests build their list with CreateList, move it through input or direct
 * calls, and hand it to AssertRows, which works out from the content's position where the rows
 * belong. NumberRow remembers the index it last drew, so a row object that was moved but not
 * refreshed is noticed.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game.Tests;

public sealed class ScrollTests : IDisposable
{
    private const float RowSize = 100;
    /// <summary>
    /// A row and the gap of 10 after it.
    /// </summary>
    private const float Stride = 110;
    private const float ViewSize = 600;

    private static readonly Vector2 s_middle = Screen.DesignSize / 2;

    private readonly GameDriver m_game = GameDriver.Empty();

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(ScrollDir.E_Vertical, ScrollOrder.E_Decrease)]
    [InlineData(ScrollDir.E_Vertical, ScrollOrder.E_Increase)]
    [InlineData(ScrollDir.E_Horizontal, ScrollOrder.E_Decrease)]
    [InlineData(ScrollDir.E_Horizontal, ScrollOrder.E_Increase)]
    public void ShowsTheRightRowsAfterAnyDragWheelTurnOrJump(ScrollDir dir, ScrollOrder order)
    {
        var list = CreateList(dir, order);
        // A copy taken before the moves; the comparison at the end proves that the same objects
        // were recycled in the same order and none was added.
        var rowObjects = list.Rows.ToList();
        // The fixed seed gives the four combinations the same series of moves and makes a failure
        // repeatable.
        var rng = new Rng(5);
        Action[] moves =
        [
            () => m_game.Drag(s_middle, s_middle + new Vector2(rng.Range(-350f, 350f)), seconds: 0.05f),
            () => m_game.Wheel(rng.Range(-40, 40), s_middle),
            () => list.Translate(rng.Range(0, 100)),
            () => list.TranslateToTop(),
            () => list.TranslateToBottom(),
            list.SetContentUpper,
            list.SetContentLower,
        ];
        for (int i = 0; i < 100; i++)
        {
            rng.Pick(moves)();
            for (int ticks = rng.Range(1, 30); ticks > 0; ticks--)
            {
                m_game.Tick();
                // Checked after each tick and not just at rest, so a row that is recycled too late
                // shows up in mid-movement.
                AssertRows(list, dir, order);
            }
        }

        Assert.Equal(rowObjects, list.Content.Children);
        // Rows reach into the view over a span of 600 + 100, and 700 / 110 is about 6.4, so 6 or 7
        // are visible at once.
        Assert.InRange(rowObjects.Count, 6, 8);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, -5500)]
    [InlineData(99, -10400)]
    public void JumpEndsOnItsRowWithinTheRange(int focus, float expected)
    {
        var list = CreateList(ScrollDir.E_Vertical, ScrollOrder.E_Increase);
        list.TranslateToTop();
        list.Translate(focus);
        m_game.Tick(2);
        list.Pause();
        m_game.Tick();
        // Row 50 lies at 50 * 110 = 5500. Row 99 would lie at 10890, but the content ends at 100 *
        // 110 - 600 = 10400, so the jump stops there.
        Assert.Equal(expected, list.GetContentPosition().Y);
        // The rows grow upwards here, so the last one is at the top and row 0 at the bottom.
        Assert.Equal((focus == 99, focus == 0, focus > 7), (list.IsTop(), list.IsBottom(), list.IsOutOfRange(3, 4)));
    }

    [Fact]
    public void ShrunkListShowsOnlyItsRows()
    {
        var list = CreateList();
        list.SetContentLower();
        // The list stands at its far end, where rows 0 to 2 were not drawn; they must be there at
        // once, without a tick.
        list.Show(3);
        Assert.Equal([0, 1, 2], list.Rows.Where(row => row.Active).Select(row => row.Drawn));
        AssertRows(list, ScrollDir.E_Vertical, ScrollOrder.E_Decrease);
    }

    /// <summary>
    /// Three rows take 330 and fit into the view; seven take 770 and just exceed it.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void ShortListGetsItsFirstRowsBackAfterALongPull(int count)
    {
        var list = CreateList(count: count);
        m_game.Drag(s_middle, s_middle + new Vector2(0, 600));
        m_game.Wait(2);
        AssertRows(list, ScrollDir.E_Vertical, ScrollOrder.E_Decrease);
        // With the content at 90, row 0 is 340 from the middle and still reaches 10 into the view,
        // while row 6 at -320 does too. All seven rows are then needed at once.
        list.GetScroll().JumpTo(RowSize - 10);
        AssertRows(list, ScrollDir.E_Vertical, ScrollOrder.E_Decrease);
    }

    [Fact]
    public void JumpButtonsShowForTwoSecondsAfterADrag()
    {
        var list = CreateList();
        new ScrollUnitController(list).Initialize(() => !list.IsTop(), () => !list.IsBottom());
        m_game.Drag(s_middle, s_middle + new Vector2(0, 200));
        m_game.Wait(2.1f);
        Assert.Empty(list.FindAll<Button>());

        // The buttons have gone by now, so a turn of the wheel has to bring them back before one
        // can be clicked.
        m_game.Wheel(-1, s_middle);
        m_game.Click(Icons.ToBottom.Name);
        m_game.Wait(0.6f);
        Assert.True(list.IsBottom());
    }

    /// <summary>
    /// A first move of 4 rules the drag out, and the later 80 doesn't revive it. After a first move
    /// of 5 the whole way from the press counts, and the 30 across the scroll direction are
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 80)]
    public void FirstMoveDecidesWhetherAPressIsADrag(float firstMove, float expected)
    {
        var content = new Widget();
        var scroll = Scenes.Add(new CSScroll(content, ScrollDir.E_Horizontal));
        ScrollController.Instance.SetScroll(scroll);
        m_game.Press(s_middle);
        m_game.Move(s_middle + new Vector2(firstMove, 0));
        m_game.Move(s_middle + new Vector2(80, 30));
        m_game.Release();
        Assert.Equal((new Vector2(expected, 0), expected), (content.AnchoredPosition, scroll.m_dragDistance));
    }

    [Fact]
    public void LongTextPassesThroughThreeLabelsAndSpringsBack()
    {
        string[] paragraphs = [.. Enumerable.Range(0, 8).Select(i => $"{i}\n\n\n\n\n\n\n.")];
        var text = new ZuvoTextAlign(paragraphs, Theme.Sentence);
        Scenes.Add(new Canvas { new Widget { text }.Sized(ViewSize, 200) });
        m_game.Wait(0.2f);

        Fling(1);
        Assert.Equal(paragraphs[5..], text.FindAll<Label>().Select(label => label.Text));
        Assert.Equal(text.Height - 200, text.AnchoredPosition.Y);
        Fling(-1);
        Assert.Equal(paragraphs[..3], text.FindAll<Label>().Select(label => label.Text));
        Assert.Equal(0, text.AnchoredPosition.Y);

        // Press and release follow each other without a tick, which makes a very fast throw; the
        // five seconds let it run out and settle at the end.
        void Fling(int direction)
        {
            Input.SendPress(s_middle);
            Input.SendRelease(s_middle + new Vector2(0, 90 * direction));
            m_game.Wait(5);
        }
    }

    /// <summary>Each row that reaches into the view is drawn once, with its own data, where it belongs.</summary>
    private static void AssertRows(RecycleList<NumberRow> list, ScrollDir dir, ScrollOrder order)
    {
        for (int index = 0; index < list.Count; index++)
        {
            // Gives the distance of the row's middle from the view's middle. With the order + 1
            // and the content at -5500, row 50 is at -5500 + 5500 - 250 = -250, the first place in
            // the view.
            float place = dir.Of(list.GetContentPosition()) + (int)order * (index * Stride + (RowSize - ViewSize) / 2);
            // From 350 on, a row at most touches the edge of the view, and whether it is drawn
            // doesn't matter.
            if (Math.Abs(place) >= (ViewSize + RowSize) / 2)
                continue;
            var row = Assert.Single(list.Rows, row => row.Active && row.Drawn == index);
            Assert.Equal(place, dir.Of(row.Position - s_middle), 0.1f);
        }
    }

    private RecycleList<NumberRow> CreateList(
        ScrollDir dir = ScrollDir.E_Vertical, ScrollOrder order = ScrollOrder.E_Decrease, int count = 100)
    {
        var list = new RecycleList<NumberRow>(() => new NumberRow().Sized(RowSize), RowSize, Stride - RowSize, dir, order);
        Scenes.Add(new Canvas { list.Sized(ViewSize) });
        list.Show(count);
        m_game.Tick();
        return list;
    }

    private sealed class NumberRow : RecycleElement
    {
        /// <summary>
        /// Starts at -1, which matches no index, so a row that was never refreshed can't pass for
        /// row 0.
        /// </summary>
        public int Drawn { get; private set; } = -1;

        public override void Refresh() => Drawn = m_index;
    }
}
