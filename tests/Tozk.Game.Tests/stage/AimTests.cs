/*
 * Covers how pointer and slider input becomes an aim, a shot or a cancelled aim, and how pausing
 * cuts into a stage. Most tests enter a stage behind a wall that no volley breaks, send pointer
 * input at fixed screen points and compare the status changes recorded by Announcements. That
 * recorder hears nothing from before it is attached, so each test attaches it just ahead of the
 * input it judges. The last test interrupts a whole stage tick by tick through the Interrupt
 * helper.
 */
using static Tozk.Game.Tests.StageFixture;

namespace Tozk.Game.Tests;

public sealed class AimTests
{
    private static readonly Vector2 s_onBoard = new(500, 600);
    private static readonly Vector2 s_sliderRight = new(500, 165);

    /// <summary>
    /// Degrees count from straight up, positive to the right, and are held within 83 either way. So
    /// (1, 1) gives 45, while (1, 0) would be 90 and is held at 83. A zero vector has no direction
    /// and aims straight up.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 45)]
    [InlineData(1, 0, 83)]
    [InlineData(-1, 0.01f, -83)]
    [InlineData(-1, -1, -45)]
    [InlineData(0, 0, 0)]
    public void An_aim_stays_within_the_cone_on_the_side_of_the_pointer(float x, float y, float degrees)
    {
        using var game = GameDriver.Empty();

        Assert.Equal(0, Vector2.Distance(Helper.AngleToVector(degrees), GameScene.AimAlong(new Vector2(x, y))), 1e-4);
    }

    [Theory]
    [InlineData(500, 150)]
    [InlineData(500, 1200)]
    [InlineData(5, 600)]
    public void Leaving_the_board_drops_the_aim_and_a_press_outside_starts_none(float x, float y)
    {
        using var game = GameDriver.InStage(Wall());
        var heard = game.Announcements();

        game.Drag(s_onBoard, new Vector2(x, y));
        // This drag starts outside and ends on the board. It must add nothing to the AIM and IDLE
        // of the first drag.
        game.Drag(new Vector2(x, y), s_onBoard);

        Assert.Equal(["AIM", "IDLE"], heard);
    }

    [Fact]
    public void The_board_takes_a_press_after_a_button_did()
    {
        using var game = GameDriver.InStage(Wall());

        game.Click(nameof(InGameScene.OffGuideLine));
        game.Click(s_onBoard);

        Assert.Equal(GameStatus.LAUNCH, game.Stage.status);
        Assert.Equal((Guide.LineType.NONE, 1), (game.Stage.guide.lineType, InGameData.Instance.guideType));
    }

    [Fact]
    public void The_slider_aims_is_cancelled_and_shoots()
    {
        using var game = GameDriver.InStage(Wall());
        game.Click(nameof(InGameScene.OnJoyStick));
        var heard = game.Announcements();

        // With the slider switched on, a click on the board is ignored: the first AIM heard
        // belongs to the drag that follows.
        game.Click(s_onBoard);
        game.Drag(s_sliderRight, s_onBoard);
        game.Press(s_sliderRight);
        game.Move(new Vector2(666, 48));
        // Coming back to the slider within the same press does not revive the dropped aim, so the
        // release shoots nothing.
        game.Move(s_sliderRight);
        game.Release();
        Assert.Equal(["AIM", "IDLE", "AIM", "IDLE"], heard);

        game.Click(s_sliderRight);
        Assert.Equal(GameStatus.LAUNCH, game.Stage.status);
        Assert.InRange(game.Stage.guide.direction.X, 0.6f, 0.7f);
        game.UntilPlayersTurn();
        game.Wait(0.5f);
        // After the turn the slider is back in its middle, ready for the next aim.
        Assert.Equal((GameStatus.IDLE, 0.5f), (game.Stage.status, Scenes.Find<Slider>()?.Value));
    }

    [Theory]
    [InlineData(ContentsType.Normal, false)]
    [InlineData(ContentsType.Normal, true)]
    [InlineData(ContentsType.Bonus, true)]
    [InlineData(ContentsType.Line, false)]
    public void Pausing_at_every_tick_of_a_stage_never_leaves_it_stuck(ContentsType mode, bool byFocus)
    {
        using var game = GameDriver.InStage(Wall(mode, lowestRow: 2) with { Balls = 2 });
        Scenes.Load(Scenes.CurrentName);
        game.Tick(2);
        HashSet<GameStatus> pausedIn = [];
        for (int tick = 0; tick < 20_000 && game.Stage.status != GameStatus.RESULT; tick++)
        {
            // On the first idle tick Add returns true, so the pause hits IDLE itself. The next
            // idle tick holds an aim and the pause hits AIM. Once AIM has been seen, the aim is
            // released at once and the volley flies.
            if (game.Stage.status == GameStatus.IDLE && !UIBlind.IsShown && !pausedIn.Add(GameStatus.IDLE))
            {
                game.HoldAim(5);
                if (pausedIn.Contains(GameStatus.AIM))
                    game.Release();
            }

            pausedIn.Add(game.Stage.status);
            Interrupt(game, byFocus);
        }

        // Six different statuses must have been interrupted, and the stage must have run on to its
        // loss. A stuck stage would use up the 20,000 ticks and miss the popup.
        Assert.Equal(6, pausedIn.Count);
        Assert.Equal((UIScreens.POPUP_FAIL, false), (UIManager.Instance.PeekPopup()?.Name, game.Stage.isPause));
    }

    /// <summary>
    /// Tries to pause and returns early when the stage did not pause. Otherwise the aim must be
    /// gone, the pause popup on top and time stopped, and a second Escape must resume play. The
    /// release in between lets go of a pointer that HoldAim may have left down.
    /// </summary>
    private static void Interrupt(GameDriver game, bool byFocus)
    {
        if (byFocus)
        {
            game.Focus(false);
            game.Focus(true);
        }
        else
        {
            game.Key(Key.Escape);
        }

        if (!game.Stage.isPause)
            return;
        Assert.NotEqual(GameStatus.AIM, game.Stage.status);
        game.Release();
        game.Tick(2);
        Assert.Equal((UIScreens.POPUP_PAUSE, 0), (UIManager.Instance.PeekPopup()?.Name, Clock.TimeScale));
        game.Key(Key.Escape);
        Assert.False(game.Stage.isPause);
        game.Tick();
    }
}
