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
}
