namespace Tozk.Game;

/// <summary>Which scene plays which kind of stage.</summary>
public static class StageScenes
{
    public static string SceneName(this ContentsType type) => type switch
    {
        ContentsType.Bonus => ConstantData.SCENE_GAME_BONUS,
        ContentsType.Line => ConstantData.SCENE_GAME_DRAW,
        _ => ConstantData.SCENE_GAME_NORMAL,
    };
}
