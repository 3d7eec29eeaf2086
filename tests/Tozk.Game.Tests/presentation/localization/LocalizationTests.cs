/*
 * Checks how texts are looked up in a table, which language is chosen, what the table's lint
 * reports and how Thai marks are adjusted. The table tests build their rows with Row and store
 * them with PutTable, which must run before the texts are read or checked.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// The first id column holds the row's number, the later one is a language.
    /// </summary>
    private const string Header = "id,ko,en,ja,zhs,zht,ru,fr,de,es,pt,it,tr,hi,th,id,vi";

    /// <summary>
    /// Fills the 17 columns of the header: the id, ko, en and 14 more. Nothing is quoted, so a
    /// comma in a text would shift the columns.
    /// </summary>
    private static string Row(int id, string english, string others) =>
        string.Join(',', [$"{id}", others, english, .. Enumerable.Repeat(others, 14)]);

    private static void PutTable(string lineEnd, params string[] rows) =>
        Assets.Put(TextTable.Key, new TextAsset(TextTable.Key, string.Join(lineEnd, [Header, .. rows, ""])));

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void GivesTextsInTheCurrentLanguage(string lineEnd)
    {
        using var game = GameDriver.Empty();
        // The empty line is skipped, and of two rows with the same id the first wins: vi gives
        // "other", not "second".
        PutTable(lineEnd, Row(5002, @"A|B[x[\n", "other"), "", Row(5002, "second", "second"));
        var texts = Localization.Instance;

        // Popup 2002 is row 5002, an offset of 3000. In a stored text | gives a comma, [ a quote,
        // and a backslash with n a line break.
        Assert.Equal("A,B\"x\"\n", texts.GetPopupText(2002));
        texts.ChangeLanguageCode(LocalizationType.vi);
        Assert.Equal("other", texts.GetText(5002));
        Assert.Equal("", texts.GetText(1));
        Assert.True(game.HasLogged("key not found. : 1"));
    }

    /// <summary>
    /// A stored 0 leaves the choice to the device, where an unsupported sv becomes en. 8 is de and
    /// beats the device's ko, while 99 is no language and gives ko. The outcome is written back.
    /// </summary>
    [Theory]
    [InlineData("zh_HK", 0, LocalizationType.zht)]
    [InlineData("zh-Hans", 0, LocalizationType.zhs)]
    [InlineData("sv_SE", 0, LocalizationType.en)]
    [InlineData("ko_KR", 8, LocalizationType.de)]
    [InlineData("ko_KR", 99, LocalizationType.ko)]
    public void StoredLanguageWinsOverTheDevices(string locale, int stored, LocalizationType expected)
    {
        var setup = GameSetup.Empty with { Locale = locale, Preferences = new() { ["QTZ_LANGUAGE"] = stored } };
        using var game = new GameDriver(setup);
        Assert.Equal(expected, Localization.Instance.languageCode);
        Assert.Equal((int)expected, Preferences.GetInt("QTZ_LANGUAGE"));
    }

    [Fact]
    public void LintFindsMissingRowsAndPlaceholders()
    {
        using var game = GameDriver.Empty();
        PutTable("\n", Row(1, "{0} of {1}", "{1}: {0}"), Row(2, "{0}", "none"));
        List<string> findings = [.. new TextTableRule().Check(game)];

        Assert.Contains(findings, finding => finding.Contains("for TextId.Loading."));
        Assert.Contains(findings, finding => finding.Contains("row 2 has \"\" in de"));
        // Row 1 has the same placeholders in another order, which a translation may need.
        Assert.DoesNotContain(findings, finding => finding.Contains("row 1 "));

        PutTable("\n", "3,too,few");
        Assert.Contains("line 2", Assert.Throws<ContentException>(() => new TextTableRule().Check(game)).Message);
    }

    /// <summary>
    /// A mark without a letter before it stays. After U+0E1B, U+0E33 is split so that its circle,
    /// U+F711, comes before the tone mark U+F713; after U+0E01 the same pair is left whole.
    /// </summary>
    [Theory]
    [InlineData("\u0E48 plain", "\u0E48 plain")]
    [InlineData("\u0E1B\u0E48", "\u0E1B\uF705")]
    [InlineData("\u0E01\u0E38\u0E48", "\u0E01\u0E38\uF70A")]
    [InlineData("\u0E01\u0E48\u0E33", "\u0E01\u0E48\u0E33")]
    [InlineData("\u0E1B\u0E48\u0E33", "\u0E1B\uF711\uF713\u0E32")]
    [InlineData("\u0E1B\u0E48\u0E4D", "\u0E1B\uF711\uF713")]
    [InlineData("\u0E1B\u0E34\u0E48", "\u0E1B\uF701\uF713")]
    [InlineData("\u0E0E\u0E38", "\u0E0E\uF718")]
    [InlineData("\u0E0D\u0E38\u0E10\u0E39\u0E10", "\uF70F\u0E38\uF700\u0E39\u0E10")]
    public void MovesThaiMarksClearOfTheirLetters(string text, string expected) =>
        Assert.Equal(expected, ThaiGlyphs.Adjust(text));
}
