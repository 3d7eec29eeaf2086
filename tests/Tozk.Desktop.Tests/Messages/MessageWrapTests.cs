namespace Tozk.Desktop.Tests;

public sealed class MessageWrapTests
{
    [Fact]
    public void ALongReasonIsBrokenAtSpacesAndKeepsEveryWordAndItsOwnBreaks()
    {
        string path = "/home/player/" + new string('x', 90) + "/settings.json";
        string reason = $"{path}: '{{' is invalid after a value. Expected either ',', '}}', or ']'. LineNumber: 0 | "
            + "BytePositionInLine: 1.\nWhat was saved before is kept.";

        string[] lines = SdlSession.Wrapped(reason).Split('\n');

        Assert.Equal(path + ":", lines[0]);
        Assert.All(lines[1..], line => Assert.InRange(line.Length, 1, 72));
        Assert.Equal("What was saved before is kept.", lines[^1]);
        Assert.Equal(reason.Replace('\n', ' '), string.Join(' ', lines));
    }

    // A box drawn under "C" stops at the first letter past ASCII, so the player's words must give way to English there.
    [Theory]
    [InlineData("fr_FR.UTF-8", true)]
    [InlineData("C.utf8", true)]
    [InlineData("de_DE.ISO-8859-1", false)]
    [InlineData("C", false)]
    [InlineData(null, false)]
    public void OnlyAUtf8LocaleLetsTheBoxDrawPastAscii(string? locale, bool isUtf8) =>
        Assert.Equal(isUtf8, SdlSession.IsUtf8(locale));

    // The box takes the locale that the environment names, and stays in "C" where the system lacks that locale.
    [Theory]
    [InlineData("C.UTF-8", "Réglages enregistrés", true)]
    [InlineData("C.UTF-8", "保存できません", false)]
    [InlineData("C", "Réglages", false)]
    [InlineData("C", "Settings", true)]
    [InlineData("xx_XX.UTF-8", "Réglages", false)]
    public void TheBoxDrawsPastAsciiOnlyUnderAUtf8LocaleThatTheSystemHas(string locale, string text, bool draws) =>
        Assert.Equal(draws, SdlSession.BoxDraws(text, locale));

    // Under X11 the box is SDL's own, which draws no letter past the first 256 under any locale; the others are the system's.
    [Fact]
    public void TheBoxSaysWhatItCannotDraw()
    {
        bool ownBox = OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        Assert.True(SdlSession.CanShow("The progress could not be saved."));
        Assert.Equal(!ownBox, SdlSession.CanShow("保存できません"));
    }
}
