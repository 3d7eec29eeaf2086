/*
 * A component whose ActiveBonusUI does nothing, whatever the index.
 */
namespace Qelt;

public class InGameScene : Component
{
    public void ActiveBonusUI(int index, bool isActive) { }
}
