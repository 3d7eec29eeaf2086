using System.Diagnostics;

namespace Tozk.Desktop.Tests;

/// <summary>A disk of a few pages in memory, mounted for a test, which a file fills up at the test's word.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const string Size = "size=64k";

    // The folder that it is and one file.
    private const string TwoFiles = "nr_inodes=2";

    private SmallDisk(string options = Size)
    {
        Folder = Directory.CreateTempSubdirectory("tozk-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", options, "tozk", Folder))
            return;
        Directory.Delete(Folder);
        throw new InvalidOperationException(
            "A small disk of the test's own could not be mounted: the tests of a full disk need root, as .ci/run has.");
    }

    public string Folder { get; }

    private string Filler => Path.Combine(Folder, "filler");

    public static SmallDisk Mount() => new();

    /// <summary>A disk that takes one file, with room for all that it writes.</summary>
    public static SmallDisk OfOneFile() => new($"{Size},{TwoFiles}");

    /// <summary>Takes all the room that is left, but for the part of its last page that each file has not written yet.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                filler.Write(new byte[Environment.SystemPageSize]);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(Filler);

    public void Dispose()
    {
        Run("umount", Folder);
        Directory.Delete(Folder, recursive: true);
    }

    private static bool Run(string command, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        run.StandardError.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode == 0;
    }
}
