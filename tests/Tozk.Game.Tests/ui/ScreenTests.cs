/*
 * Tests popups and raw input in an empty game: stacking, swapping and raising of popups, the back
 * key, touches, the blind and the offer to turn effects off. The constructor registers templates
 * under the names that the tests pass to showPopup, and Shown reads the result back as one string.
 * Input goes through the driver, so it takes the same way as a player's.
 */
namespace Tozk.Game.Tests;

public sealed class ScreenTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();
    /// <summary>
    /// Field initializers run from top to bottom, so the driver's empty game exists before the
    /// managers are asked for.
    /// </summary>
    private readonly UIManager m_ui = UIManager.Instance;
    private readonly InputManager m_input = InputManager.Instance;

    public ScreenTests()
    {
        foreach (string name in new[] { "A", "B", "C", "Hold" })
            Assets.Put(PopupTemplateAttribute.KeyOf(name), new Template(name, () => new Popup { isImpicit = name == "Hold" }));
    }

    /// <summary>
    /// Lists the popups from the lowest to the topmost, so "BA" means that A lies on top.
    /// </summary>
    private static string Shown => string.Concat(Scenes.FindAll<Popup>().OrderBy(popup => popup.SortingOrder));

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void PopupsStackSwapAndComeBack()
    {
        m_ui.showPopup("A");
        m_ui.showPopup("A");
        m_ui.showPopup("B", isSwap: true);
        Assert.Equal("B", Shown);
        // A swap to a popup that doesn't exist must leave the current one in view.
        Assert.Null(m_ui.showPopup("Missing", isSwap: true));
        Assert.Equal("B", Shown);

        Assert.Equal(8, m_ui.showPopup("A")?.SortingOrder);
        m_ui.closePopup();
        Assert.Equal("B", Shown);
        m_game.Key(Key.Escape);
        // A comes back from under the swap. It was shown twice, yet one close is enough to empty
        // the stack.
        Assert.Equal("A", Shown);
        m_ui.closePopup();
        Assert.False(m_ui.isAlreadyPopup());
    }

    [Fact]
    public void SwitchedPopupGoesAboveAllAndBelowLaterOnes()
    {
        m_ui.showPopup("A");
        m_ui.showPopup("B");
        m_ui.switchPopupUpper("A");
        Assert.Equal("BA", Shown);
        m_ui.switchPopupUpper("B");
        m_ui.showPopup("C");
        // B was raised over A again, and C still has to open above it, so raising must count
        // towards the order of later popups.
        Assert.Equal("ABC", Shown);
    }

    /// <summary>
    /// The argument isImplicit doesn't stop Escape, but isImpicit on the popup does, even while B
    /// lies above it.
    /// </summary>
    [Fact]
    public void OnlyThePopupsOwnFlagBlocksTheBackKey()
    {
        m_ui.showPopup("A", isImplicit: true);
        m_game.Key(Key.Escape);
        Assert.Equal("", Shown);

        m_ui.showPopup("Hold");
        m_ui.showPopup("B");
        m_game.Key(Key.Escape);
        Assert.Equal("HoldB", Shown);
    }

    [Fact]
    public void TouchesComeAsFractionsUntilTheBlindTakesThem()
    {
        List<(TouchPhase Phase, float X, float Dx)> touches = [];
        Scenes.Add(new Canvas { new UIBlind() });
        m_input.touchEvent += (phase, _, x, _, dx, _) => touches.Add((phase, x, dx));
        m_game.Press(new Vector2(360, 640));
        m_game.Move(new Vector2(432, 640));
        m_game.Release();
        // Positions are divided by the screen's width of 720: 360 gives 0.5, 432 gives 0.6, and
        // the step of 72 gives 0.1. The release carries no movement.
        Assert.Equal([(TouchPhase.Began, 0.5f, 0), (TouchPhase.Moved, 0.6f, 0.1f), (TouchPhase.Ended, 0.6f, 0)], touches);

        touches.Clear();
        UIBlind.Show(0);
        m_game.Click(new Vector2(360, 640));
        // Under the blind a click gives nothing but cancellations at zero; Distinct leaves open
        // how many there are.
        Assert.Equal([(TouchPhase.Canceled, 0f, 0f)], touches.Distinct());
    }

    [Fact]
    public void TimedBlindRefusesToHideEarly()
    {
        Scenes.Add(new Canvas { new UIBlind() });
        UIBlind.ShowWithTimer(0.5f, 30);
        // One tick short of the 30, so Hide is refused; the last tick then takes the blind away.
        m_game.Tick(29);
        UIBlind.Hide();
        Assert.True(UIBlind.IsShown);
        m_game.Tick();
        Assert.False(UIBlind.IsShown);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(60, false)]
    public void SlowStageIsOfferedToTurnEffectsOffOnce(int framesPerSecond, bool isSlow)
    {
        Clock.MeasuredFrameTime = 1f / framesPerSecond;
        FrameChecker.Setup();
        m_game.Wait(10);
        Assert.Equal(isSlow, FrameChecker.isDownOption);

        m_ui.showPopup(UIScreens.POPUP_FRAME);
        m_game.Wait(0.3f);
        m_game.Click(isSlow ? nameof(FrameOptionPopup.oBtnCallback) : nameof(FrameOptionPopup.xBtnCallback));
        // Setup runs again after the answer, and the checker must stay off whichever button was
        // clicked.
        FrameChecker.Setup();
        Assert.Equal(isSlow ? 0 : 1, Preferences.GetInt(ConstantData.KEY_EFFECT, 1));
        Assert.False(FrameChecker.IsActive || m_ui.isAlreadyPopup());
    }

    private sealed class Popup : UIScreen;
}
