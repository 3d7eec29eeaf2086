namespace Qelt;

/// <summary>The ways out of a stage. Each reports the play's items and may pass an interstitial.</summary>
internal static class StageExits
{
    public static bool HasUnlimitedHearts => BuffManager.Instance.IsBuff(Enums.Buffs.E_Usable);

    public static bool HasHeart => HasUnlimitedHearts || !PlayUsable.Instance.IsEmpty();

    public static void Leave(string scene, string adPlace)
    {
        GameScene.Instance?.SendItemUseEvent();
        Adapter.Instance.ChangeScene(scene, adPlace, InGameData.Instance.isShowAD());
    }

    public static void Retry(GameScene stage) => Leave(stage.type.SceneName(), "retry");
}
