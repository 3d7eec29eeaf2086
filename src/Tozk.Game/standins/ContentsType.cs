/*
 * Lists the kinds of content; Normal is 0, so an unset value means Normal.
 */
namespace Tozk.Game;

public enum ContentsType { Normal, Bonus, Boss, Classic, Challenge, Quest, Line }
