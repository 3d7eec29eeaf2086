/*
 * Checks the static helpers for time texts, device languages, number parsing, stage types and name
 * filters. Time and language helpers are called directly, while the others run in an empty game
 * because they write to its log or look up assets and indexed map names.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game.Tests;

public sealed class UtilTests
{
    /// <summary>
    /// The two-unit form counts all minutes: 1.05:10:00 is 1440 + 300 + 10 = 1750. The countdown
    /// drops the seconds from one day on, and the product text leaves out units that are zero, so 3
    /// days and 5 minutes is just "3D".
    /// </summary>
    [Theory]
    [InlineData("0:00:00", "--:--", "--:--", "--:--")]
    [InlineData("0:05:09", "05:09", "05:09", "5m")]
    [InlineData("1:30:15", "01:30:15", "90:15", "1h30m")]
    [InlineData("2:00:00", "02:00:00", "120:00", "2h")]
    [InlineData("1.05:10:00", "1D 05:10", "1750:00", "1D 5h")]
    [InlineData("3.00:05:00", "3D 00:05", "4325:00", "3D")]
    public void WritesRemainingTime(string span, string countdown, string twoUnit, string product)
    {
        long ticks = TimeSpan.Parse(span).Ticks;
        Assert.Equal(countdown, Util.Time.TimeValueToString(ticks));
        Assert.Equal(twoUnit, Util.Time.TimeValueToStringTwoUnit(ticks));
        Assert.Equal(product, Util.Time.TimeValueToProductString(ticks));
    }

    /// <summary>
    /// Chinese needs its region to choose a script, so a bare "zh" falls back to en, as an empty
    /// code does. "in" is the old code for Indonesian. A language that is not supported gives 0.
    /// </summary>
    [Theory]
    [InlineData("ko_KR", LocalizationType.ko)]
    [InlineData("pt_BR", LocalizationType.pt)]
    [InlineData("zh_CN", LocalizationType.zhs)]
    [InlineData("zh_TW", LocalizationType.zht)]
    [InlineData("zh", LocalizationType.en)]
    [InlineData("in", LocalizationType.id)]
    [InlineData("", LocalizationType.en)]
    [InlineData("sv", (LocalizationType)0)]
    public void ReadsTheDeviceLanguage(string code, LocalizationType expected) =>
        Assert.Equal(expected, Util.Language.GetLocalizeType(code));

    [Fact]
    public void BadNumbersAreLoggedAndReadAsZero()
    {
        using var game = GameDriver.Empty();
        // Spaces and a carriage return left over from a Windows line end are accepted without a
        // log entry.
        Assert.Equal(12, Util.Parse.StringToInt(" 12\r"));
        Assert.Equal(1.5f, Util.Parse.StringToFloat("1.5"));
        Assert.Empty(game.Log);

        // Too large for an int, so it reads as 0 and does not wrap around.
        Assert.Equal(0, Util.Parse.StringToInt("99999999999"));
        Assert.Equal(0, Util.Parse.StringToDate("soon").Ticks);
        Assert.True(game.HasLogged("Utility - Parse string soon value to datetime value is failed"));
    }

    /// <summary>
    /// Chapter 4 stage 2 has an N and an H map, and the one listed first wins. Chapters past 60
    /// repeat 58 to 60: 61 and 64 find 58_3_H, 63 finds 60_3_A, and 62 falls on 59, which has no
    /// map. The name with "x" for a stage must neither stop the indexing nor count as stage 0.
    /// </summary>
    [Theory]
    [InlineData(4, 2, StageType.E_Normal)]
    [InlineData(61, 3, StageType.E_Hard)]
    [InlineData(63, 3, StageType.E_Art)]
    [InlineData(64, 3, StageType.E_Hard)]
    [InlineData(62, 3, StageType.E_None)]
    [InlineData(4, 0, StageType.E_None)]
    public void StageTypeComesFromTheFirstKeyAndLateChaptersRepeat(int chapter, int stage, StageType expected)
    {
        using var game = GameDriver.Empty();
        string[] names = ["4_2_N.txt", "4_2_H.txt", "58_3_H.txt", "60_3_A.prefab", "4_x_B.txt"];
        AddressableManager.Instance.IndexMaps(names.Select(name => $"MapToolSave/{name}"));
        Assert.Equal(expected, Util.Parse.GetStageType(chapter, stage));
    }

    /// <summary>
    /// Every string contains the empty string, so an empty line taken as a banned word would refuse
    /// even "Alice". Banned words match inside a longer name and by case, so "BAD" passes;
    /// punctuation, spaces and lone Korean letters are refused.
    /// </summary>
    [Theory]
    [InlineData("Alice", false)]
    [InlineData("가나다", false)]
    [InlineData("BAD", false)]
    [InlineData("xbadx", true)]
    [InlineData("averylongworse", true)]
    [InlineData("Hi!", true)]
    [InlineData("a b", true)]
    [InlineData("가ㄴ다", true)]
    public void FiltersNamesAlthoughTheBanListHasEmptyLines(string name, bool isRefused)
    {
        using var game = GameDriver.Empty();
        Assets.Put("Excels/NameBan.txt", new TextAsset("ban", "bad\r\n\r\nworse\n"));
        Assert.Equal(isRefused, Util.Compare.IsBanFromFilter(name) || Util.Compare.IsContainsFromFilter(name));
    }
}
