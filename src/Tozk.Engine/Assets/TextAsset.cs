namespace Tozk.Engine;

/// <summary>A text file of the content.</summary>
public sealed record TextAsset(string Key, string Text)
{
    public string Name => Path.GetFileNameWithoutExtension(Key);
}
