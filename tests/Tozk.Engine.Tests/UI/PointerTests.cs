/*
 * Lays widgets over one another and checks which one the pointer hits, and what that widget then
 * hears or takes in. The hit tests ask Pointer.WidgetAt directly, while the press and text tests
 * go through the inherited helpers, which tick after each event. A widget added without an anchor
 * sits in the middle of the screen, which is why Middle hits it.
 */
namespace Tozk.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    [Fact]
    public void TheFrontWidgetIsFoundByLayerThenOrderThenTree()
    {
        Pad first = Root.Add(new Pad()), second = Root.Add(new Pad());
        Assert.Same(second, Pointer.WidgetAt(Middle));
        first.SortingOrder = 1;
        Assert.Same(first, Pointer.WidgetAt(Middle));
        // The layer decides before the order does, so the overlay wins in spite of its -5.
        var overlay = Scenes.Add(new Canvas { SortingLayer = SortingLayer.Overlay, SortingOrder = -5 }).Add(new Pad());
        Assert.Same(overlay, Pointer.WidgetAt(Middle));
    }

    [Fact]
    public void WhatIsOffIgnoringOrClippedAwayIsNotHit()
    {
        var back = Root.Add(new Pad());
        Root.Add(new Widget { new Pad() }.Hidden());
        Root.Add(new Widget { IgnoresPointer = true }.With(new Pad()));
        Root.Add(new Pad { Enabled = false });
        Root.Add(new Image(Color.White).Stretch());
        // The clip reaches 10 units from the middle and its pad 50, so an offset of 9 hits the pad
        // while 11 falls through to the back one.
        var clipped = Root.Add(new Widget { ClipsChildren = true }.Sized(20)).Add(new Pad());
        Assert.Same(clipped, Pointer.WidgetAt(Middle + new Vector2(9)));
        Assert.Same(back, Pointer.WidgetAt(Middle + new Vector2(11)));
    }

    [Fact]
    public void AHitFollowsTheCanvasScaleAndTheAnchors()
    {
        Root.ReferenceResolution = Screen.Size / 2;
        var pad = Root.Add(new Pad().At(Anchor.TopRight, -10, -10));
        Tick();
        // Half the reference size doubles the scale: 720 - 20 - 200 = 500 and 1280 - 20 - 200 =
        // 1060.
        Assert.Equal(new Rect(500, 1060, 200, 200), pad.ScreenRect);
        Assert.Same(pad, Pointer.WidgetAt(new Vector2(501, 1061)));
        Assert.Null(Pointer.WidgetAt(new Vector2(499, 1061)));
    }

    [Theory]
    [InlineData("nothing", "down up click")]
    [InlineData("slides off", "down up")]
    [InlineData("is covered", "down up")]
    [InlineData("is hidden", "down up")]
    [InlineData("loses the focus", "down up")]
    [InlineData("is destroyed", "down")]
    public void APressIsAClickOnlyIfItEndsWhereItBegan(string meanwhile, string expected)
    {
        // The pad reaches 50 units from the middle, so a move of 40 stays on it and one of 60
        // leaves it.
        var pad = Root.Add(new Pad());
        Press(Middle);
        Action happen = meanwhile switch
        {
            "slides off" => () => Move(Middle + new Vector2(60, 0)),
            "is covered" => () => Root.Add(new Pad()),
            "is hidden" => () => pad.Active = false,
            "loses the focus" => () => Input.SendFocus(false),
            "is destroyed" => pad.Destroy,
            _ => () => Move(Middle + new Vector2(40, 0)),
        };
        happen();
        Tick();
        Release();
        Assert.Equal(expected, string.Join(' ', pad.Heard));
    }

    [Fact]
    public void AFieldTakesTextOnlyWhileItIsEditedAndDeletesWholeCharacters()
    {
        var style = new TextStyle(30);
        var field = Root.Add(new TextField(style, style) { MaxLength = 5 }.Sized(400, 80));
        Input.SendText("lost");
        Click(Middle);
        Assert.True(Input.WantsText);
        // The tab must not get in, and a backspace must take both UTF-16 halves of the emoji at
        // once.
        Input.SendText("a\t민😀e\u0301");
        Input.SendKey(Key.Backspace);
        Input.SendKey(Key.Backspace);
        Tick(2);
        Click(Vector2.One);
        Assert.Equal("a민", field.Text);
        Assert.False(Input.WantsText);
    }
}
