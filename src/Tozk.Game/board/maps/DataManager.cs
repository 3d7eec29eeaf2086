namespace Qelt;

/// <summary>
/// Loads and holds the board's content: stage maps, hit-point tables, ball kinds and ranking rewards. Content that is missing
/// or malformed raises a <see cref="ContentException"/> that names the file and the line.
/// </summary>
public sealed partial class DataManager : Component
{
    public const string IdHpPrefix = "RawData/IDHpData/IDHpData_";
    public const string LineHpPrefix = "RawData/LineHpData/LineHpData_";
    private const string HeaderKey = "RawData/MapHadData.txt";

    private readonly Dictionary<int, StageData.LineHp> m_lineHpList = [];
    private Dictionary<int, StageData.Had> m_mapHadList = [];
    private Dictionary<int, Dictionary<int, float>> m_idHpList = [];

    public static DataManager Instance => Singleton<DataManager>.Persistent(() => new());

    public bool isInit { get; private set; }

    public int GetUpdatePercentValue => 100;

    public void init()
    {
        if (isInit)
            return;
        MapHadLoad();
        IDHpLoad();
        RankingLoad();
        BallLoad();
        isInit = true;
    }

    /// <summary>A new record of the stage's map, which the caller may change. Every content type is read alike.</summary>
    public StageData.Stage GetMap(int chapterNumber, int stageNumber, ContentsType type)
    {
        string key = AddressableManager.Instance.GetMapKey(Util.Parse.ToMapChapter(chapterNumber), stageNumber);
        var file = Assets.Load<TextAsset>(key)
            ?? throw new ContentException($"Stage {chapterNumber}-{stageNumber}", "it has no map.");
        var stage = MapText.Parse(file);
        if (GameScene.Instance is IMapScene scene)
            scene.stageData = stage;
        return stage;
    }

    public StageData.Had? GetHad(int stageNumber) => m_mapHadList.GetValueOrDefault(stageNumber);

    /// <summary>The per-row hit-point file of that number; null when there is none.</summary>
    public StageData.LineHp? GetLineHp(int fileNumber) => m_lineHpList.GetValueOrDefault(fileNumber) ?? LineHpLoad(fileNumber);

    /// <summary>The factor on a kind's hit points in one factor table; 1 where none is given.</summary>
    public float GetBlockHp(int index, int id) => m_idHpList.GetValueOrDefault(index)?.GetValueOrDefault(id, 1) ?? 1;

    private void MapHadLoad()
    {
        m_mapHadList = [];
        foreach (var line in TableLine.Of(HeaderKey))
            line.AddTo(m_mapHadList, line.Int(0), new StageData.Had(line.Int(1), line.Int(2)));
    }

    private void IDHpLoad()
    {
        m_idHpList = [];
        foreach (string key in Assets.Keys.Where(key => key.Contains(IdHpPrefix, StringComparison.Ordinal)))
        {
            var file = Assets.Require<TextAsset>(key);
            Dictionary<int, float> factors = [];
            if (!int.TryParse(file.Name.Split('_')[1], out int number) || !m_idHpList.TryAdd(number, factors))
                throw new ContentException(key, "the name must end in a number of its own.");
            foreach (var line in TableLine.Of(file))
                line.AddTo(factors, line.Int(0), line.Float(1));
        }
    }

    private StageData.LineHp? LineHpLoad(int fileNumber)
    {
        if (Assets.Load<TextAsset>($"{LineHpPrefix}{fileNumber}.txt") is not { } file)
            return null;
        var rows = TableLine.Of(file, keepEmptyFields: true);
        rows.Reverse();
        return m_lineHpList[fileNumber] = new([.. rows.Select(row => row.Float(0))], [.. rows.Select(row => row.Int(1))]);
    }
}
