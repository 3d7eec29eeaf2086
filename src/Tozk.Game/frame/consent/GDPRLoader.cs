using Kestrav.GDPR;

namespace Tozk.Game;

/// <summary>Opens the maker's own EU consent scene, which leads on to loading or out of the game.</summary>
public static class GDPRLoader
{
    public const string NextScene = ConstantData.SCENE_LOAD;

    public static void ChangeScene()
    {
        UIManager.Instance.clear();
        GdprManager.Instance.LoadGdprScene(() => Scenes.Load(NextScene), Runtime.Quit);
    }
}
