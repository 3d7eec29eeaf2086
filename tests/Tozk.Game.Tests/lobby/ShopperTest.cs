/*
 * Gives shop tests a running game, the player's balances and shorthand for common actions. The
 * Game property is initialised before the constructor body enters the lobby, and a derived
 * constructor runs after that, so it can click a tab straight away.
 */
using Tozk.Tools;

namespace Tozk.Game.Tests;

/// <summary>Starts each test in the lobby, as a player with 650 ruby and 3200 coin.</summary>
public abstract class ShopperTest : IDisposable
{
    protected ShopperTest() => Game.EnterLobby(1, 4);

    protected static int Ruby => PlayerData.Instance.ruby;

    /// <summary>
    /// Null while the notice is inactive, so text left from an earlier notice is not mistaken for a
    /// new one.
    /// </summary>
    protected static string? Notice => NoticeUIInstance.Instance.isActive ? NoticeUIInstance.Instance.Text : null;

    protected static string? Popup => UIManager.Instance.PeekPopup()?.Name;

    protected static Enums.MainArea Tab => (Enums.MainArea)MainUIInstance.Instance.GetDisplayingArea();

    protected GameDriver Game { get; } = GameDriver.Empty();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string TextOf(Enum description, string? value = null) =>
        Localization.Instance.Describe(Convert.ToInt32(description), value);

    /// <summary>
    /// ModifyRuby takes a difference, hence the subtraction of the current balance.
    /// </summary>
    protected static void SetRuby(int ruby) => PlayerData.Instance.ModifyRuby(ruby - Ruby);

    protected void Pick(string name)
    {
        Game.ScrollTo(name);
        Game.Click(name);
    }

    protected void WatchAd()
    {
        Game.UntilShown("ContinueFromAd");
        Game.Click("ContinueFromAd");
        Game.Wait(1);
    }

    protected void EnterStage() => Game.Enter(new StagePlan { Stage = 4, Rows = ["999999999"] });
}
