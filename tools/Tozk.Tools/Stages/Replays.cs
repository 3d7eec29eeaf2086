namespace Tozk.Tools;

/// <summary>The winning aims of every stage, a line each, in a file that is not shipped with the content.</summary>
internal sealed class Replays
{
    private const string FileName = "tools/Tozk.Tools/Stages/replays.txt";

    private readonly string m_path = Path.GetFullPath(Path.Combine(ContentFolders.Find(), "..", FileName));
    private readonly Dictionary<StageId, IReadOnlyList<float>> m_aims = [];

    /// <exception cref="ContentException">The file is malformed.</exception>
    public Replays()
    {
        var stages = StageId.All.ToDictionary(id => $"{id}");
        foreach (var (index, line) in (File.Exists(m_path) ? File.ReadAllLines(m_path) : []).Index())
        {
            string[] words = line.Split(' ');
            if (!stages.TryGetValue(words[0], out var stage) || !words[1..].All(word => float.TryParse(word, out _)))
                throw new ContentException(FileName, "a line is a stage, such as 12-7, and its aims in degrees.", index + 1);
            m_aims[stage] = Array.ConvertAll(words[1..], float.Parse);
        }
    }

    /// <summary>No aims for a stage that has no replay.</summary>
    public IReadOnlyList<float> this[StageId stage]
    {
        get => m_aims.GetValueOrDefault(stage.Original, []);
        set => m_aims[stage.Original] = value;
    }

    /// <summary>The nearest aim that the file can hold exactly.</summary>
    public static float Storable(float degrees) => (int)MathF.Round(degrees * 10) / 10f;

    public void Save() => File.WriteAllText(
        m_path,
        string.Concat(m_aims.OrderBy(each => each.Key.Index).Select(each => $"{each.Key} {string.Join(' ', each.Value)}\n")));
}
