/*
 * Hides itself whenever it is enabled, so it does not stay on screen.
 */
namespace Tozk.Game;

public sealed class StageCheat : Widget
{
    protected override void OnEnable() => Active = false;
}
