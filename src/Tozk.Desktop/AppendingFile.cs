using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tozk.Desktop;

/// <summary>Where the log's lines go: each in one write, at the end.</summary>
internal interface ILogDisk : IDisposable
{
    /// <summary>Writes the bytes at the end in one call.</summary>
    /// <returns>How many of them the disk took: fewer than all where it filled up on the way.</returns>
    /// <exception cref="IOException">The disk took none.</exception>
    int Append(ReadOnlySpan<byte> bytes);
}

/// <summary>
/// A file that several processes add to, opened so that the system itself puts every write at the end as it stands at that
/// moment. A file that .NET opens for appending is not: it goes to the end once, as it opens, and then writes at a place of
/// its own, over the lines that another process added since, or past an end that another has cut, leaving a hole.
/// </summary>
internal sealed partial class AppendingFile : ILogDisk
{
    // fcntl's commands to read and to set a file's status flags, the same on Linux and macOS, and the flag that appends.
    private const int GetStatus = 3;
    private const int SetStatus = 4;
    private const int LinuxAppend = 0x400;
    private const int AppleAppend = 0x8;
    private const int Interrupted = 4;

    // CreateFile's right to add to a file and nothing else, with the right to wait on it that every file needs; and the
    // sharing with every other reader and writer, and with a move, which follows the file as it does on Unix.
    private const uint AppendData = 0x4;
    private const uint Synchronize = 0x100000;
    private const uint ShareAll = 0x7;
    private const uint OpenAlways = 4;
    private const int AccessDenied = 5;

    // A file that another process holds with no sharing: Linux's EWOULDBLOCK, macOS's, and Windows' sharing violation.
    private const int LinuxHeld = 11;
    private const int AppleHeld = 35;
    private const int WindowsHeld = unchecked((int)0x80070020);

    // A writer holds a log only for as long as it takes to add a line or, at the start of a run, to cut a few from the end.
    private static readonly TimeSpan s_heldAtMost = TimeSpan.FromSeconds(2);

    private readonly SafeFileHandle m_handle;

    private AppendingFile(SafeFileHandle handle) => m_handle = handle;

    private static int HeldCode =>
        OperatingSystem.IsWindows() ? WindowsHeld : OperatingSystem.IsMacOS() ? AppleHeld : LinuxHeld;

    /// <summary>Opens the file, which is made if it is not there, and shared with every other writer and reader.</summary>
    /// <exception cref="IOException">It cannot be opened, also where another process holds it for longer than it should.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">The game may not write it.</exception>
    public static AppendingFile Open(string path) =>
        new(WhileHeldElsewhere(() => OperatingSystem.IsWindows() ? OpenOnWindows(path) : OpenOnUnix(path)));

    /// <summary>
    /// Opens or moves a file, trying again for a moment while another process holds it with no sharing, as the start of a
    /// run does while it cuts the last run's log.
    /// </summary>
    public static T WhileHeldElsewhere<T>(Func<T> open)
    {
        T? opened = default;
        IOException? held = null;
        return SpinWait.SpinUntil(TryOpen, s_heldAtMost) ? opened! : throw held!;

        bool TryOpen()
        {
            try
            {
                opened = open();
                return true;
            }
            catch (IOException error) when (error.HResult == HeldCode)
            {
                held = error;
                return false;
            }
        }
    }

    public unsafe int Append(ReadOnlySpan<byte> bytes)
    {
        if (OperatingSystem.IsWindows())
        {
            // The system ignores the offset of a write to a file that may only be added to.
            RandomAccess.Write(m_handle, bytes, fileOffset: 0);
            return bytes.Length;
        }

        fixed (byte* start = bytes)
        {
            while (true)
            {
                nint taken = write(m_handle, start, (nuint)bytes.Length);
                if (taken >= 0)
                    return (int)taken;
                int code = Marshal.GetLastPInvokeError();
                if (code != Interrupted)
                    throw new IOException(Marshal.GetPInvokeErrorMessage(code), code);
            }
        }
    }

    public void Dispose() => m_handle.Dispose();

    // Opened by .NET, which shares it, makes it, and tells its errors as for any other file; only the flag is added.
    private static SafeFileHandle OpenOnUnix(string path)
    {
        var handle = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
        int flags = fcntl(handle, GetStatus);
        if (flags < 0 || SetFlags(handle, flags | (OperatingSystem.IsMacOS() ? AppleAppend : LinuxAppend)) < 0)
        {
            int code = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw new IOException(Marshal.GetPInvokeErrorMessage(code), code);
        }

        return handle;
    }

    // fcntl takes its argument as the first of variable ones, which Apple's arm64 passes on the stack: behind the eight that
    // go in registers.
    private static int SetFlags(SafeFileHandle handle, int flags) =>
        OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.Arm64
            ? fcntlOnStack(handle, SetStatus, 0, 0, 0, 0, 0, 0, flags)
            : fcntl(handle, SetStatus, flags);

    private static SafeFileHandle OpenOnWindows(string path)
    {
        var handle = CreateFileW(Path.GetFullPath(path), AppendData | Synchronize, ShareAll, 0, OpenAlways, 0, 0);
        if (!handle.IsInvalid)
            return handle;
        int code = Marshal.GetLastPInvokeError();
        string message = $"{Marshal.GetPInvokeErrorMessage(code)} ({path})";
        throw code == AccessDenied
            ? new UnauthorizedAccessException(message)
            : new IOException(message, HResultOf(code));
    }

    private static int HResultOf(int windowsError) => unchecked((int)0x80070000) | windowsError;

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fcntl(SafeFileHandle file, int command);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fcntl(SafeFileHandle file, int command, int argument);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int fcntlOnStack(
        SafeFileHandle file, int command, nint x2, nint x3, nint x4, nint x5, nint x6, nint x7, nint argument);

    [LibraryImport("libc", SetLastError = true)]
    private static unsafe partial nint write(SafeFileHandle file, byte* bytes, nuint count);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    private static partial SafeFileHandle CreateFileW(
        string path, uint access, uint share, nint security, uint disposition, uint attributes, nint template);
}
