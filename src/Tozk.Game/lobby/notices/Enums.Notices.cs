/*
 * Lists the kinds of notice, which decide the buttons shown, and the messages, whose numbers
 * NoticeUIInstance casts to int and looks up as text ids.
 */
namespace Tozk.Game;

public static partial class Enums
{
    public enum Notices
    {
        E_Account,
        E_Select,
        E_Single,
        /// <summary>
        /// Must stay last to equal the number of kinds, 3. NoticeUIInstance starts out with it as
        /// no kind yet, and closes itself on it.
        /// </summary>
        NUM,
    }

    /// <summary>The values are text ids.</summary>
    public enum NoticeDescription
    {
        E_Network_Disconnect = 2002,
        E_Login_Connect = 3009,
        E_iOS_Login_Connect = 2137,
        E_Login_Fail = 2025,
        E_Resume_Login = 2139,
        E_Resume_Language = 2121,
        E_Lack_Ruby = 7078,
        E_Lack_Coin = 7126,
        E_Confirm_Purchase = 7072,
        E_Confirm_Activate = 7076,
        E_Notice_Exit = 2041,
        E_Notice_Contents = 7075,
        E_Notice_Ranking = 2136,
    }

    /// <summary>The values are text ids.</summary>
    public enum ResultDescription
    {
        E_Purchase_Success = 2000,
        E_Purchase_Fail = 2001,
        E_Nickname_Change = 2124,
        E_Nickname_Duplicate = 2123,
        E_Nickname_Ban = 2114,
        E_CS_Success = 2039,
        E_CS_Fail = 2040,
    }
}
