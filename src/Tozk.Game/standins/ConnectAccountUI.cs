/*
 * A pressable widget whose Set and Refresh ignore the callback they receive.
 */
namespace Tozk.Game;

public sealed class ConnectAccountUI : ButtonUnit { public void Set(Action? connectCallback) { } public void Refresh(Action? connectCallback) { } }
