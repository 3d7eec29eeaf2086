/*
 * Puts single widgets or popups on the screen of a running stage and drives them through their own
 * methods, a click or a key. Start or GameDriver.InStage comes first in each test, because the
 * widgets read singletons and need ticks to update. OnScreen then attaches the widget to the
 * screen root, and the test waits or ticks before it looks at the result.
 */
using static Tozk.Game.Tests.PopupFixture;

namespace Tozk.Game.Tests;

/// <summary>The controls that no screen carries at present.</summary>
public sealed class ControlTests
{
    [Fact]
    public void A_scroll_bar_shows_for_half_a_second_after_a_real_movement()
    {
        using var game = Start(Hopeless());
        var bar = OnScreen(new ScrollBar());
        game.Wait(1.1f);

        // Each step moves by 0.05, yet the second one shows the bar: small steps add up until they
        // count as a movement. The third does not renew the display, so at 0.4 + 0.2 = 0.6 seconds
        // the bar is hidden again.
        foreach (var (y, seconds, isShown) in new[] { (0.05f, 0.1f, false), (0.1f, 0.4f, true), (0.15f, 0.2f, false) })
        {
            bar.changeValue(new Vector2(0, y));
            game.Wait(seconds);
            Assert.Equal(isShown, bar.isActiveRenderer);
        }
    }

    [Fact]
    public void A_panel_follows_its_canvas_once()
    {
        using var game = Start(Hopeless());
        var half = Screen.DesignSize / 2;
        var sized = OnScreen(new UIResize { DefultResolution = half, isSize = true }.Sized(100));
        var filled = OnScreen(new UIResize { DefultResolution = half, isHalfFillX = true }.Sized(100));
        // Against a reference of half the design size the scale is 2, so 100 becomes 200. Three
        // ticks pass because a resize repeated on each tick would go on to 400 and beyond.
        game.Tick(3);

        Assert.Equal((new Vector2(200), new Vector2(280, 100)), (sized.Size, filled.Size));
    }

    [Theory]
    [InlineData(true, "12:00:00")]
    [InlineData(false, "00:00:00")]
    public void A_time_label_falls_back_without_the_servers_time(bool isConnected, string shown)
    {
        using var game = isConnected ? Start(Hopeless()) : GameDriver.InStage(Hopeless());
        // The label starts with a text other than zeros, so the case without a server time proves
        // that the label overwrites it.
        var label = OnScreen(new TimeText(TimeText.Type.TodayRemaining, Theme.Small) { Text = "12:00:00" });
        game.Tick();

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void A_mini_map_has_a_tile_for_each_block_within_its_bounds()
    {
        using var game = Start(Hopeless(ContentsType.Bonus) with { Rows = ["1...o...1"] });
        var map = OnScreen(new MiniMap().Sized(180, 220));
        var stage = DataManager.Instance.GetMap(3, game.Stage.stageNumber, ContentsType.Bonus);
        // Showing the same stage twice must replace the tiles rather than add to them. In bonus
        // mode each "1" stands for four blocks, so the row makes 2 * 4 + 1 = 9 tiles.
        map.Show(stage);
        map.Show(stage);
        game.Tick(2);
        game.Draw().Dispose();

        Assert.Equal(9, map.Children.Count);
        Assert.All(map.Children, tile => Assert.InRange(tile.Position.X - map.Position.X, -90, 90));
    }

    /// <summary>
    /// The price is 100 ruby. With 99, pressing Buy sells nothing and calls neither callback, so
    /// the outcome stays null; Close calls the second callback and leaves stock and ruby alone.
    /// </summary>
    [Theory]
    [InlineData("Buy", 100, 1, "bought")]
    [InlineData("Buy", 99, 0, null)]
    [InlineData("Close", 100, 0, "declined")]
    public void An_item_is_sold_to_a_player_who_agrees_and_can_pay(string button, int ruby, int sold, string? outcome)
    {
        // ModifyRuby takes a difference, so the present balance is subtracted to end at exactly
        // the wanted amount.
        using var game = Start(Hopeless() with { Prepare = () => PlayerData.Instance.ModifyRuby(ruby - Ruby) });
        int owned = PlayerData.Instance.GetItem(Item.Type.Rocket);
        string? heard = null;
        var popup = Assert.IsType<ItemPurchasePopup>(UIManager.Instance.showPopup(UIScreens.POPUP_ITEM_PURCHASE));
        popup.Setup(Item.Type.Rocket, () => heard = "bought", () => heard = "declined");
        game.Click(button);
        game.Tick(2);

        Assert.Equal((ruby - 100 * sold, outcome), (PlayerData.Instance.ruby, heard));
        Assert.Equal(owned + sold, PlayerData.Instance.GetItem(Item.Type.Rocket));
    }

    [Fact]
    public void A_tuning_field_takes_numbers_only()
    {
        using var game = Start(Hopeless());
        TuningInput ball = OnScreen(new BallInput()), effect = OnScreen(new EffectInput());
        float effectSize = InGameData.Instance.EffectSize;
        game.Tick(2);

        (ball.inputField.Text, effect.inputField.Text) = ("1.5", "large");
        // "1.5" parses and becomes the ball size. "large" does not, so the effect size keeps the
        // value read before the edit.
        ball.ButtonEvent();
        effect.ButtonEvent();

        Assert.Equal((1.5f, effectSize), (InGameData.Instance.BallSize, InGameData.Instance.EffectSize));
    }

    [Fact]
    public void An_ad_button_is_usable_again_when_it_is_shown_again()
    {
        using var game = Start(Hopeless());
        var button = OnScreen(new ADRewardButton("Ad"));
        button.Select(1);
        Assert.False(button.Interactable);

        // Select has switched the button off; hiding and showing it is what makes it usable again.
        button.Active = false;
        button.Active = true;
        Assert.True(button.Interactable);
    }

    [Fact]
    public void A_blind_popup_holds_the_back_key_and_a_wait_panel_polls_until_its_time_is_up()
    {
        using var game = Start(Hopeless());
        int polls = 0;
        UIManager.Instance.showPopup(UIScreens.POPUP_BLIND);
        // The condition is true on each call, so a true answer keeps the panel waiting and the
        // time limit alone ends it. Two seconds pass, but polling stops after the first, with four
        // calls made.
        OnScreen(new LoadingPanel()).Initialize(() => ++polls > 0, maxTime: 1);
        ButtonSound.Instance.Click(isExit: true);
        game.Key(Key.Escape);
        game.Wait(2);

        Assert.Equal((UIScreens.POPUP_BLIND, 4), (TopPopup, polls));
    }

    /// <summary>
    /// Hands the widget back under its own type, so that a caller can create, attach and use it in
    /// one expression.
    /// </summary>
    private static T OnScreen<T>(T widget) where T : Widget => UIRoots.Get(UIRoots.Screens).Add(widget);
}
