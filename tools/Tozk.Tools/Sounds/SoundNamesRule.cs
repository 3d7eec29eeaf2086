using System.Text.RegularExpressions;

namespace Tozk.Tools;

/// <summary>
/// Every clip that the code names exists, and the code names every clip. A string counts as a clip's name when it begins
/// with the same word as one, such as "Block_"; a hole in it stands for a number.
/// </summary>
internal sealed partial class SoundNamesRule : ILintRule
{
    [GeneratedRegex(@"\{.*\}")]
    private static partial Regex Hole { get; }

    public IEnumerable<string> Check(GameDriver game)
    {
        var clips = Assets.Keys.Where(key => key.StartsWith($"{SoundsCommand.Folder}/", StringComparison.Ordinal))
            .Select(key => Path.GetFileNameWithoutExtension(key)).ToList();
        var families = clips.Select(FamilyOf).ToHashSet();
        var names = new SourceText().Literals.Where(text => families.Contains(FamilyOf(text))).ToList();
        return
        [
            .. names.Where(name => !clips.Exists(clip => Names(name, clip))).Select(name => $"There is no clip \"{name}\"."),
            .. clips.Where(clip => !names.Exists(name => Names(name, clip))).Select(clip => $"Nothing plays \"{clip}\"."),
        ];
    }

    private static string FamilyOf(string name) => name.IndexOf('_') is > 0 and var end ? name[..(end + 1)] : name;

    private static bool Names(string name, string clip) =>
        Regex.IsMatch(clip, $"^{string.Join(@"\d+", Hole.Split(name).Select(Regex.Escape))}$");
}
