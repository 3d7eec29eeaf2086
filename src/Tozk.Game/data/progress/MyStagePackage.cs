namespace Qelt;

/// <summary>The stage progress, and its document "InGame".</summary>
public sealed class MyStagePackage
{
    public MyStagePackage() { }

    public MyStagePackage(string data)
    {
        var document = SaveDocument.Parse(data);
        BallList = document["BallList"].ToInts();
        DataList = document["DataList"].ToList(records => records.Text);
        Chapter = document["Chapter"].ToInt();
        Stage = document["Stage"].ToInt();
        BallType = document["BallType"].ToInt();
        TryCount = document["TryCount"].ToInt();
        GuideType = document["GuideType"].ToInt();
        SaveVersion = document["SaveVersion"].ToLong();
        WinStack = document["WinStack"].ToInt();
        ToDay = document["ToDay"].ToInt();
        ADCountList = document.Find("ADCountList")?.ToInts() ?? [];

        // Whatever would fail later must fail here, where the backup can still step in.
        ArgumentOutOfRangeException.ThrowIfLessThan(Math.Min(Chapter, Stage), 1);
        DataList.ForEach(records => ChapterRecords.Parse(records));
    }

    /// <summary>The furthest open chapter; one past the last when all are done.</summary>
    public int Chapter { get; set; } = 1;

    public int Stage { get; set; } = 1;

    public int BallType { get; set; }

    public List<int> BallList { get; init; } = [];

    public int TryCount { get; set; }

    public long SaveVersion { get; set; }

    public int GuideType { get; set; }

    public int WinStack { get; set; }

    /// <summary>The records of each chapter, in the form of <see cref="ChapterRecords"/>.</summary>
    public List<string> DataList { get; } = [];

    /// <summary>The day of the last daily reset, counted from 1970-01-01 in UTC.</summary>
    public int ToDay { get; set; }

    /// <summary>Rewarded ads left today: for the boost, then for the continue.</summary>
    public List<int> ADCountList { get; set; } = [];

    public SaveDocument ToJsonData() => new()
    {
        ["BallList"] = SaveValue.OfInts(BallList),
        ["DataList"] = SaveValue.OfList(DataList.Select(records => new SaveValue(records))),
        ["Chapter"] = Chapter,
        ["Stage"] = Stage,
        ["BallType"] = BallType,
        ["TryCount"] = TryCount,
        ["GuideType"] = GuideType,
        ["SaveVersion"] = SaveVersion,
        ["WinStack"] = WinStack,
        ["ToDay"] = ToDay,
        ["ADCountList"] = SaveValue.OfInts(ADCountList),
    };
}
