namespace Tozk.Game;

public static partial class TextId
{
    public const int RankWeeklyExplained = 7140;
    public const int RankStarsExplained = 7141;
    public const int RankWeekly = 12430;
    public const int RankStars = 12431;
    public const int RankJoin = 12432;
    public const int RankEndsIn = 12433;
    public const int RankInvitation = 12434;
    public const int RankRestTitle = 12435;
    public const int RankRestText = 12436;
    public const int RankOfflineTitle = 12437;
    public const int RankEmpty = 12438;
}
