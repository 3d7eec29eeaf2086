/*
 * Answers false to every question whether ads have been removed.
 */
namespace Tozk.Game;

public sealed class StoreManager
{
    public static StoreManager Instance => Runtime.Local<StoreManager>();
    public bool IsAdRemoval() => false;
}
