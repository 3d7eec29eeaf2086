namespace Tozk.Engine;

/// <summary>A piece of content is missing or malformed. The message names it and, where known, the line.</summary>
public sealed class ContentException(string asset, string problem, int line = 0)
    : Exception(line > 0 ? $"{asset}, line {line}: {problem}" : $"{asset}: {problem}")
{
    public string Asset { get; } = asset;
}
