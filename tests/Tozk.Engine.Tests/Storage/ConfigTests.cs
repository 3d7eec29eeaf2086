namespace Tozk.Engine.Tests;

public sealed class ConfigTests : EngineTest
{
    [Fact]
    public void ALaterFileOverridesSingleEntries()
    {
        var config = Config.Load(Write("base.json", """{"A": 1, "B": "x"}"""), Write("mine.json", """{"A": 2}"""));
        Assert.Equal((2, "x", true), (config.Get("A", 0), config.Get("B", ""), config.Get("C", true)));
    }

    [Fact]
    public void AFaultNamesItsFileOrItsSetting()
    {
        Assert.Contains("none.json", Assert.Throws<ContentException>(() => Config.Load("none.json")).Message);
        Assert.Contains("cut.json", Assert.Throws<ContentException>(() => Config.Load(Write("cut.json", "{"))).Message);
        Assert.Contains("Port", Assert.Throws<ContentException>(() => Config.Empty.With("Port", "x").Get("Port", 0)).Message);
    }

    [Fact]
    public void AnOverrideMustBeOfItsSettingsKind()
    {
        string defaults = Write("base.json", """{"On": true}""");
        Assert.False(Config.Load(defaults, Write("off.json", """{"On": false}""")).Get("On", true));
        Assert.Throws<ContentException>(() => Config.Load(defaults, Write("word.json", """{"On": "no"}""")));
    }

    [Fact]
    public void AFolderIsNoSettingsFile() =>
        Assert.Equal($"{Folder}: it is a folder, not a file.", Assert.Throws<ContentException>(() => Config.Load(Folder)).Message);

    [Fact]
    public void AnUnknownKeyIsNamedWithTheKnownOneItResembles()
    {
        var defaults = Config.Load(Write("base.json", """{"TimeHost": "", "WebHost": "", "SaveKey": "", "On": true}"""));
        var mine = Config.Load(Write("mine.json", """{"TimeHots": "a", "webhost": "b", "SaveKye": "c", "On": false, "Zebra": 1, "X": 2}"""));
        Assert.Equal(
            [("TimeHots", "TimeHost"), ("webhost", "WebHost"), ("SaveKye", "SaveKey"), ("Zebra", null), ("X", null)],
            mine.UnknownTo(defaults));
    }

    private string Write(string name, string text)
    {
        string path = Path.Combine(Folder, name);
        File.WriteAllText(path, text);
        return path;
    }
}
