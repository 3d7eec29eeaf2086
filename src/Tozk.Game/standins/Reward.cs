/*
 * Takes reward types and amounts without keeping them; neither Dispense nor Dispensе's callback
 * runs anything.
 */
namespace Tozk.Game;

public sealed class Reward
{
    public Reward(List<int> type, List<int> amount, bool checkDuplicate) { }
    public void Dispense(bool display, Action? onReceive) { }
    public void Dispense(string source, bool display, Action? onReceive) { }
}
