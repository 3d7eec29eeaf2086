using System.Globalization;

namespace Tozk.Game;

/// <summary>The first scene. It fixes the culture, on which all parsing and formatting relies, and moves on.</summary>
[Scene(GameHosting.BootScene)]
public sealed class TestScene : Component
{
    protected override void OnStart()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Scenes.Load(ConstantData.SCENE_INTRO);
    }
}
