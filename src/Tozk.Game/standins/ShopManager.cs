/*
 * Declares the package kinds, with NONE as the zero value.
 */
namespace Tozk.Game;

public static class ShopManager
{
    public enum Package { NONE }
}
