using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;

namespace Tozk.Desktop;

/// <summary>Where the log's lines go: each in one write, at the end.</summary>
internal interface ILogDisk : IDisposable
{
    /// <summary>
    /// Keeps the game's other writers of the log off it until the result is disposed, so that a line and the look at the end
    /// before it come in one piece; waits for a moment at most for another that holds it.
    /// </summary>
    /// <returns>Null where another held it for longer than this disk waits, or where the file system takes no such locks: a
    /// program that locks the whole file holds the game's byte too. From then on this disk tries only once, so that such a
    /// program costs its lines one wait, not one each.</returns>
    IDisposable? KeepApart();

    /// <summary>Whether a wait for the lock was in vain: another program holds it.</summary>
    bool IsLockedElsewhere { get; }

    /// <summary>Whether the last byte is not a line break: a writer whose disk filled up left part of a line there.</summary>
    bool EndsMidLine { get; }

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
/// <remarks>
/// Nor does .NET open it: on Unix .NET locks every file that it opens for the whole of the open (exclusively where it shares
/// nothing, shared otherwise), so that any program that reads the log, or locks it, could keep the game from its own log.
/// The game's own writers keep apart with a lock of their own, on a byte far past any end, that no reader takes.
/// </remarks>
internal sealed partial class AppendingFile : ILogDisk
{
    // open's flags to read and write, to make the file, to append and to keep the file from the processes that the game
    // starts; Linux's, then macOS's. Made files may be written by all that the player's umask lets.
    private const int ReadWrite = 0x2;
    private const int LinuxCreate = 0x40, LinuxAppend = 0x400, LinuxCloseOnExec = 0x80000;
    private const int AppleCreate = 0x200, AppleAppend = 0x8, AppleCloseOnExec = 0x1000000;
    private const int AnyoneMayWrite = 0x1B6;
    private const int Interrupted = 4, Denied = 13, NotPermitted = 1;

    // CreateFile's rights to add to a file, to read it (which a lock of a range wants, and the look at its last byte) and its
    // length, to read and write anywhere, and to wait on it, which every file needs; the sharing with every other reader and
    // writer, and with a move, which follows the file as it does on Unix; and the dispositions. A program that opened the log
    // sharing no writes turns the game's writers away at once: the line is told as lost, not waited for.
    private const uint AppendData = 0x4, ReadData = 0x1, ReadAttributes = 0x80;
    private const uint GenericRead = 0x80000000, GenericWrite = 0x40000000;
    private const uint Synchronize = 0x100000;
    private const uint ShareAll = 0x7;
    private const uint OpenAlways = 4, OpenExisting = 3;
    private const int AccessDenied = 5;

    // The byte that the game's writers lock, far past the end of any log, so that no reader or writer of the text meets it.
    private const long ApartAt = 1L << 62;

    private const uint ApartAtLow = unchecked((uint)ApartAt), ApartAtHigh = (uint)(ApartAt >> 32);

    // fcntl's commands that lock a range: for the open file itself on Linux, for the process on macOS; and the kinds of lock.
    private const int LockRangeOfOpenFile = 37, AppleLockRange = 8;
    private const short WriteLock = 1, Unlock = 2, AppleWriteLock = 3, AppleUnlock = 2;

    // A range that another open holds: Linux's EAGAIN, macOS's, and Windows' ERROR_LOCK_VIOLATION.
    private const int LinuxHeld = 11;
    private const int AppleHeld = 35;
    private const int WindowsHeld = unchecked((int)0x80070021);

    // The file systems that take no locks of a range, such as a network's without its lock service, say so with ENOLCK,
    // EOPNOTSUPP or EINVAL (Linux's, then macOS's), or with ERROR_NOT_SUPPORTED or ERROR_INVALID_FUNCTION.
    private static readonly int[] s_takesNoLocks = OperatingSystem.IsWindows()
        ? [unchecked((int)0x80070032), unchecked((int)0x80070001)]
        : OperatingSystem.IsMacOS() ? [77, 45, 22] : [37, 95, 22];

    private const int NapAtLeast = 10, NapAtMost = 20;

    private readonly SafeFileHandle m_handle;
    private readonly bool m_hasEnd;

    // How long a writer waits for another that holds the lock; nothing once a wait was in vain.
    private TimeSpan m_patience;
    private bool m_takesNoLocks;

    private AppendingFile(SafeFileHandle handle, TimeSpan patience)
    {
        m_handle = handle;
        m_hasEnd = HasEnd(handle);
        m_patience = patience;
    }

    /// <summary>
    /// How long a refused copy waits for the lock: the start's cut of its first lines holds it for a moment, and a line written
    /// between its read and its cut would be lost.
    /// </summary>
    public static TimeSpan WaitsForTheCut { get; } = TimeSpan.FromSeconds(2);

    /// <summary>
    /// How long the game waits for the lock before each of its own lines, which no cut of its own meets: another writer holds
    /// it for a single write, and without it the line is still one write at the end.
    /// </summary>
    public static TimeSpan WaitsForALine { get; } = TimeSpan.FromSeconds(0.1);

    private static int HeldCode =>
        OperatingSystem.IsWindows() ? WindowsHeld : OperatingSystem.IsMacOS() ? AppleHeld : LinuxHeld;

    /// <summary>Opens the file, which is made if it is not there, and shared with every other writer and reader.</summary>
    /// <param name="patience">How long <see cref="KeepApart"/> waits for another writer that holds the lock.</param>
    /// <exception cref="IOException">It cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not write it.</exception>
    public static AppendingFile Open(string path, TimeSpan patience) => new(OperatingSystem.IsWindows()
        ? OpenOnWindows(path, AppendData | ReadData | ReadAttributes | Synchronize, OpenAlways)
        : OpenOnUnix(path, ReadWrite | (OperatingSystem.IsMacOS() ? AppleCreate | AppleAppend : LinuxCreate | LinuxAppend)),
        patience);

    /// <summary>
    /// Cuts what the file holds past <paramref name="length"/>, apart from the game's other writers, so that none adds a line
    /// between the read and the cut, where it would be lost.
    /// </summary>
    /// <param name="patience">How long to wait for a writer that holds it: nothing where another program was found to.</param>
    /// <returns>What was cut.</returns>
    /// <exception cref="IOException">It cannot be cut, also where another writer holds it for longer than it should.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not write it.</exception>
    public static byte[] Cut(string path, long length, TimeSpan patience)
    {
        var handle = OperatingSystem.IsWindows()
            ? OpenOnWindows(path, GenericRead | GenericWrite, OpenExisting)
            : OpenOnUnix(path, ReadWrite);
        using var file = new AppendingFile(handle, patience);
        using var apart = file.KeepApart()
            ?? throw new IOException(file.m_takesNoLocks ? "its file system takes no locks" : "another program kept it locked",
                HeldCode);
        long end = RandomAccess.GetLength(file.m_handle);
        if (end <= length)
            return [];
        byte[] added = new byte[end - length];
        for (int read = 0; read < added.Length;)
        {
            int more = RandomAccess.Read(file.m_handle, added.AsSpan(read), length + read);
            read += more > 0 ? more : throw new EndOfStreamException($"{path} ended while it was cut.");
        }

        RandomAccess.SetLength(file.m_handle, length);
        return added;
    }

    public bool IsLockedElsewhere { get; private set; }

    public IDisposable? KeepApart()
    {
        var clock = Stopwatch.StartNew();
        while (!TryLock(WriteLock))
        {
            if (m_takesNoLocks)
                return null;
            if (clock.Elapsed >= m_patience)
            {
                IsLockedElsewhere = true;
                m_patience = TimeSpan.Zero;
                return null;
            }

            // The host's wait for another process, outside the game's routines and its seeded randomness.
#pragma warning disable RS0030
            Thread.Sleep(RandomNumberGenerator.GetInt32(NapAtLeast, NapAtMost + 1));
#pragma warning restore RS0030
        }

        return new Apart(this);
    }

    public bool EndsMidLine
    {
        get
        {
            long length = m_hasEnd ? RandomAccess.GetLength(m_handle) : 0;
            Span<byte> last = stackalloc byte[1];
            return length > 0 && RandomAccess.Read(m_handle, last, length - 1) == 1 && last[0] != (byte)'\n';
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

    // Linux locks the range for this open of the file, so that two opens in one process keep apart too. macOS and Windows lock
    // it for the process, which keeps the game's copies apart, each a process of its own; a lock of Windows' also keeps others
    // from reading or writing the range, which holds nothing.
    private unsafe bool TryLock(short kind)
    {
        if (OperatingSystem.IsWindows())
        {
            bool done = kind == WriteLock
                ? LockFile(m_handle, ApartAtLow, ApartAtHigh, 1, 0)
                : UnlockFile(m_handle, ApartAtLow, ApartAtHigh, 1, 0);
            return done || IsHeld(HResultOf(Marshal.GetLastPInvokeError()));
        }

        int result;
        if (OperatingSystem.IsMacOS())
        {
            var range = new AppleRangeLock
            {
                Kind = kind == WriteLock ? AppleWriteLock : AppleUnlock,
                Start = ApartAt,
                Length = 1,
            };
            result = RuntimeInformation.ProcessArchitecture == Architecture.Arm64
                ? fcntlOnStack(m_handle, AppleLockRange, 0, 0, 0, 0, 0, 0, (nint)(&range))
                : fcntl(m_handle, AppleLockRange, (nint)(&range));
        }
        else
        {
            var range = new RangeLock { Kind = kind, Start = ApartAt, Length = 1 };
            result = fcntl(m_handle, LockRangeOfOpenFile, (nint)(&range));
        }

        return result == 0 || IsHeld(Marshal.GetLastPInvokeError());
    }

    // Returns false where another open holds the range, or where the file system takes no such locks at all; throws for any
    // other refusal.
    private bool IsHeld(int code)
    {
        m_takesNoLocks = s_takesNoLocks.Contains(code);
        return code == HeldCode || m_takesNoLocks
            ? false
            : throw new IOException(Marshal.GetPInvokeErrorMessage(code & 0xFFFF), code);
    }

    // A pipe or a device has no end to look at.
    private static bool HasEnd(SafeFileHandle handle)
    {
        try
        {
            RandomAccess.GetLength(handle);
            return true;
        }
        catch (NotSupportedException)
        {
            return false;
        }
    }

    // Opened without the lock that .NET takes, and with its errors told as .NET tells them.
    private static SafeFileHandle OpenOnUnix(string path, int flags)
    {
        flags |= OperatingSystem.IsMacOS() ? AppleCloseOnExec : LinuxCloseOnExec;
        while (true)
        {
            var handle = OpenWithMode(path, flags);
            if (!handle.IsInvalid)
                return handle;
            int code = Marshal.GetLastPInvokeError();
            if (code == Interrupted)
                continue;
            throw code is Denied or NotPermitted
                ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
                : new IOException($"{Marshal.GetPInvokeErrorMessage(code)}: '{path}'", code);
        }
    }

    // open takes the mode as the first of variable arguments, which Apple's arm64 passes on the stack: behind the eight that
    // go in registers.
    private static SafeFileHandle OpenWithMode(string path, int flags) =>
        OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.Arm64
            ? openOnStack(path, flags, 0, 0, 0, 0, 0, 0, AnyoneMayWrite)
            : open(path, flags, AnyoneMayWrite);

    private static SafeFileHandle OpenOnWindows(string path, uint access, uint disposition)
    {
        var handle = CreateFileW(Path.GetFullPath(path), access, ShareAll, 0, disposition, 0, 0);
        if (!handle.IsInvalid)
            return handle;
        int code = Marshal.GetLastPInvokeError();
        string message = $"{Marshal.GetPInvokeErrorMessage(code)} ({path})";
        throw code == AccessDenied
            ? new UnauthorizedAccessException(message)
            : new IOException(message, HResultOf(code));
    }

    private static int HResultOf(int windowsError) => unchecked((int)0x80070000) | windowsError;

    // Windows frees the locks of a closed file only in its own time, so each is freed as it ends.
    private sealed class Apart(AppendingFile file) : IDisposable
    {
        public void Dispose() => file.TryLock(Unlock);
    }

    // Linux's struct flock, as 64-bit systems lay it out.
    [StructLayout(LayoutKind.Sequential)]
    private struct RangeLock
    {
        public short Kind;
        public short Whence;
        public long Start;
        public long Length;
        public int Process;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial SafeFileHandle open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial SafeFileHandle openOnStack(
        string path, int flags, nint x2, nint x3, nint x4, nint x5, nint x6, nint x7, int mode);

    // macOS's struct flock.
    [StructLayout(LayoutKind.Sequential)]
    private struct AppleRangeLock
    {
        public long Start;
        public long Length;
        public int Process;
        public short Kind;
        public short Whence;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fcntl(SafeFileHandle file, int command, nint argument);

    // fcntl takes its argument as the first of variable ones, which Apple's arm64 passes on the stack: behind the eight that
    // go in registers.
    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int fcntlOnStack(
        SafeFileHandle file, int command, nint x2, nint x3, nint x4, nint x5, nint x6, nint x7, nint argument);

    [LibraryImport("libc", SetLastError = true)]
    private static unsafe partial nint write(SafeFileHandle file, byte* bytes, nuint count);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool LockFile(SafeFileHandle file, uint startLow, uint startHigh, uint lengthLow, uint lengthHigh);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool UnlockFile(SafeFileHandle file, uint startLow, uint startHigh, uint lengthLow, uint lengthHigh);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    private static partial SafeFileHandle CreateFileW(
        string path, uint access, uint share, nint security, uint disposition, uint attributes, nint template);
}
