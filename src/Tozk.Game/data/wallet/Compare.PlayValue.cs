namespace Util;

public static partial class Compare
{
    /// <summary>-1, 0 or 1 as the stage lies before, at or beyond the furthest open one.</summary>
    public static int CompareMaxPlayValue(int chapter, int index) =>
        (chapter, index).CompareTo((InGameData.Instance.chapter, InGameData.Instance.stage));

    public static int CompareMaxPlayValue(Vector2Int playValue) => CompareMaxPlayValue(playValue.X, playValue.Y);

    /// <summary>-1, 0 or 1 as the stage lies before, at or beyond the one that the lobby shows.</summary>
    public static int CompareCurrentPlayValue(int chapter, int index) =>
        (chapter, index).CompareTo((PlayerData.Instance.CurrentChapter, PlayerData.Instance.CurrentStage));

    public static int CompareCurrentPlayValue(Vector2Int playValue) => CompareCurrentPlayValue(playValue.X, playValue.Y);
}
