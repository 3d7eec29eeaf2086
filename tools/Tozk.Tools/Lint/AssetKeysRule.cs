namespace Tozk.Tools;

/// <summary>Content must load alike on every system, also on those whose file names ignore case.</summary>
internal sealed class AssetKeysRule : ILintRule
{
    public IEnumerable<string> Check(GameDriver game) => Assets.Keys
        .GroupBy(key => key, StringComparer.OrdinalIgnoreCase)
        .Where(group => group.Count() > 1)
        .Select(group => $"{string.Join(" and ", group)} differ only by case.");
}
