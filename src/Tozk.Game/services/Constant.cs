namespace Tozk.Game;

public static partial class Constant
{
    public static class Vibrate
    {
        public const int Time = 100;
        public const int Power = 100;
    }

    /// <summary>The backend statistics behind the two leaderboards.</summary>
    public static class Ranking
    {
        public const string ScoreKey = "TempScore";
        public const string StarKey = "TempStar";
    }
}
