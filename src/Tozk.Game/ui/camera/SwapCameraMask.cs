namespace Tozk.Game;

/// <summary>Hides the board behind a stage's result, and shows it again.</summary>
public static class SwapCameraMask
{
    private const int EveryLayer = -1;

    public static void UITypeSetup() =>
        Camera.Main?.CullingMask = Helper.GetLayerMask(Layers.UI, Layers.Effect_Front, Layers.PostProcess);

    public static void GameTypeSetup() => Camera.Main?.CullingMask = EveryLayer;
}
