namespace Qelt;

/// <summary>The ways out of a stage. Each reports the play's items and may pass an interstitial.</summary>
internal static class StageExits
{
    public static bool HasUnlimitedHearts => BuffManager.Instance.IsBuff(Enums.Buffs.E_Usable);

    public static bool HasHeart => HasUnlimitedHearts || !PlayUsable.Instance.IsEmpty();

    public static string SceneOf(ContentsType type) => type switch
    {
        ContentsType.Bonus => ConstantData.SCENE_GAME_BONUS,
        ContentsType.Line => ConstantData.SCENE_GAME_DRAW,
        _ => ConstantData.SCENE_GAME_NORMAL,
    };

    public static void Leave(string scene, string adPlace)
    {
        GameScene.Instance?.SendItemUseEvent();
        Adapter.Instance.ChangeScene(scene, adPlace, InGameData.Instance.isShowAD());
    }

    public static void Retry(GameScene stage) => Leave(SceneOf(stage.type), "retry");
}
