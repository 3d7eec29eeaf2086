/*
 * Accepts an amount to consume and changes no state for it.
 */
namespace Tozk.Game;

public sealed class PlayUsable
{
    public static PlayUsable Instance => Runtime.Local<PlayUsable>();
    public void Consume(int value) { }
}
