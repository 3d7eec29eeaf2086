using Tozk.Embedded;

namespace Tozk.Tools;

/// <summary>Other players for the leaderboards of pictures and tests: real accounts in the embedded backend.</summary>
public static class Rivals
{
    private static readonly string[] s_names =
    [
        "Mirabelle", "BounceKing", "Yuki", "PixelOtter", "Joaquín", "AngleWizardOfOz", "Noor", "Søren", "Ricochet", "Lena_K",
        "Tiago", "MintyFox", "Priya", "OldOwl", "Zofia", "Kwame", "LuckyShot", "Hana", "Matteo", "Bricklet",
    ];

    /// <summary>Makes one account for each pair of weekly points and stars.</summary>
    public static void AddRivals(this GameDriver game, params IEnumerable<(int Points, int Stars)> scores)
    {
        var accounts = new Accounts(game.Services.Database);
        var statistics = new Statistics(game.Services.Database);
        foreach (var (index, (points, stars)) in scores.Index())
        {
            var (round, name) = Math.DivRem(index, s_names.Length);
            string account = accounts.FindOrCreate($"rival:{index}");
            accounts.Rename(account, round == 0 ? s_names[name] : $"{s_names[name]}{round + 1}");
            statistics.Update(account,
            [
                new(Statistics.Weekly, PackedScore.Weekly.Pack(points, TimeSpan.Zero)),
                new(Statistics.Stars, PackedScore.Star.Pack(stars, TimeSpan.Zero)),
            ]);
        }
    }

    /// <summary>Joins the weekly season and submits those points with the player's stars, as a stage's result would.</summary>
    public static void Compete(this GameDriver game, int points)
    {
        var ranking = RankingManager.Instance;
        ranking.Renew(LeaderboardType.Weekly, true, null, null);
        game.Until(() => ranking.isRenewed);
        ranking.UpdateAllLeaderboard(points, PlayerData.Instance.Star);
        game.Until(() => ranking.MyScore == points);
    }

    /// <summary>Clicks the rankings tab and waits for it.</summary>
    public static void OpenRankings(this GameDriver game)
    {
        game.Click("RanksTab");
        game.UntilShown("WeeklyBoard");
        game.Wait(0.4f);
    }
}
