namespace Qelt;

public sealed partial class InGameData
{
    /// <summary>The best records by chapter, then by stage.</summary>
    private Dictionary<int, Dictionary<int, StageData.Data>> dataList = [];

    public StageData.Data? GetData(int chapter, int index) => dataList.GetValueOrDefault(chapter)?.GetValueOrDefault(index);

    public int GetStar(int chapter, int index) => GetData(chapter, index)?.Star ?? 0;

    public int GetStar(int nNumber) => GetStar(1, GetIndex(nNumber));

    public int GetScore(int chapter, int index) => GetData(chapter, index)?.Score ?? 0;

    public int GetStars() => dataList.Values.Sum(records => records.Values.Sum(record => record.Star));

    public bool HasAllStars(int chapter) =>
        Enumerable.Range(1, StagesPerChapter).All(index => GetStar(chapter, index) == MaxStar);

    /// <summary>
    /// Records a cleared stage, keeping the best score and the most stars apart, and gives the record before it.
    /// </summary>
    public StageData.Data? SetData(int chapter, int index, int star, int score)
    {
        Log.Info($"Chapter: {chapter}, Index: {index}, Star: {star},Score: {score}");
        var previous = GetData(chapter, index);
        var best = new StageData.Data(Math.Max(score, previous?.Score ?? 0), Math.Max(star, previous?.Star ?? 0));
        PlayerData.Instance.ModifyStar(best.Star - (previous?.Star ?? 0));
        if (!Record(chapter, index, best))
            return null;
        LocalSave(false);
        return previous;
    }

    public void Cheat_SetData(int chapter, int stage, int star, int score) => Cheat_SetData(chapter, [stage], star, score);

    /// <summary>Overwrites the records of several stages with one save.</summary>
    public void Cheat_SetData(int chapter, ReadOnlySpan<int> stages, int star, int score)
    {
        foreach (int stage in stages)
            Record(chapter, stage, new StageData.Data(Math.Max(score, 0), Math.Clamp(star, 0, MaxStar)));
        LocalSave(false);
    }

    public int GetStageCountFromChapter(int chapterNumber) => StagesPerChapter;

    public int GetIndex(int nNumber) => Math.Clamp(nNumber, 1, StagesPerChapter);

    /// <summary>Always 1: stages are not numbered across chapters.</summary>
    public int GetStageNumber(int chapter, int index) => 1;

    /// <inheritdoc cref="GetStageNumber"/>
    public int GetChapter(int nNumber) => 1;

    private void ReadRecords(IEnumerable<string> chapters) =>
        dataList = chapters.Index().ToDictionary(entry => entry.Index + 1, entry => ChapterRecords.Parse(entry.Item));

    /// <summary>False when an earlier chapter has no records: the document has no place for this one then.</summary>
    private bool Record(int chapter, int index, StageData.Data record)
    {
        dataList.TryAdd(chapter, []);
        dataList[chapter][index] = record;
        var texts = package.DataList;
        if (chapter < 1 || chapter > texts.Count + 1)
        {
            Log.Error("챕터 - 스코어 오류.");
            return false;
        }

        if (chapter > texts.Count)
            texts.Add("");
        texts[chapter - 1] = ChapterRecords.Format(dataList[chapter]);
        return true;
    }
}
