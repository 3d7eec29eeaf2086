using System.Text;

namespace Tozk.Desktop.Tests;

/// <summary>
/// A log's disk in memory, which takes only so many more bytes while it is told to: a write that does not fit takes what
/// does, and the next one is refused with the system's code for a full disk, as a real disk that fills up does.
/// </summary>
internal sealed class MemoryDisk : ILogDisk
{
    private const int NoSpace = 28;

    private readonly MemoryStream m_taken = new();

    public int? Room { get; set; }

    public string Text => Encoding.UTF8.GetString(m_taken.ToArray());

    public IDisposable? KeepApart() => this;

    public bool IsLockedElsewhere => false;

    public bool EndsMidLine => m_taken.Length > 0 && m_taken.GetBuffer()[m_taken.Length - 1] != '\n';

    public int Append(ReadOnlySpan<byte> bytes)
    {
        int taken = Math.Min(bytes.Length, Room ?? bytes.Length);
        if (taken == 0 && bytes.Length > 0)
            throw new IOException("No space left on device", NoSpace);
        m_taken.Write(bytes[..taken]);
        Room -= taken;
        return taken;
    }

    public void Dispose()
    {
    }
}
