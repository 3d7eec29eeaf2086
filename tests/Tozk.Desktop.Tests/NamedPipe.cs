using System.Runtime.InteropServices;

namespace Tozk.Desktop.Tests;

/// <summary>A pipe with a name in a folder, through which a test holds up or listens to what the game reads or writes.</summary>
internal static class NamedPipe
{
    private const int UserReadsAndWrites = 0b110_000_000;

    public static void Make(string path) =>
        Assert.True(mkfifo(path, UserReadsAndWrites) == 0, $"The pipe {path} could not be made.");

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
