namespace Qelt;

/// <summary>
/// Knows the tutorial's pages: their records (<c>Tutorial/N.asset</c>), their clips, and the stage that shows each.
/// </summary>
public sealed class TutorialManager : Component
{
    public const int MinIndex = 1;
    public const int MaxIndex = 29;

    private const string Label = "Tutorial";

    private readonly SortedDictionary<int, TutorialTable> tableDictionary = [];
    private readonly Dictionary<int, DrawnClip> videoClips = [];
    private IReadOnlyList<DrawnClip> videoArrays = [];
    private bool m_isInitialized;

    public TutorialManager() => Assets.DefineLabel(
        Label, key => key.StartsWith($"{Label}/", StringComparison.Ordinal) && key.EndsWith(".asset", StringComparison.Ordinal));

    public static TutorialManager Instance => Singleton<TutorialManager>.Persistent(() => new());

    /// <summary>Takes in the clips at once; the records follow a few ticks later.</summary>
    public void Init()
    {
        if (m_isInitialized)
            return;
        TutorialArt.Install(this);
        foreach (var clip in videoArrays)
            videoClips.TryAdd(Util.Parse.StringToInt(clip.Name), clip);
        AddressableManager.Instance.LoadResourceLocations(Label, keys =>
        {
            m_isInitialized = true;
            foreach (string key in keys)
            {
                if (AddressableManager.Instance.GetObject<TutorialTable>(key) is { } table)
                    tableDictionary.TryAdd(Util.Parse.StringToInt(Path.GetFileNameWithoutExtension(key)), table);
            }
        });
    }

    /// <summary>Opens the stage's page, and says whether it has one.</summary>
    public bool IsActive(int chapter, int stage) =>
        GetIndex(chapter, stage) != 0 && UIManager.Instance.showPopup(UIScreens.POPUP_GAME_TUTORIAL) is not null;

    /// <summary>The stage's page; 0 when it has none.</summary>
    public int GetIndex(int chapter, int stage) =>
        tableDictionary.FirstOrDefault(page => page.Value.Chapter == chapter && page.Value.Stage == stage).Key;

    public TutorialTable? GetTable(int page) => tableDictionary.GetValueOrDefault(page);

    public DrawnClip? GetVideoClip(int page) => videoClips.GetValueOrDefault(page);

    /// <summary>Hands over the clips, each named by its page number, for <see cref="Init"/> to take in.</summary>
    public void PushClip(IReadOnlyList<DrawnClip> clips)
    {
        videoArrays = clips;
        if (clips.Count > 0)
            Log.Info("Tutorial video set finish");
    }
}
