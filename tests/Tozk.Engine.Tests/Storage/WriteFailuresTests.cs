/*
 * Checks how a failed write is sorted into a cause and how the game's storage health reports it.
 * The first tests hand exceptions straight to WriteFailures.Of. The others drive Game.Storage by
 * hand: Refused notes a failure, Hold replaces the list of files waiting under a name, and Took
 * notes a file as written. What they check is the news, the log and the list of failing folders
 * that result.
 */
namespace Tozk.Engine.Tests;

public sealed class WriteFailuresTests : EngineTest
{
    /// <summary>
    /// The same cause can carry different codes on different systems, which is why one entry picks
    /// its number by platform. The hexadecimal codes are too large for an int, so they need
    /// unchecked.
    /// </summary>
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

    /// <summary>
    /// The message speaks of a full disk in each case, so sorting by words would fail wherever
    /// another cause is expected.
    /// </summary>
    [Theory]
    [MemberData(nameof(Codes))]
    public void AnIoErrorIsToldByItsCodeAndNotByItsWords(int code, WriteFailure cause) =>
        Assert.Equal(cause, WriteFailures.Of(new IOException("No space left on device", code), Folder));

    /// <summary>
    /// The exception is the same in both cases, so only the folder's mode can tell them apart.
    /// </summary>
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
            // Runs even if the assertion fails, so the folder is not left without its write
            // permission.
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    [Fact]
    public void EachCauseIsToldOnceEachFolderLoggedOnceAndAFolderFailsWhileARefusedFileThereWaits()
    {
        var health = Game.Storage;
        string saves = Path.Combine(Folder, "saves"), other = Path.Combine(Folder, "other");
        string a = Path.Combine(saves, "a.json"), b = Path.Combine(saves, "b.json"), c = Path.Combine(other, "c.json");
        // Four refusals make three log entries and two pieces of news. The one for b repeats a's
        // folder and cause, so it adds nothing. The first for c is logged for its new folder but
        // is no news, as a full disk has been told already; the second brings a new cause and is
        // both.
        health.Refused(a, new IOException("", 28));
        health.Refused(b, new IOException("", 28));
        health.Refused(c, new IOException("", 28));
        health.Refused(c, new IOException("", 30));
        health.Hold("saves", [a, b]);

        List<StorageProblem> told = [];
        while (health.TryTakeNews(out var problem))
            told.Add(problem);
        Assert.Equal([new(saves, WriteFailure.DiskFull), new(other, WriteFailure.ReadOnly)], told);
        Assert.Equal(3, Logged.Count(entry => entry.Message.StartsWith("Could not save", StringComparison.Ordinal)));

        // Nothing waits in the other folder, so it is not named; the first folder is until its last refused file is written.
        Assert.Equal([new StorageProblem(saves, WriteFailure.DiskFull)], health.Failing);
        // This file was never refused, so writing it does not clear the folder, and after a is
        // written b still waits. Recovery is logged only once b is written too.
        health.Took(Path.Combine(saves, "c.json"));
        health.Took(a);
        health.Hold("saves", [b]);
        Assert.Equal([new StorageProblem(saves, WriteFailure.DiskFull)], health.Failing);
        Assert.DoesNotContain(Logged, entry => entry.Message == $"Saving works again in {saves}.");
        health.Took(b);
        health.Hold("saves", []);
        Assert.Single(Logged, entry => entry.Message == $"Saving works again in {saves}.");
        Assert.False(health.IsHolding);
        // HasFailed stays true after recovery, unlike IsHolding.
        Assert.True(health.HasFailed);
    }

    [Fact]
    public void AFileLetGoOfUnwrittenNoLongerCountsAsRefused()
    {
        var health = Game.Storage;
        string path = Path.Combine(Folder, "a.json");
        health.Refused(path, new IOException("", 28));
        health.Hold("saves", [path]);
        // Dropping the file from the list without Took makes its refusal forgotten, so the same
        // refusal afterwards is logged a second time.
        health.Hold("saves", []);
        health.Refused(path, new IOException("", 28));
        // The waiting file is not the refused one, but it lies in the same folder, and that is
        // enough for the folder to count as failing.
        health.Hold("other", [Path.Combine(Folder, "b.json")]);

        Assert.Equal(2, Logged.Count(entry => entry.Message.StartsWith("Could not save", StringComparison.Ordinal)));
        Assert.Equal([new StorageProblem(Folder, WriteFailure.DiskFull)], health.Failing);
    }
}
