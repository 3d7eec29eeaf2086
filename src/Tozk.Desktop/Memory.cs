using System.Runtime.InteropServices;

namespace Tozk.Desktop;

/// <summary>Keeps the process from holding on to the memory of scenes that are gone.</summary>
internal static partial class Memory
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int LargeBlock = 64 << 10;

    public static void KeepLean()
    {
        // Left alone, glibc moves ever larger pictures into heaps that it cannot shrink.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = mallopt(MmapThreshold, LargeBlock);
            _ = mallopt(ArenaMax, 1);
        }
    }

    /// <summary>Gives back what a scene that is gone held. It pauses the game for a few milliseconds.</summary>
    public static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
