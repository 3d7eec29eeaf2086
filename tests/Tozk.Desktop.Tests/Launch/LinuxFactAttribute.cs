namespace Tozk.Desktop.Tests;

/// <summary>A test of what only Linux does: that the kernel refuses a write even to root, or that a start finds no display.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Linux only.";
    }
}
