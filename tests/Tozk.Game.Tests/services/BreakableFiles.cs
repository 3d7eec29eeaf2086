using Tozk.Tools;

namespace Tozk.Game.Tests;

/// <summary>A disk that takes so many operations and then none: it is full, or holds what a killed game would leave.</summary>
internal sealed class BreakableFiles : ScratchFileStore
{
    /// <summary>Negative once an operation has been refused.</summary>
    public int OperationsLeft { get; set; } = int.MaxValue;

    protected override void Flush(FileStream stream) => Spend();

    protected override void Rename(string from, string to)
    {
        Spend();
        base.Rename(from, to);
    }

    protected override void Delete(string path)
    {
        Spend();
        base.Delete(path);
    }

    private void Spend()
    {
        if (--OperationsLeft < 0)
            throw new IOException("The disk is full.");
    }
}
