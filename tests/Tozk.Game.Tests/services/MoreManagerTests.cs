/*
 * Tests the screen that offers other games, with the built-in samples and with a list from a real
 * server. Publish lays out the chain that Init follows on a LoopbackServer: main.json leads from
 * the package to a category and on to the list's address, and the list names the images. Init
 * works on over several ticks, so a test waits for its callback, a log entry or some time before
 * it looks at the result. The other tests cover the image cache, the store's address and the
 * filter by country.
 */
using System.Text.Json.Nodes;
using Tozk.Tools;

namespace Tozk.Game.Tests;

public class MoreManagerTests
{
    private const string App = ConstantData.PACKAGE_NAME;

    private static MoreManager More => MoreManager.Instance;

    [Fact]
    public void TheSamplesShowOnlyWhenAskedForAndTheBackKeyLeaves()
    {
        using var game = new GameDriver(GameSetup.Empty with { Preferences = new() { [MoreManager.KEY_FIRST_OPEN] = 1 } });
        More.Init(App);
        game.Wait(1);
        // The samples are not offered by themselves; only the message below opens them.
        Assert.False(More.CheckMoreGame());

        // The scene named here is the one the back key returns to.
        Adapter.Instance.Send(MESSAGE.MOREGAME, GdprManager.SceneName);
        game.UntilScene(MoreManager.SCENE_MORE);
        // Several buttons may show the same game and some have no package, so the different ids
        // are counted.
        Assert.Equal(
            12, Scenes.FindAll<MoreButton>().Select(button => button.packageInfo).Where(id => id != "").Distinct().Count());
        game.Click("com.kestrav.sample7");
        Assert.NotNull(Scenes.Find<NotAvailableNotice>());

        game.Key(Key.Escape);
        game.UntilScene(GdprManager.SceneName, timeout: 1);
    }

    [Fact]
    public void ARealServersListShowsFromTheSecondStartUntilThePlayerPays()
    {
        using var server = new LoopbackServer();
        using var game = server.StartGame();
        Publish(server, List(server.Address));

        Assert.False(Start());
        int downloads = server.Requests.Count;
        Assert.True(Start());
        // The second start asks only for main.json and the list; the images come from the cache.
        Assert.Equal(downloads + 2, server.Requests.Count);
        More.SetAutoIgnore(true);
        // Start restarts the game first, so the setting has to outlast a restart.
        Assert.False(Start());

        // Stands for one whole start of the game. The offer is asked for only after the callback,
        // when the downloads are through.
        bool Start()
        {
            game.Restart();
            bool isDone = false;
            More.Init(App, () => isDone = true);
            LoopbackServer.Await(game, () => isDone);
            return More.CheckMoreGame();
        }
    }

    /// <summary>
    /// The first four cases break main.json, the last two the list. {} has no APPS at all, while an
    /// empty APPS merely lacks this package, so they are logged differently. A category's address
    /// must be http, which rules out file.
    /// </summary>
    [Theory]
    [InlineData("/moregame/main.json", "{}", "json parse failed")]
    [InlineData("/moregame/main.json", """{"APPS": {}}""", "not contains")]
    [InlineData("/moregame/main.json", LoopbackServer.Silence, "timed out")]
    [InlineData("/moregame/main.json", """{"APPS": {"com.kestrav.tozk": "a"}, "CATEGORYS": {"a": "file:///a"}}""", "not an http")]
    [InlineData("/list", "[1, 2", "json parse failed")]
    [InlineData("/list", """{"DENY_APPID": null}""", "json parse failed")]
    public void ABadAnswerLeavesTheScreenOff(string path, string reply, string logged)
    {
        using var server = new LoopbackServer();
        using var game = server.StartGame(isImpatient: reply == LoopbackServer.Silence);
        Publish(server, List(server.Address));
        // Replaces one reply of a working set, so the chain breaks at this step and no other.
        server.Reply(path, reply);

        More.Init(App);
        // Waiting for the log entry matters: right after Init the list would be null whatever the
        // answer was.
        LoopbackServer.Await(game, () => game.HasLogged(logged));

        Assert.Null(More.GetIconlist());
    }

    /// <summary>
    /// &amp;, = and # have a meaning in an address, so they are escaped as %26, %3D and %23 and
    /// stay part of the id.
    /// </summary>
    [Fact]
    public void APackageIdCannotAddToTheStoresAddress() =>
        Assert.Equal("market://details?id=a%26url%3Db%23c", MoreManager.MarketPageOf("a&url=b#c"));

    [Fact]
    public void ADamagedImageIsDeletedAndFetchedAgainAtTheNextStart()
    {
        using var game = GameDriver.Empty();
        string image = Path.Combine(Directory.CreateDirectory(game.GameFolder).FullName, "more_sample_4.png");
        File.WriteAllText(image, "no picture");

        // The first start finds the bad image, deletes it and has no list to show. The second
        // fetches the image again, so both the file and the list are there.
        foreach (bool isDone in new[] { false, true })
        {
            game.Restart();
            More.Init(App);
            game.Wait(1);
            Assert.Equal((isDone, isDone), (More.GetIconlist() is not null, File.Exists(image)));
        }
    }

    /// <summary>
    /// A name is cached only if it is plain and ends as an image. On Windows, backslashes and a
    /// colon can lead out of the folder, and NUL is a device whatever its ending.
    /// </summary>
    [Theory]
    [InlineData("http://host/a/icon-1.png", true)]
    [InlineData("http://host/..\\..\\icon.png", false)]
    [InlineData("http://host/C:icon.png", false)]
    [InlineData("http://host/preferences.json", false)]
    [InlineData("http://host/preferences.json\0.png", false)]
    [InlineData("http://host/NUL.png", false)]
    public void OnlyAPlainImageNameIsCached(string address, bool isAccepted)
    {
        using var game = GameDriver.Empty();
        Assert.Equal(isAccepted, MoreImageCache.PathOf(address) is not null);
    }

    /// <summary>
    /// A country in the allowed list is offered even if it is denied too, as "us|kr" with kr shows;
    /// the denied list matters under "all". Case counts, so KR does not match kr, and an unknown
    /// country passes only with "all".
    /// </summary>
    [Theory]
    [InlineData("all", "", "", true)]
    [InlineData("kr", "", "", false)]
    [InlineData("us|kr", "kr", "kr", true)]
    [InlineData("KR", "", "kr", false)]
    [InlineData("all", "kr|jp", "jp", false)]
    [InlineData("all", "kr|jp", "us", true)]
    public void GamesAreFilteredByCountry(string allowed, string denied, string country, bool isOffered)
    {
        var request = new MoreRequest(VARO_OS._aos, VARO_IMGTYPE._png, VARO_SCREEN_TYPE._col, App, country);
        // The list has 13 packages, but the last is this game itself, which is left out.
        Assert.Equal(isOffered ? 12 : 0, MoreList.Parse(List("http://host", allowed, denied), request)?.Games.Count);
    }

    private static void Publish(LoopbackServer server, string list)
    {
        server.Reply(
            "/moregame/main.json", $$"""{ "APPS": { "{{App}}": "a" }, "CATEGORYS": { "a": "{{server.Address}}/list" } }""");
        server.Reply("/list", list);
        byte[] picture = Sprite.Of(new Halo()).ToPng(4, 4);
        // The list gives its image addresses without an ending and the game adds .png, so the
        // replies are stored under the full names.
        foreach (string name in Enumerable.Range(0, 12).Select(number => $"game{number}").Append("screen"))
            server.Reply($"/{name}.png", picture);
    }

    private static string List(string host, string allowed = "all", string denied = "")
    {
        var list = new JsonObject { ["DENY_APPID"] = "other", ["RATE"] = "100", ["BG_IMG_URL_COL"] = $"{host}/screen" };
        foreach (string key in new[] { "GOTIT", "ICONBACK", "MORE", "START", "X" })
            list[$"{key}_IMG_URL"] = $"{host}/screen";
        // Entries 0 to 11 are game0 to game11 and entry 12 is the app itself. The country rules go
        // into the AOS fields, the ones a request for _aos reads.
        list["PACKAGE"] = new JsonArray([.. Enumerable.Range(0, 13).Select(number => new JsonObject
        {
            ["AOS_PACKAGE"] = number < 12 ? $"game{number}" : App,
            ["AOS_ALLOW_CONTRY_CODE"] = allowed,
            ["AOS_DENY_CONTRY_CODE"] = denied,
            ["iOS_APPID"] = "empty",
            ["IOS_ALLOW_CONTRY_CODE"] = "",
            ["IOS_DENY_CONTRY_CODE"] = "",
            ["IMG_URL"] = $"{host}/game{number}",
        })]);
        return list.ToJsonString();
    }
}
