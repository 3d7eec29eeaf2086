namespace Tozk.Game;

/// <summary>The records of the package shop.</summary>
public static class Shop
{
    public enum Type
    {
        RUBY,
        NORMAL,

        /// <summary>On offer for a limited time.</summary>
        SPECIAL,
        PIG,
        PASS,
    }

    /// <summary>One row of the package catalogue.</summary>
    public sealed class ExcelPackage
    {
        public Type type;
        public string name = "";
        public string price = StoreManager.VALUE_PRICE_DEFAULT;
        public float bonus;
        public string? eventKey;

        /// <summary>The amounts by reward code.</summary>
        public OrderedDictionary<int, int> list = [];

        /// <summary>The seconds for which it is on offer; 0 for ever.</summary>
        public long limitTime;
        public string pid = "";
        public int packageID;
    }

    /// <summary>A package that has been put on offer. Its times are seconds since 1970 on the device's local clock.</summary>
    public sealed class Save(ShopManager.Package type)
    {
        public const long Unlimited = long.MaxValue;

        public Save(string data) : this(SaveDocument.Parse(data)) { }

        private Save(SaveDocument data) : this((ShopManager.Package)data["type"].ToInt()) =>
            (startUnixTime, endUnixTime) = (data["startUnixTime"].ToLong(), data["endUnixTime"].ToLong());

        public ShopManager.Package type { get; } = type;

        /// <summary>0 once the package is bought.</summary>
        public long startUnixTime { get; set; }

        public long endUnixTime { get; set; }

        public bool IsBought => startUnixTime == 0;

        public bool IsOpenAt(long now) => !IsBought && now >= startUnixTime && now <= endUnixTime;

        public SaveDocument ToJsonData() =>
            new() { ["type"] = (int)type, ["startUnixTime"] = startUnixTime, ["endUnixTime"] = endUnixTime };
    }
}
