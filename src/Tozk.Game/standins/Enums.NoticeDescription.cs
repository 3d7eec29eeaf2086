/*
 * Fixes the notices' numbers; NoticeConnectionPopup uses the same 2002 for its paragraph.
 */
namespace Tozk.Game;

public static partial class Enums
{
    public enum NoticeDescription
    {
        E_Network_Disconnect = 2002,
        E_Notice_Exit = 2041,
    }
}
