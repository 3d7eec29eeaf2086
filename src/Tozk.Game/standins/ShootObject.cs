/*
 * A component whose Setting takes a block and keeps nothing of it.
 */
namespace Qelt;

public sealed class ShootObject : Component
{
    public void Setting(BlockController _self) { }
}
