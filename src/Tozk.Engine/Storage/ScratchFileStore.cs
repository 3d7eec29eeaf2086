namespace Tozk.Engine;

/// <summary>A store for throw-away games, which spares itself the wait for the disk.</summary>
public class ScratchFileStore : FileStore
{
    protected override void Flush(FileStream stream) { }
}
