/*
 * Checks how settings are read from JSON files, laid over one another and refused with a message a
 * person can act on. Tests write small files into the test's own folder, load them and compare
 * values or the whole text of the ContentException. Write hands back the full path because the
 * messages begin with it. The last test compares two loaded configs to find misspelt keys.
 */
using System.Text;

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
        // Here the fault shows only on reading, when a text is asked for as a number, so the
        // message can name the setting but no file.
        Assert.Contains("Port", Assert.Throws<ContentException>(() => Config.Empty.With("Port", "x").Get("Port", 0)).Message);
    }

    // Lines and columns count from 1, and columns in letters: "é" is two bytes of UTF-8.
    [Theory]
    [InlineData("", "it is empty.")]
    [InlineData(" \n\t\n", "it is empty.")]
    [InlineData("{\n  \"SaveKey\": \"abc\",\n\n", "it ends at line 2, column 19, before its JSON is complete.")]
    [InlineData("{\"A\": 1}x", "it is not valid JSON at line 1, column 9.")]
    [InlineData("{\n  \"Name\": \"é\" x}", "it is not valid JSON at line 2, column 15.")]
    [InlineData("{\"A\": 1,\r\n  \"A\": 2}", "it gives the setting \"A\" twice, the second time at line 2, column 3.")]
    [InlineData("[1, 2]", "it must hold one JSON object of settings, not an array.")]
    [InlineData("null", "it must hold one JSON object of settings, not null.")]
    public void ABrokenFileIsToldInPlainWords(string text, string problem)
    {
        string path = Write("mine.json", text);
        Assert.Equal($"{path}: {problem}", Assert.Throws<ContentException>(() => Config.Load(path)).Message);
    }

    // Read as UTF-8 anyway, the file's last "é" would come out as a sign that stands for a letter not understood. The mark
    // that some editors put first is no letter.
    [Theory]
    [InlineData("{", "line 1, column 21")]
    [InlineData("\uFEFF{", "line 1, column 21")]
    [InlineData("{\r\n  ", "line 2, column 22")]
    public void AFileInAnotherEncodingIsToldWhereItStopsBeingUtf8(string start, string place)
    {
        string path = Path.Combine(Folder, "latin1.json");
        // The first "é" is written as proper UTF-8 and the second as the single byte 0xE9, which
        // cannot be followed by a quote in UTF-8. In the first case that byte is the 21st letter
        // but the 22nd byte, so the expected column also proves that letters are counted.
        File.WriteAllBytes(path, [.. Encoding.UTF8.GetBytes(start + "\"Place\": \"Caf\u00E9, Caf"), 0xE9, .. "\"}"u8]);
        Assert.Equal(
            $"{path}: it is not UTF-8 text at {place}.", Assert.Throws<ContentException>(() => Config.Load(path)).Message);
    }

    [Fact]
    public void AFileMarkedAsUtf16ReadsAsItsMarkSays()
    {
        string path = Path.Combine(Folder, "utf16.json");
        File.WriteAllText(path, """{"Place": "Caf\u00E9"}""", Encoding.Unicode);
        Assert.Equal("Caf\u00E9", Config.Load(path).Get("Place", ""));
    }

    [Fact]
    public void AnOverrideMustBeOfItsSettingsKind()
    {
        // JSON has separate values for true and false, yet they must pass as one kind, or no
        // switch could be overridden. A wrong kind is refused by Load, before a setting is read.
        string defaults = Write("base.json", """{"On": true}""");
        Assert.False(Config.Load(defaults, Write("off.json", """{"On": false}""")).Get("On", true));
        Assert.Throws<ContentException>(() => Config.Load(defaults, Write("word.json", """{"On": "no"}""")));
    }

    [Fact]
    public void AFolderIsNoSettingsFile() =>
        Assert.Equal(
            $"{Folder}: it is a folder, not a file.", Assert.Throws<ContentException>(() => Config.Load(Folder)).Message);

    [Fact]
    public void AnUnknownKeyIsNamedWithTheKnownOneItResembles()
    {
        var defaults = Config.Load(Write("base.json", """{"TimeHost": "", "WebHost": "", "SaveKey": "", "On": true}"""));
        // "WEBHOST" is out of reach but for case, and "SvaeKye" but for swapped neighbours.
        var mine = Config.Load(Write("mine.json", """
            {"TimeHots": "a", "webhost": "b", "SaveKye": "c", "On": false, "Zebra": 1, "X": 2, "WEBHOST": "d", "SvaeKye": "e"}
            """));
        // Known keys such as "On" are left out, and the rest keep the order of the file. "X" is
        // two edits from "On", as many as "SvaeKye" is swaps from "SaveKey", but gets no
        // suggestion: the number of edits alone does not decide.
        Assert.Equal(
            [
                ("TimeHots", "TimeHost"), ("webhost", "WebHost"), ("SaveKye", "SaveKey"), ("Zebra", null), ("X", null),
                ("WEBHOST", "WebHost"), ("SvaeKye", "SaveKey"),
            ],
            mine.UnknownTo(defaults));
    }

    private string Write(string name, string text)
    {
        string path = Path.Combine(Folder, name);
        File.WriteAllText(path, text);
        return path;
    }
}
