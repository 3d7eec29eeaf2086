/*
 * Builds the promotion files on request, as a chain the client follows: the index names a list,
 * and the list names the images. Serve answers the two JSON paths from code and looks other paths
 * up among the Promotion assets by their last segment alone.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tozk.Embedded;

/// <summary>The content server's files: a list of twelve sample games, at a rate of 0 so that it never shows unasked.</summary>
internal static class SamplePromotion
{
    private const string Folder = "/moregame/";
    /// <summary>
    /// Built from the same Folder that Serve matches, on the host that EmbeddedHttp sends to the
    /// local server, so the addresses handed out lead back here.
    /// </summary>
    private const string Address = Endpoints.Unconfigured + Folder;
    private const int GameCount = 12;

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? Serve(string path) => path switch
    {
        Folder + "main.json" => Bytes(Index()),
        Folder + "samples.json" => Bytes(List()),
        _ => Assets.PathOf($"Promotion/{Path.GetFileName(path)}") is { } image ? File.ReadAllBytes(image) : null,
    };

    private static byte[] Bytes(JsonObject json) => Encoding.UTF8.GetBytes(json.ToJsonString());

    /// <summary>
    /// Two steps: the app's package gives the category "samples", and that key gives the list's
    /// address. The two spellings must agree.
    /// </summary>
    private static JsonObject Index() => new()
    {
        ["APPS"] = new JsonObject { ["com.kestrav.tozk"] = "samples" },
        ["CATEGORYS"] = new JsonObject { ["samples"] = Address + "samples.json" },
    };

    private static JsonObject List() => new()
    {
        ["DENY_APPID"] = "",
        ["RATE"] = "0",
        ["BG_IMG_URL_ROW"] = Address + "more_background",
        ["BG_IMG_URL_COL"] = Address + "more_background",
        ["GOTIT_IMG_URL"] = Address + "more_gotit",
        ["ICONBACK_IMG_URL"] = Address + "more_iconback",
        ["MORE_IMG_URL"] = Address + "more_more",
        ["START_IMG_URL"] = Address + "more_start",
        ["X_IMG_URL"] = Address + "more_close",
        ["PACKAGE"] = new JsonArray([.. Enumerable.Range(1, GameCount).Select(Game)]),
    };

    /// <summary>
    /// Numbers run from 1 to 12. Number 3 points at more_sample_3, which Serve seeks as
    /// Promotion/more_sample_3.
    /// </summary>
    private static JsonObject Game(int number) => new()
    {
        ["AOS_PACKAGE"] = $"com.kestrav.sample{number}",
        ["AOS_ALLOW_CONTRY_CODE"] = "all",
        ["AOS_DENY_CONTRY_CODE"] = "",
        ["iOS_APPID"] = $"sample{number}",
        ["IOS_ALLOW_CONTRY_CODE"] = "all",
        ["IOS_DENY_CONTRY_CODE"] = "",
        ["IMG_URL"] = $"{Address}more_sample_{number}",
    };
}
