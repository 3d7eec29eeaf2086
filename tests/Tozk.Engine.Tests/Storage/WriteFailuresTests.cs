namespace Tozk.Engine.Tests;

public sealed class WriteFailuresTests : EngineTest
{
    public static TheoryData<int, WriteFailure> Codes() => new()
    {
        { 28, WriteFailure.DiskFull },
        { OperatingSystem.IsMacOS() ? 69 : 122, WriteFailure.DiskFull },
        { unchecked((int)0x80070070), WriteFailure.DiskFull },
        { unchecked((int)0x80070027), WriteFailure.DiskFull },
        { 30, WriteFailure.ReadOnly },
        { unchecked((int)0x80070013), WriteFailure.ReadOnly },
        { 5, WriteFailure.DiskError },
        { unchecked((int)0x80131620), WriteFailure.DiskError },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void AnIoErrorIsToldByItsCodeAndNotByItsWords(int code, WriteFailure cause) =>
        Assert.Equal(cause, WriteFailures.Of(new IOException("No space left on device", code), Folder));

    [Theory]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserExecute, WriteFailure.ReadOnly)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, WriteFailure.NoPermission)]
    public void AFolderThatLetsNobodyWriteIsReadOnly(UnixFileMode mode, WriteFailure cause)
    {
        // Windows folders have no write bits to take away.
        if (OperatingSystem.IsWindows())
            return;
        string folder = Directory.CreateDirectory(Path.Combine(Folder, "refusing")).FullName;
        File.SetUnixFileMode(folder, mode);
        try
        {
            Assert.Equal(cause, WriteFailures.Of(new UnauthorizedAccessException(), folder));
        }
        finally
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    [Fact]
    public void EachCauseIsToldOnceEachFolderLoggedOnceAndAFolderStopsFailingWhenAWriteGoesThrough()
    {
        var health = Game.Storage;
        string saves = Path.Combine(Folder, "saves"), other = Path.Combine(Folder, "other");
        health.Refused(Path.Combine(saves, "a.json"), new IOException("", 28));
        health.Refused(Path.Combine(saves, "b.json"), new IOException("", 28));
        health.Refused(Path.Combine(other, "c.json"), new IOException("", 28));
        health.Refused(Path.Combine(other, "c.json"), new IOException("", 30));

        List<StorageProblem> told = [];
        while (health.TryTakeNews(out var problem))
            told.Add(problem);
        Assert.Equal([new(saves, WriteFailure.DiskFull), new(other, WriteFailure.ReadOnly)], told);
        Assert.Equal(3, Logged.Count(entry => entry.Message.StartsWith("Could not save", StringComparison.Ordinal)));

        health.Took(Path.Combine(saves, "a.json"));
        Assert.Equal([new StorageProblem(other, WriteFailure.ReadOnly)], health.Failing);
        Assert.True(health.HasFailed);
    }
}
