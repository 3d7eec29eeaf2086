/*
 * Numbers the lobby's texts, such as tab names, notices, rewards and help pages. Callers pass
 * these numbers where a Phrase is expected, or to Phrase.Of together with a value to fill in.
 */
namespace Tozk.Game;

public static partial class TextId
{
    public const int FreeTry = 2128;
    /// <summary>
    /// Used with the step number from the second step on; the first step has HelpWinFirstStep.
    /// </summary>
    public const int WinStreakStep = 7111;
    /// <summary>
    /// Used with a percentage, 10 for each step.
    /// </summary>
    public const int WinStreakBonus = 7112;
    public const int RankReached = 7138;
    public const int TabBox = 12000;
    public const int TabRanks = 12001;
    public const int TabHome = 12002;
    public const int TabShop = 12003;
    public const int TabBalls = 12004;
    public const int NoticeTitle = 12005;
    public const int NoticeOk = 12006;
    public const int NoticeYes = 12007;
    public const int NoticeNo = 12008;
    public const int NoticeMoreGames = 12009;
    public const int PleaseWait = 12010;
    public const int RewardsTitle = 12011;
    /// <summary>
    /// Labels the button on both halves of a fund step.
    /// </summary>
    public const int RewardsCollect = 12012;
    public const int BlockedText = 12013;
    public const int BlockedCopy = 12014;
    public const int BlockedSupport = 12015;
    public const int HelpWeekRankTitle = 12016;
    public const int HelpWeekRankText = 12017;
    public const int HelpStarRankTitle = 12018;
    public const int HelpStarRankText = 12019;
    /// <summary>
    /// Also the title of the fund window itself.
    /// </summary>
    public const int HelpFundTitle = 12020;
    public const int HelpFundText = 12021;
    public const int HelpRushTitle = 12022;
    public const int HelpRushText = 12023;
    public const int HelpWinTitle = 12024;
    public const int HelpWinText = 12025;
    public const int HelpWinFirstStep = 12026;
    public const int HelpChapterTitle = 12027;
    public const int HelpChapterText = 12028;
}
