/*
 * Holds the ruby, coin, item and boost counts together with the version by which wallet copies are
 * compared. A wallet starts from the table or the built-in values, or is read from saved text, and
 * ToJsonData writes the same keys that the reading constructor looks up. PlayerData owns the live
 * wallet and raises its version at each save.
 */
namespace Tozk.Game;

/// <summary>The wallet, and its document "Currency".</summary>
public sealed class CurrencyPackage
{
    /// <summary>How many kinds of item there are, and how many of boost.</summary>
    public const int KindCount = 4;

    /// <summary>A new wallet.</summary>
    public CurrencyPackage(InitializationTable? table)
    {
        Ruby = table?.ruby ?? InitializationValue.Ruby;
        Coin = table?.coin ?? InitializationValue.Coin;
        ItemList = [.. table?.itemList ?? InitializationValue.Items];
        BoostList = [.. table?.boostList ?? InitializationValue.Boosts];
    }

    public CurrencyPackage(string data)
    {
        // Coin and BoostList may be absent, and then count as 0.
        var document = SaveDocument.Parse(data);
        Ruby = document["Ruby"].ToInt();
        Coin = document.Find("Coin")?.ToInt() ?? 0;
        ItemList = WithEveryKind(document["ItemList"].ToInts());
        BoostList = WithEveryKind(document.Find("BoostList")?.ToInts() ?? []);
        SaveVersion = document["SaveVersion"].ToInt();
    }

    public int Ruby { get; set; }

    public int Coin { get; set; }

    public List<int> ItemList { get; }

    public List<int> BoostList { get; }

    public long SaveVersion { get; set; }

    public SaveDocument ToJsonData() => new()
    {
        ["Ruby"] = Ruby,
        ["Coin"] = Coin,
        ["ItemList"] = SaveValue.OfInts(ItemList),
        ["BoostList"] = SaveValue.OfInts(BoostList),
        ["SaveVersion"] = SaveVersion,
    };

    /// <summary>
    /// Pads a short list with zeros, so [5, 2] becomes [5, 2, 0, 0]. A list that is longer than
    /// KindCount keeps its extra entries.
    /// </summary>
    private static List<int> WithEveryKind(List<int> counts) => [.. counts, .. new int[Math.Max(0, KindCount - counts.Count)]];

    /// <summary>What a new wallet holds when the table asset is not there.</summary>
    public static class InitializationValue
    {
        public const int Ruby = 0;
        public const int Coin = 0;

        public static IReadOnlyList<int> Items { get; } = [2, 2, 2, 2];

        public static IReadOnlyList<int> Boosts { get; } = [1, 1, 1, 0];
    }
}
