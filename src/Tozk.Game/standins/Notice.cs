/*
 * Reports no active notice; Draw returns false without running its action.
 */
namespace Tozk.Game;

public static class Notice
{
    public static bool IsActive => false;
    public static bool Draw(Action action) => false;
}
