/*
 * Sends events and messages through the bridge and checks what they cause: changed balances and
 * callbacks, an opened page or a notice, and a remembered achievement. Each test starts a game of
 * its own, and the bridge is looked up anew at each use, so nothing carries over from one case to
 * the next.
 */
using Tozk.Tools;

namespace Tozk.Game.Tests;

public class BridgeTests
{
    private static Adapter Bridge => Adapter.Instance;

    /// <summary>
    /// Stars are added in normal contents but not in bonus. Using coins raises the event and leaves
    /// the balance alone. ADD_COIN and USE_USABLE work with an index of 9, so they do not depend on
    /// it, while ADD_CURRENCY with index 2 does nothing.
    /// </summary>
    [Theory]
    [InlineData(EVENT.ADD_EXP, 0, ContentsType.Normal, "star 3")]
    [InlineData(EVENT.ADD_EXP, 0, ContentsType.Bonus, "")]
    [InlineData(EVENT.ADD_CURRENCY, Adapter.RubyIndex, ContentsType.Normal, "ruby 3, ruby event")]
    [InlineData(EVENT.USE_CURRENCY, Adapter.RubyIndex, ContentsType.Normal, "ruby -3, ruby event")]
    [InlineData(EVENT.USE_CURRENCY, Adapter.CoinIndex, ContentsType.Normal, "coin event")]
    [InlineData(EVENT.ADD_CURRENCY, 2, ContentsType.Normal, "")]
    [InlineData(EVENT.ADD_COIN, 9, ContentsType.Bonus, "coin 3")]
    [InlineData(EVENT.USE_USABLE, 9, ContentsType.Bonus, "hearts -4")] // The play's one heart, and the value more.
    [InlineData((EVENT)5, 1, ContentsType.Normal, "")]
    public void AGameEventChangesOnlyWhatItNames(EVENT type, int index, ContentsType contents, string expected)
    {
        using var game = GameDriver.Empty();
        var player = PlayerData.Instance;
        List<string> heard = [];
        Bridge.coinChangeEvent = () => heard.Add("coin event");
        Bridge.rubyChangeEvent = () => heard.Add("ruby event");
        InGameData.Instance.ContentsType = contents;
        var hearts = PlayUsable.Instance;
        // Only differences from these values are compared, so the cases hold whatever a new player
        // starts with.
        var (star, ruby, coin, usable) = (player.Star, player.ruby, player.coin, hearts.Usable);

        Bridge.SendToMain(type, index, 3);

        (string Name, int Change)[] balances =
            [
                ("star", player.Star - star), ("ruby", player.ruby - ruby), ("coin", player.coin - coin),
                ("hearts", hearts.Usable - usable),
            ];
        // Names just the balances that moved, in the order of the array, with the callbacks after
        // them. "ruby 3, ruby event" therefore also shows that stars, coins and hearts stayed as
        // they were.
        var changes = balances.Where(balance => balance.Change != 0).Select(balance => $"{balance.Name} {balance.Change}");
        Assert.Equal(expected, string.Join(", ", [.. changes, .. heard]));
    }

    /// <summary>
    /// One host ends in a slash and the other does not, yet both addresses have exactly one slash
    /// before the path.
    /// </summary>
    [Theory]
    [InlineData(MESSAGE.HELP, true, "https://web.example/lang/game/?game_idx=25")]
    [InlineData(MESSAGE.WITHDRAWAL, true, "https://web.example/refundkr.html")]
    [InlineData(MESSAGE.REVIEW, true, "https://store.example/store/apps/details?id=com.kestrav.tozk")]
    [InlineData(MESSAGE.REVIEW, false, null)] // The store's own app is not on a desktop.
    [InlineData(MESSAGE.SHARE, true, null)]
    public void APageMessageOpensItsPage(MESSAGE message, bool isPcEdition, string? opened)
    {
        using var game = new GameDriver(GameSetup.Empty with
        {
            Config = new()
            {
                [Endpoints.WebHost] = "https://web.example/",
                [Endpoints.StoreHost] = "https://store.example",
                [SupportTools.PcEditionSetting] = isPcEdition,
            },
        });

        Bridge.Send(message);

        // SingleOrDefault throws if more than one page was opened.
        Assert.Equal(opened, game.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
        // The player gets either a page or the notice, never both and never neither.
        Assert.Equal(opened is null, Scenes.Find<NotAvailableNotice>() is not null);
    }

    [Fact]
    public void AnAchievementIsRememberedOnlyOnceTheSignedInPlayerHasIt()
    {
        const string Achievement = "first_clear";
        using var game = GameDriver.Empty();

        Bridge.Send(MESSAGE.ACHIEVEMENTS_UNLOCK, Achievement);
        game.Tick(3);
        // Without a sign-in the unlock fails. The flag must stay 0, or the achievement would count
        // as done and not be sent again.
        Assert.Equal(0, Preferences.GetInt(Achievement));

        game.SignedIn();
        Bridge.Send(MESSAGE.ACHIEVEMENTS_UNLOCK, Achievement);
        // Sending alone does not set the flag: it waits for the answer, which takes some ticks.
        Assert.Equal(0, Preferences.GetInt(Achievement));
        game.Tick(3);
        Assert.Equal(1, Preferences.GetInt(Achievement));
    }
}
