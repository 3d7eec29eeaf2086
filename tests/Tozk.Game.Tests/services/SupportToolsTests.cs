/*
 * Checks the support tools: the user id, the help desk link, the queued rewards and the scaling of
 * the safe area. A grant is queued in the services folder and fetched by Kestrav.Reward.Connect,
 * which works through a window component and passes the reply text to a callback. That fetch is
 * tried against the simulated services and against a loopback HTTP server.
 */
using Tozk.Embedded;
using Tozk.Tools;

namespace Tozk.Game.Tests;

public class SupportToolsTests
{
    [Fact]
    public void TheUserIdIsATimeBasedUuidThatLasts()
    {
        using var game = GameDriver.Empty();
        string id = SupportTools.UUID_LONG();
        game.KillAndRestart(TimeSpan.FromDays(1));

        // The 1 opening the third group marks a time-based UUID, and 8 to B in the fourth its
        // variant. Four groups with their dashes take 9 + 5 + 5 + 5 = 24 characters, so the short
        // id is the last twelve digits.
        Assert.Matches("^[0-9A-F]{8}-[0-9A-F]{4}-1[0-9A-F]{3}-[89AB][0-9A-F]{3}-[0-9A-F]{12}$", id);
        Assert.Equal(id[24..], SupportTools.UUID_SHORT());
    }

    [Theory]
    [InlineData("https://help.example/", "https://help.example/hc/ja")]
    [InlineData("", null)]
    [InlineData("file:///etc", null)]
    [InlineData("calc.exe & ", null)]
    public void OnlyAConfiguredWebAddressReachesTheBrowser(string host, string? opened)
    {
        using var game =
            new GameDriver(GameSetup.Empty with { Locale = "ja_JP", Config = new() { [Endpoints.HelpDeskHost] = host } });

        SupportTools.OpenHelpDesk("");

        Assert.Equal(opened, game.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
        Assert.Equal(opened is null, Scenes.Find<NotAvailableNotice>() is not null);
        game.Wait(3);
        Assert.Null(Scenes.Find<NotAvailableNotice>());
    }

    [Fact]
    public void AGrantQueuedByTheToolIsHandedOutOnceAndOnlyToItsPlayer()
    {
        using var folder = new SharedFolder();
        using var game = new GameDriver(folder.SetupOf("ann"));
        string user = SupportTools.UUID_SHORT();
        Assert.Equal("0", Collect(user));

        Assert.Equal(0, new GrantCommand().Parse([user, "1", "250", "--services-dir", folder.Services]).Invoke());

        // Another player's request gets 0 and leaves the grant in place. The reply is the first
        // number padded to three digits, then the amount: 1 and 250 give 001250.
        Assert.Equal(["0", "001250", "0"], [Collect("0123456789AB"), Collect(user), Collect(user)]);

        string Collect(string id)
        {
            List<string> replies = [];
            var window = Scenes.Add(new Component());
            Kestrav.Reward.Connect(window, ConstantData.GAME_ID, id, replies.Add);
            // Asking twice from one window must bring one reply, and it must come even if the
            // window is inactive.
            Kestrav.Reward.Connect(window, ConstantData.GAME_ID, id, replies.Add);
            window.Active = false;
            game.Tick(3);
            return Assert.Single(replies);
        }
    }

    [Theory]
    [InlineData("00150", true)]
    [InlineData("<b>어?</b>", true)]
    [InlineData(null, false)]
    [InlineData(LoopbackServer.Silence, false)]
    public void ARealRewardServersReplyIsPassedOnAndItsFailureLogged(string? reply, bool isPassedOn)
    {
        using var server = new LoopbackServer();
        server.Reply("/GameReward.aspx", reply);
        using var game = server.StartGame(isImpatient: reply == LoopbackServer.Silence);
        var window = Scenes.Add(new Component());
        string? heard = null;

        Kestrav.Reward.Connect(window, "1423", "A&B", text => heard = text);
        // The request hangs under the window as a child and goes when it ends, in success or
        // failure.
        LoopbackServer.Await(game, () => window.Children.Count == 0);

        Assert.Equal((isPassedOn ? reply : null, !isPassedOn), (heard, game.HasLogged("connection error : ")));
        // The ampersand in the id must be escaped, or it would split the form field.
        if (isPassedOn)
            Assert.Equal(["POST /GameReward.aspx idx=A%26B&gameid=1423"], server.Requests);
    }

    [Fact]
    public void AHangingRequestTimesOutAndLeavesTheGrantQueued()
    {
        using var game = GameDriver.Empty();
        new SupportGrants(game.Services).Queue("1423", "ABC", 10, 5);
        var window = Scenes.Add(new Component());
        List<string> replies = [];

        // The first request hangs past its timeout and yields no reply, so the grant remains for
        // the second.
        foreach (var fault in new[] { Fault.Hang, Fault.None })
        {
            game.Faults[ServiceKind.Http] = fault;
            Kestrav.Reward.Connect(window, "1423", "ABC", replies.Add);
            game.Wait(5.1f);
        }

        Assert.Equal(["0105"], replies);
    }

    /// <summary>
    /// The canvas keeps one side and widens the other to match the screen. For 1440 × 3200 the
    /// height becomes 1080 × 3200 / 1440 = 2400; for 1536 × 2048 the width becomes 1920 × 1536 /
    /// 2048 = 1440.
    /// </summary>
    [Theory]
    [InlineData(1440, 3200, 1080, 2400)]
    [InlineData(1536, 2048, 1440, 1920)]
    public void TheSafeAreaWidensItsCanvasToTheScreensShape(int width, int height, int scaledWidth, int scaledHeight)
    {
        using var game = GameDriver.Empty();
        var canvas = Scenes.Add(new Canvas { ReferenceResolution = new(1080, 1920) }.With(new UISafearea()));
        game.Tick();

        Screen.Size = new(width, height);
        game.Tick();

        Assert.InRange(Vector2.Distance(new(scaledWidth, scaledHeight), canvas.ReferenceResolution), 0, 0.01f);
    }
}
