/*
 * Checks the frame around the lobby's features: the shared notice dialog, the stack of windows
 * that Escape unwinds, the star gauge, the loading overlay, countdowns and the backdrop that
 * follows the clock. The constructor enters the lobby for each test. Callbacks made by Call write
 * their names into m_calls, so a test can assert which ones ran, in what order and how often.
 * InterfaceManager tells whether a window is still on the stack, which is checked beside the
 * dialog's own isActive.
 */
using Tozk.Tools;
using static Tozk.Game.Enums;

namespace Tozk.Game.Tests;

public sealed class LobbyFrameTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();
    private readonly List<string> m_calls = [];

    public LobbyFrameTests() => m_game.EnterLobby();

    private static NoticeUIInstance Dialog => NoticeUIInstance.Instance;

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Yes runs the response and then the dispose callback, No runs the dispose callback alone, and
    /// closing a forced question counts as its response.
    /// </summary>
    [Theory]
    [InlineData("Yes", false, "response dispose")]
    [InlineData("No", false, "dispose")]
    [InlineData("Close", true, "response")]
    public void AQuestionRunsTheCallbacksThatItsAnswerMakesDue(string button, bool forced, string expected)
    {
        Dialog.DisplaySelectable(NoticeDescription.E_Confirm_Purchase, null, Call("response"), Call("dispose"), forced);
        m_game.Click(button);
        Assert.Equal(expected, string.Join(' ', m_calls));
        Assert.False(InterfaceManager.Instance.IsExistDisplaying());
    }

    // Enter closes a notice of one button as the back key does, and gives its answer only when it is forced. The quit
    // question and the sign-in notice wait for a button.
    [Theory]
    [InlineData("notice", Key.Return, "", false)]
    [InlineData("notice", Key.KeypadEnter, "", false)]
    [InlineData("notice", Key.Escape, "", false)]
    [InlineData("forced", Key.Return, "response", false)]
    [InlineData("forced", Key.Escape, "response", false)]
    [InlineData("question", Key.Return, "", true)]
    [InlineData("account", Key.KeypadEnter, "", true)]
    public void EnterClosesOnlyANoticeOfOneButtonAndAnswersItOnlyWhenForced(
        string kind, Key key, string expected, bool staysOpen)
    {
        // The kinds "notice" and "forced" share the last branch and differ only in forceResponse.
        if (kind == "question")
            Dialog.DisplaySelectable(NoticeDescription.E_Notice_Exit, null, Call("response"));
        else if (kind == "account")
            Dialog.DisplayAccount(NoticeDescription.E_Login_Connect);
        else
            Dialog.Display(NoticeDescription.E_Network_Disconnect, null, Call("response"), forceResponse: kind == "forced");
        m_game.Key(key);
        Assert.Equal((expected, staysOpen), (string.Join(' ', m_calls), Dialog.isActive));
        Assert.False(m_game.Runtime.QuitRequested);
    }

    [Fact]
    public void ALateErrorDoesNotInheritTheAnswerOfTheQuestionItReplaces()
    {
        // With no window open, Escape asks whether to quit. The error then takes over the same
        // dialog, and its Yes must not carry out the quit that the question had set up.
        m_game.Key(Key.Escape);
        Assert.True(m_game.IsShown("MoreGames"));
        Dialog.Display(NoticeDescription.E_Network_Disconnect);
        m_game.Click("Yes");
        Assert.False(m_game.Runtime.QuitRequested);
    }

    [Fact]
    public void ANoticeShownByAResponseStaysOpenUntilEmptyInputClosesItThroughTheStack()
    {
        // The response runs while the first notice is being answered and reuses the same dialog,
        // so closing the first must not take the second away.
        Dialog.Display("first", () => Dialog.Display("second"));
        m_game.Click("Yes");
        Assert.Equal((true, "second"), (Dialog.isActive, Dialog.Text));

        Dialog.Display("");
        // The stack is asked and not the dialog: a dialog that merely hid itself would stay on it
        // and hold back the next Escape.
        Assert.False(InterfaceManager.Instance.IsExistDisplaying());
    }

    [Theory]
    [InlineData("Chapters", "InformationUI")]
    [InlineData("Chapters", "ChapterBox2")]
    [InlineData("ChapterBox")]
    [InlineData("WinHelp")]
    [InlineData("Fund", "FundHelp")]
    [InlineData("TodayGiftUI")]
    [InlineData("UsableUI", "Hearts0")]
    [InlineData("Options", "DailyBonus")]
    [InlineData("Options", "Language")]
    [InlineData("Options", "Tutorial")]
    [InlineData("Options", "EditName")]
    public void EscapeClosesOneWindowAtATimeAndThenOffersToQuit(params string[] openers)
    {
        PlayUsable.Instance.Consume(PlayUsable.Instance.Usable);
        m_game.ClickAll(openers);
        // With two openers this expects 2 windows, then 1, with an Escape after each count. The
        // main window is a BaseUI too and always there, so it is left out.
        foreach (int open in Enumerable.Range(1, openers.Length).Reverse())
        {
            Assert.Equal(open, Scenes.FindAll<BaseUI>().Count(window => window is not MainUIInstance));
            m_game.Key(Key.Escape);
        }

        Assert.False(InterfaceManager.Instance.IsExistDisplaying());
        // With the stack empty, the same key now brings up the quit question.
        m_game.Key(Key.Escape);
        m_game.Click("Yes");
        Assert.True(m_game.Runtime.QuitRequested);
    }

    /// <summary>
    /// No stars hide the gauge, 5 stars are half the way to the next step, and 9000 lie beyond the
    /// last need and fill it.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(5, 0.5f)]
    [InlineData(9000, 1f)]
    public void TheStarGaugeShowsOnlyProgressBesideTheStarAndStaysRound(int stars, float share)
    {
        PlayerData.Instance.Cheat_ModifyStar(stars, true);
        m_game.Tick();
        Assert.Equal(share, GrowFundData.Instance.GetRequireStarGap(stars));

        var counter = Scenes.FindAll<StarUI>().Single();
        // Inactive images are included, because without stars the gauge is hidden and would not be
        // found.
        var gauge = counter.FindAll<Image>(includeInactive: true).Single(image => image.Name == "StarGauge");
        Assert.Equal(stars > 0, gauge.Active);
        if (!gauge.Active)
            return;

        // Behind the star icon the gauge only begins; the rest of the capsule is the way to the next step.
        Rect whole = counter.ScreenRect, shown = gauge.ScreenRect;
        // The share is measured between the star icon's 54 units and a margin of 3 on the right,
        // not over the whole width. A capsule 157 wide at X 0 gives 54 to 154, so a share of 0.5
        // ends at 104.
        float from = whole.X + 54, to = whole.X + whole.Width - 3;
        // The left end starts at least half the gauge's height before the icon's edge, so its
        // round cap stays behind the star.
        Assert.InRange(shown.X, whole.X, from - shown.Height / 2);
        Assert.Equal(from + (to - from) * share, shown.X + shown.Width, 0.5f);
    }

    [Fact]
    public void TheOverlayGivesUpAfterHalfAMinute()
    {
        // A job that stays loading and never succeeds. The overlay is still up after 29 seconds
        // and gone after 31, and the error callback receives "-1".
        LoadUIInstance.Instance.Display(Call("job"), () => true, () => false, Call("success"), m_calls.Add);
        m_game.Wait(29);
        Assert.True(LoadUIInstance.Instance.isActive);
        m_game.Wait(2);
        Assert.Equal(["job", "-1"], m_calls);
        Assert.False(InterfaceManager.Instance.IsExistDisplaying());
    }

    [Fact]
    public void AnOverlayClosedByTheWindowStackReportsNothingMore()
    {
        // Both conditions read this variable, so clearing it after CloseAll makes the job look
        // finished. The 31 seconds that follow also pass the overlay's time limit, so neither a
        // success nor a timeout may be reported.
        bool isLoading = true;
        LoadUIInstance.Instance.Display(Call("job"), () => isLoading, () => !isLoading, Call("success"), m_calls.Add);
        InterfaceManager.Instance.CloseAll();
        isLoading = false;
        m_game.Wait(31);
        Assert.Equal(["job"], m_calls);
        Assert.False(LoadUIInstance.Instance.isActive);
    }

    [Fact]
    public void ACountdownWhoseGoalNeverMovesTimesOutElevenTimes()
    {
        var timer = MainUIInstance.Instance.Add(new TimerUI());
        // The callback only notes the call and sets no new goal, so the timer keeps finding the
        // same goal in the past. It must stop by itself after 11 calls instead of calling without
        // end.
        timer.Set(Times.E_Second, TimeManager.Instance!.Current + 3 * TimeSpan.TicksPerSecond, Call("out"), false);
        timer.Play();
        Assert.Equal("00:03", timer.Text);
        m_game.Wait(30);
        Assert.Equal(11, m_calls.Count);
    }

    [Fact]
    public void TheBackdropKeepsFollowingTheClockAfterAFocusGain()
    {
        var cycle = Scenes.FindAll<DayCycle>().Single();
        m_game.Focus(false);
        m_game.Focus(true);
        // A second gain without a loss in between: the clock has to be followed after that as
        // well.
        m_game.Focus(true);
        Clock.UtcNow = Clock.UtcNow.Date.AddHours(20);
        // The period is not read at each moment, so a minute passes before the new hour is
        // expected to show; 20 o'clock lies in period 3.
        m_game.Wait(60);
        Assert.Equal(3, cycle.Period);
    }

    // The morning's and the evening's colours differ in every layer, so a layer left in the morning's shows.
    [Fact]
    public void EveryLayerOfTheBackdropTakesTheColoursOfTheHour()
    {
        // The same scenery is kept for both hours, so the evening's pass has to repaint what the
        // morning's left.
        var scenery = Scenes.FindAll<ScrollingScenery>().Single();
        foreach (int hour in new[] { 7, 18 })
        {
            Clock.UtcNow = Clock.UtcNow.Date.AddHours(hour);
            m_game.Wait(60);
            var (sky, buildings) = (Theme.Horizons[DayCycle.PeriodAt(hour)], Theme.Skylines[DayCycle.PeriodAt(hour)]);
            var expected = new ScrollingScenery.Layers(
                new SkyFigure(sky), new HorizonFigure(buildings), SkylineFigure.Back(buildings), SkylineFigure.Front(buildings));
            // The expected layers are built anew, so the comparison goes by the figures' contents
            // and not by their identity.
            Assert.Equal(expected, scenery.Shown);
        }
    }

    /// <summary>
    /// Only the returned action writes the name; making it records nothing.
    /// </summary>
    private Action Call(string name) => () => m_calls.Add(name);
}
