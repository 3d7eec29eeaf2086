namespace Tozk.Tools;

/// <summary>
/// Every sound has its file and every file its recipe. The game says nothing about a missing clip: it is just silent.
/// </summary>
internal sealed class SoundClipsRule : ILintRule
{
    private const string Prefix = SoundsCommand.Folder + "/";
    private const float ShortestMusic = 60;

    public IEnumerable<string> Check(GameDriver game)
    {
        var expected = SoundsCommand.Files.Select(file => Prefix + file).ToList();
        foreach (string key in expected)
        {
            if (Assets.Load<AudioClip>(key)?.Length is not { } length)
                yield return $"{key} is missing; the \"sounds\" command makes it.";
            else if (key == Prefix + SoundsCommand.MusicFile && length < ShortestMusic)
                yield return $"{key} is shorter than {ShortestMusic} s.";
        }

        foreach (string key in Assets.Keys.Where(key => key.StartsWith(Prefix, StringComparison.Ordinal)).Except(expected))
            yield return $"{key} has no recipe.";
    }
}
