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

    private string Write(string name, string text)
    {
        string path = Path.Combine(Folder, name);
        File.WriteAllText(path, text);
        return path;
    }
}
