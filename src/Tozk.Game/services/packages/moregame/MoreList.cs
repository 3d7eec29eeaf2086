/*
 * Turns two JSON texts into what the cross-promotion screen needs. AddressIn looks up this app in
 * the index and gives the address of its list; Parse then reads that list into a rate, image
 * addresses and the games that Offer lets through. Both run inside Read, which turns a missing
 * key, a wrong kind of value or a bad number into a log line and null, so callers have null alone
 * to test.
 */
using System.Text.Json;

namespace Kestrav.MoreGame;

/// <summary>What the content server's list offers this app: how often to show the screen, its images, and the games.</summary>
internal sealed record MoreList(int Rate, List<string> ScreenImages, List<MoreList.Game> Games)
{
    /// <summary>The address of this app's list in the index; null when it has none.</summary>
    public static string? AddressIn(string index, string packageId) => Read(index, root =>
    {
        // Tested first, so that an app missing from the index gets its own log line; Text would
        // throw and be logged as a parse failure.
        if (!root.GetProperty("APPS").TryGetProperty(packageId, out _))
        {
            Log.Error($"package name {packageId} not contains");
            return null;
        }

        // Two steps: the package id gives a category, and the category gives the address. Either
        // may start with "none", which ends the search.
        string category = Text(root.GetProperty("APPS"), packageId);
        if (IsNone(category))
        {
            Log.Info("setMoreJson_main is none");
            return null;
        }

        string address = Text(root.GetProperty("CATEGORYS"), category);
        return IsNone(address) ? null : address;
    });

    /// <summary>Null when the list is malformed, denies this app or lacks one of the screen's images.</summary>
    public static MoreList? Parse(string list, MoreRequest request) => Read(list, root =>
    {
        if (Text(root, "DENY_APPID").Split('|').Contains(request.PackageId))
            return null;
        string background = request.ScreenType == VARO_SCREEN_TYPE._row ? "BG_IMG_URL_ROW" : "BG_IMG_URL_COL";
        // ScreenImages keeps this order, with the background first. An empty value gives null
        // here, while a missing key throws and gives null through Read.
        string[] keys = [background, "GOTIT_IMG_URL", "ICONBACK_IMG_URL", "MORE_IMG_URL", "START_IMG_URL", "X_IMG_URL"];
        if (keys.Any(key => Text(root, key).Length == 0))
            return null;

        // The list's addresses carry no extension: ".../icon" becomes ".../icon.webp" or
        // ".../icon.png".
        string extension = request.ImageType == VARO_IMGTYPE._webp ? ".webp" : ".png";
        var games = root.GetProperty("PACKAGE").EnumerateArray().Select(entry => Offer(entry, request, extension)).OfType<Game>();
        return new MoreList(int.Parse(Text(root, "RATE")), [.. keys.Select(key => Text(root, key) + extension)], [.. games]);
    });

    private static Game? Offer(JsonElement entry, MoreRequest request, string extension)
    {
        // Both platforms' values are read before one is chosen, so an entry must carry all the
        // keys; one missing key fails the whole list.
        var android = (Text(entry, "AOS_PACKAGE"), Text(entry, "AOS_ALLOW_CONTRY_CODE"), Text(entry, "AOS_DENY_CONTRY_CODE"));
        var ios = (Text(entry, "iOS_APPID"), Text(entry, "IOS_ALLOW_CONTRY_CODE"), Text(entry, "IOS_DENY_CONTRY_CODE"));
        var (id, allowed, denied) = request.Os == VARO_OS._aos ? android : ios;
        string image = Text(entry, "IMG_URL");
        // The app's own id is left out, so it does not advertise itself.
        bool isUsable = id is not ("" or "empty") && image is not ("" or "empty") && id != request.PackageId;
        return isUsable && IsOfferedIn(request.Country, allowed, denied) ? new Game(id, image + extension) : null;
    }

    private static bool IsOfferedIn(string country, string allowed, string denied)
    {
        bool hasAllowList = allowed is not ("" or "all"), hasDenyList = denied is not ("" or "all");
        if (!hasAllowList && !hasDenyList)
            return true;
        // An allow list outranks a deny list, and an unknown country fails as soon as either
        // exists. With "KR|JP" allowed, "KR" passes and "US" does not; with "all" allowed and "CN"
        // denied, "US" passes.
        return country.Length > 0 && (hasAllowList ? IsIn(allowed) : !IsIn(denied));

        // Compares at most two characters, and case counts: "KR" matches "KR" but not "kr".
        bool IsIn(string codes) => codes.Split('|').Any(code => string.CompareOrdinal(code, 0, country, 0, 2) == 0);
    }

    private static bool IsNone(string text) => text.StartsWith("none", StringComparison.Ordinal);

    /// <summary>
    /// A JSON null is treated like a missing key. ToString accepts a number as well as a string, so
    /// a RATE of 3 or "3" reads the same.
    /// </summary>
    private static string Text(JsonElement holder, string key) =>
        holder.GetProperty(key) is { ValueKind: not JsonValueKind.Null } value
            ? value.ToString()
            : throw new KeyNotFoundException(key);

    private static T? Read<T>(string json, Func<JsonElement, T?> read) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            // The document is disposed on return, so the reader must hand back strings and
            // finished lists, not elements or unread queries.
            return read(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException
            or FormatException or OverflowException)
        {
            Log.Error("json parse failed");
            return null;
        }
    }

    public sealed record Game(string PackageId, string ImageAddress);
}
