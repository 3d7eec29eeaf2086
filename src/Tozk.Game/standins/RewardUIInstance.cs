/*
 * Accepts rewards to display but shows nothing, and does not call onReceive.
 */
namespace Tozk.Game;

public sealed class RewardUIInstance
{
    public static RewardUIInstance Instance => Runtime.Local<RewardUIInstance>();
    public void DisplayOnRank(Reward reward, int positionAtReceive, Action? onReceive) { }
    public void Display(Reward reward, Action? onReceive) { }
}
