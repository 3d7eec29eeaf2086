namespace Tozk.Game;

/// <summary>The package shop's document "Shop", which stays on the device.</summary>
public sealed class MyShopPackage
{
    public MyShopPackage() { }

    public MyShopPackage(string data)
    {
        var document = SaveDocument.Parse(data);
        list = document["list"].ToList(save => new Shop.Save(save.Text));
        stack = document["stack"].ToInts();
        unixTime = document["unixTime"].ToLong();
        saveVersion = document["saveVersion"].ToLong();
    }

    public List<Shop.Save> list { get; } = [];

    /// <summary>The packages put on offer lately, the latest last.</summary>
    public List<int> stack { get; } = [];

    public long saveVersion { get; set; }

    public long unixTime { get; }

    public SaveDocument ToJsonData() => new()
    {
        ["list"] = SaveValue.OfList(list.Select(save => new SaveValue(save.ToJsonData().ToString()))),
        ["stack"] = SaveValue.OfInts(stack),
        ["unixTime"] = unixTime,
        ["saveVersion"] = saveVersion,
    };
}
