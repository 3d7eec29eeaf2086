/*
 * Checks that a saved file survives a failure at each step of saving or recovering it. An ordinary
 * store sets up the files, then an InterruptedStore repeats the operation with a budget of steps,
 * and the ordinary store reads what is left. Loops raise the budget one step at a time, so each
 * possible point of failure gets its turn. Parse decides what counts as damaged.
 */
namespace Tozk.Engine.Tests;

public sealed class FileStoreTests : EngineTest
{
    private readonly FileStore m_store = new ScratchFileStore();

    private string SavePath => Path.Combine(Folder, "player", "save.json");

    [Theory]
    [InlineData(null)]
    [InlineData("<old>")]
    public void ASaveInterruptedAtAnyStepReadsBackAsTheOldTextOrTheNew(string? old)
    {
        int interruptions = 0;
        while (true)
        {
            // Sets the old text again before each try, since the try before may have left the new
            // one in place.
            if (old is not null)
                m_store.Save(SavePath, old);
            // The budget grows until it covers a whole save, so the loop needs no fixed number of
            // steps.
            if (new InterruptedStore(interruptions).TrySave(SavePath, "<new>"))
                break;
            Assert.Contains(Load(), new[] { old, "<new>" });
            interruptions++;
        }

        Assert.Equal("<new>", Load());
        Assert.True(interruptions >= 3, "Writing, flushing and renaming can each fail.");
        // A half-written text must never have stood under the real name, or loading would have set
        // it aside as damaged.
        Assert.Empty(Directory.GetFiles(Folder, "*.damaged*", SearchOption.AllDirectories));
    }

    [Fact]
    public void ADamagedFileIsKeptAsideAndItsBackupTakesItsPlace()
    {
        foreach (string damage in new[] { "<cut", "noise" })
        {
            m_store.Save(SavePath, "<old>");
            m_store.Save(SavePath, damage);
            // The second load shows that the first put the backup in place. Two kinds of damage in
            // a row show that an earlier damaged file is not overwritten by the next.
            Assert.Equal("<old>", Load());
            Assert.Equal("<old>", Load());
        }

        Assert.Equal("<cut", File.ReadAllText(SavePath + ".damaged"));
        Assert.Equal("noise", File.ReadAllText(SavePath + ".damaged2"));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("save.json"));
    }

    [Fact]
    public void ARecoveryInterruptedAtAnyStepLeavesNoTemporaryFileAndCanBeRepeated()
    {
        for (int step = 0; step < 5; step++)
        {
            m_store.Save(SavePath, "<old>");
            m_store.Save(SavePath, "<cut");
            // The result is ignored: what counts is that Load does not throw, leaves no temporary
            // file and can be done again by a working store.
            new InterruptedStore(step).Load(SavePath, Parse);
            Assert.Empty(Directory.GetFiles(Folder, "*.new", SearchOption.AllDirectories));
            Assert.Equal("<old>", Load());
        }
    }

    [Fact]
    public void AWriteRefusedAtAnyStepLeavesNoTemporaryFileAndTheFileAndItsBackupAsTheyWere()
    {
        for (int step = 0; ; step++)
        {
            // Two saves are needed, as the second turns "<older>" into the backup.
            m_store.Save(SavePath, "<older>");
            m_store.Save(SavePath, "<old>");
            if (new InterruptedStore(step).TrySave(SavePath, "<new>"))
                break;

            // GetFiles promises no order, hence the sorting. The exact list also rules out any
            // leftover file.
            Assert.Equal([SavePath, FileStore.BackupOf(SavePath)], Directory.GetFiles(Path.GetDirectoryName(SavePath)!).Order());
            Assert.Equal("<old>", File.ReadAllText(SavePath));

            // The backup is only ever replaced whole, by a copy of the file.
            Assert.Contains(File.ReadAllText(FileStore.BackupOf(SavePath)), new[] { "<older>", "<old>" });
        }
    }

    [Fact]
    public void ATemporaryFileThatCannotBeRemovedStaysAndTheRefusalIsStillTheOneReported()
    {
        m_store.Save(SavePath, "<old>");
        // The first write fails and leaves half a file, then removing that file fails too. The
        // caller must get the first exception, not the one from the clean-up.
        var store = new InterruptedStore(0) { KeepsFiles = true };

        var refusal = Assert.Throws<IOException>(() => store.Save(SavePath, "<new>"));
        Assert.Equal("The power failed.", refusal.Message);
        Assert.True(File.Exists(SavePath + ".new"));
        Assert.Equal("<old>", Load());
    }

    [Theory]
    [InlineData(".new")]
    [InlineData(".bak.new")]
    [InlineData(".bak")]
    [InlineData("")]
    public void AFolderWhereASaveWritesAFileIsToldAsSuchAndLeftStanding(string suffix)
    {
        m_store.Save(SavePath, "<old>");
        // Clears the backup's path so that a folder can be created there. The empty suffix puts
        // the folder in the place of the save itself, which has to go first.
        File.Delete(FileStore.BackupOf(SavePath));
        string inTheWay = SavePath + suffix;
        if (suffix == "")
            File.Delete(SavePath);
        Directory.CreateDirectory(inTheWay);

        Assert.False(m_store.TrySave(SavePath, "<new>"));

        Assert.True(Game.Storage.TryTakeNews(out var problem));
        Assert.Equal(new StorageProblem(Path.GetDirectoryName(SavePath)!, WriteFailure.FolderInTheWay), problem);
        Assert.True(Directory.Exists(inTheWay));
        // GetFiles lists no folders, so the one put in the way at ".new" does not count; only a
        // forgotten temporary file would.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "*.new"));
        if (suffix != "")
            Assert.Equal("<old>", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// Text is whole if it ends with '&gt;'. Half of "&lt;new&gt;" is the two bytes "&lt;n", which
    /// therefore read as damaged.
    /// </summary>
    private static string? Parse(string text) => text.EndsWith('>') ? text : null;

    private string? Load() => m_store.Load(SavePath, Parse);

    /// <summary>Fails from a given step on, leaving half a file when that step is a write.</summary>
    private sealed class InterruptedStore(int stepsLeft) : FileStore
    {
        /// <summary>Refuses to delete, as a folder that takes no changes does.</summary>
        public bool KeepsFiles { get; init; }

        protected override void Write(string path, byte[] bytes)
        {
            // Written before Step throws, because an interrupted write has to leave its first half
            // behind.
            if (stepsLeft == 0)
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
            Step();
            base.Write(path, bytes);
        }

        /// <summary>
        /// Counts as a step but does not flush.
        /// </summary>
        protected override void Flush(FileStream stream) => Step();

        protected override void Rename(string from, string to)
        {
            Step();
            base.Rename(from, to);
        }

        protected override void Delete(string path)
        {
            if (KeepsFiles)
                throw new UnauthorizedAccessException("The folder takes no changes.");
            base.Delete(path);
        }

        private void Step()
        {
            // The count goes on below zero, so after the first failure later steps fail as well.
            // With a budget of 2, two steps pass and the third throws. Delete takes no step, so
            // clean-up can still work.
            if (stepsLeft-- <= 0)
                throw new IOException("The power failed.");
        }
    }
}
