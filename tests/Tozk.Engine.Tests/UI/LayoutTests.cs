/*
 * Checks layout by exact rectangles and sizes after a tick, with y growing upwards and pads 100
 * units square.
 */
namespace Tozk.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void AColumnHugsItsActiveChildrenAndFollowsTheirChanges()
    {
        Pad top = new(), middle = new(), bottom = new();
        var column = Root.Add(new Column(10) { top, middle, bottom }.At(Anchor.TopLeft));
        Tick();
        // Three pads and two gaps make 3 x 100 + 2 x 10 = 320; hung from the top at 1280, the
        // column ends at 960.
        Assert.Equal(new Rect(0, 960, 100, 320), column.ScreenRect);
        middle.Active = false;
        Tick();
        // The inactive pad gives up its gap too: 1280 - 100 - 10 - 100 = 1070.
        Assert.Equal(new Rect(0, 1070, 100, 100), bottom.ScreenRect);
    }

    [Fact]
    public void GrowingChildrenShareWhatARowLeaves()
    {
        Widget one = new Widget().Growing(), three = new Widget().Growing(3);
        Root.Add(new Row(10) { one, new Pad(), three }.Sized(520, 100));
        Tick();
        // The pad and two gaps leave 520 - 100 - 20 = 400, shared 1 to 3.
        Assert.Equal((100, 300), (one.Width, three.Width));
    }

    [Fact]
    public void AWrappedTextPushesItsNeighbourWithinOneTick()
    {
        var label = new Label("Short", new TextStyle(30)).Wide();
        var below = new Pad();
        Root.Add(new Column { label, below }.Sized(300, 0));
        Tick();
        label.Text = "A sentence that is far too long for one line of this column";
        Tick();
        Assert.True(label.LineCount > 2);
        Assert.Equal(label.ScreenRect.Y, below.ScreenRect.Max.Y, 0.01);
        Assert.True(label.Height >= label.TextSize.Y);
    }
}
