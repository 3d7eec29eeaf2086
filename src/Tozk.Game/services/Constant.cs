namespace Tozk.Game;

public static partial class Constant
{
    public static class Vibrate
    {
        public const int Time = 100;
        public const int Power = 100;
    }

    /// <summary>The backend statistics behind the two leaderboards, and the progress that opens them.</summary>
    public static class Ranking
    {
        /// <summary>The leaderboards take results once the stage progress has passed this chapter.</summary>
        public const int OpenValue = 0;

        public const string ScoreKey = "TempScore";

        /// <summary>The name of a third statistic, for a player's profile; nothing sends it.</summary>
        public const string ProfileKey = "TempProfile";

        public const string StarKey = "TempStar";
    }
}
