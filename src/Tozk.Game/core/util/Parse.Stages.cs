using static Tozk.Game.Enums;

namespace Util;

public static partial class Parse
{
    private const int RepeatedChapters = 3;

    public static StageType CharToStageType(char value) => value switch
    {
        'A' => StageType.E_Art,
        'B' => StageType.E_Bonus,
        'H' => StageType.E_Hard,
        'N' => StageType.E_Normal,
        'P' => StageType.E_Puzzle,
        'T' => StageType.E_Tutorial,
        _ => StageType.E_None,
    };

    /// <summary>The type that the stage map's key spells.</summary>
    public static StageType GetStageType(int chapter, int stage)
    {
        if (chapter <= 0 || stage <= 0)
            return StageType.E_None;
        string key = AddressableManager.Instance.GetMapKey(ToMapChapter(chapter), stage);
        return key.Split('_') is [_, _, [var letter, ..], ..] ? CharToStageType(letter) : StageType.E_None;
    }

    /// <summary>The chapter whose maps a chapter plays: beyond the last drawn one, the last three repeat in turn.</summary>
    public static int ToMapChapter(int chapter)
    {
        const int Last = ConstantData.MapChapterCount;
        if (chapter <= Last)
            return chapter;
        int mapChapter = Last - RepeatedChapters + 1 + (chapter - Last - 1) % RepeatedChapters;
        Log.Info($"# Repeat Stage! Chapter is {chapter}, Map Chapter is {mapChapter}.");
        return mapChapter;
    }
}
