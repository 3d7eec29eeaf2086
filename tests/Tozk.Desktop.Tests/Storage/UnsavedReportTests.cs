/*
 * Checks what UnsavedReport.AfterClose tells the player and the log when only the services
 * database was refused. One StorageHealth goes from refused and held to taken and released, and
 * AfterClose is asked in each state with the same log and message list.
 */
using Tozk.Engine;

namespace Tozk.Desktop.Tests;

public sealed class UnsavedReportTests
{
    private const string Database = "/srv/tozk/services/services.db";

    private static readonly StorageProblem Refused = new("/srv/tozk/services", WriteFailure.DiskFull, StoredData.Services);

    [Fact]
    public void OnlyTheServicesRefusingIsReportedAsSuchWithExitOneUntilALaterWriteGoesThrough()
    {
        var storage = new StorageHealth();
        storage.Refused(Database, Refused);
        storage.Hold(Database, [Database]);
        List<string> shown = [];
        var disk = new MemoryDisk();

        using (var log = new LogFile(disk))
        {
            Assert.Equal(UnsavedReport.Unsaved, UnsavedReport.AfterClose(storage, log, shown.Add));
            storage.Took(Database);
            storage.Hold(Database, []);
            Assert.Equal(0, UnsavedReport.AfterClose(storage, log, shown.Add));
        }

        // Both calls added to the same list and log, so the single box and the single log line
        // also prove that the second call stayed silent.
        string box = Assert.Single(shown), logged = disk.Text;
        Assert.StartsWith("The accounts, the rankings and the backup copy could not be saved.", box);
        Assert.Contains($"{Refused.Folder}\nThe disk is full.", box);
        Assert.DoesNotContain("progress", box);
        Assert.Contains($"The accounts, the rankings and the backup copy could not be saved. ({Refused})", logged);
        Assert.Single(logged.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
