/*
 * Has the casual player play each stage several times, then prints clear rates and writes a table,
 * a plot and a contact sheet for each chapter. Write runs the whole report, and its list of trials
 * feeds every output. PrintRow serves both chapters and roles, so it must cope with groups that
 * have no hard stage or no win. It does so with nullable averages, which print as blanks.
 */
namespace Tozk.Tools;

/// <summary>How the casual player fares in the real game, by chapter and by type of stage, and how the maps look.</summary>
internal static class StageReport
{
    private const int BarWidth = 40;

    /// <summary>The casual player's plays of one stage.</summary>
    public sealed record Trial(StageId Stage, IReadOnlyList<Outcome> Plays)
    {
        /// <summary>
        /// The cast comes before the division, which would otherwise drop the fraction: 7 wins in
        /// 20 plays give 0.35.
        /// </summary>
        public float ClearRate => (float)Plays.Count(play => play.IsCleared) / Plays.Count;

        /// <summary>Of a play that is won; null when none was.</summary>
        public double? Volleys => Plays.Where(play => play.IsCleared).Average(win => (int?)win.Aims.Count);

        public StageRole Role => Curriculum.RoleOf(Stage);
    }

    public static int Write(Batch batch, List<StageId> stages, int plays, string folder)
    {
        var trials = batch.Run("Playing", stages, stage =>
        {
            // One player serves all plays of a stage, so its random numbers run on and the plays
            // differ. The fixed seed lets a later report repeat them.
            var player = new CasualPlayer(stage.Rng(seed: 0));
            return new Trial(stage, [.. Enumerable.Range(0, plays).Select(_ => Playthrough.Play(stage, player))]);
        });
        var chapters = trials.GroupBy(trial => trial.Stage.Chapter).ToList();
        Console.WriteLine($"{"",-20}cleared   hard  beside hard  volleys  three stars");
        chapters.ForEach(chapter => PrintRow($"{chapter.Key,2} {ChapterTheme.Of(chapter.Key).Name}", [.. chapter]));
        Console.WriteLine();
        foreach (var role in trials.GroupBy(trial => trial.Role))
            PrintRow($"{role.Key}", [.. role]);
        PrintStars(trials.Where(trial => Curriculum.ModeOf(trial.Stage) == ContentsType.Normal));

        Directory.CreateDirectory(folder);
        // A stage that was never won leaves its last column empty.
        var lines = trials.Select(trial => $"{trial.Stage},{(char)trial.Role},{trial.ClearRate:F2},{trial.Volleys:F1}");
        File.WriteAllLines(Path.Combine(folder, "stages.csv"), lines.Prepend("stage,type,cleared,volleys"));
        Save(new ClearRatePlot(trials), Path.Combine(folder, "clear-rate.png"));
        batch.Run("Drawing", chapters, chapter =>
            Save(new ContactSheet([.. chapter]), Path.Combine(folder, $"chapter-{chapter.Key:00}.png")));
        Console.WriteLine($"A table of the stages, the plot and {chapters.Count} contact sheets are in {folder}");
        return 0;
    }

    /// <summary>Null when there is no such stage.</summary>
    public static float? ClearRate(IEnumerable<Trial> trials) => trials.Average(trial => (float?)trial.ClearRate);

    private static void PrintRow(string title, List<Trial> trials)
    {
        var hard = trials.FindAll(trial => trial.Role == StageRole.Hard);
        // Neighbours are sought only within the given group, so a hard stage in the next chapter
        // does not count here. In a row for a role other than hard, this finds none.
        var beside = trials.Where(trial => hard.Exists(other => Math.Abs(other.Stage.Index - trial.Stage.Index) == 1));
        var wins = trials.SelectMany(trial => trial.Plays).Where(play => play.IsCleared).ToList();
        float? volleys = wins.Average(win => (float?)win.Aims.Count);
        float? perfect = wins.Average(win => (float?)(win.HasThreeStars ? 1 : 0));
        // The product is taken before the fallback to 0, and the cast cuts off the fraction: a
        // rate of 0.56 gives 22 signs.
        string bar = new('#', (int)(BarWidth * ClearRate(trials) ?? 0));
        string rates = $"{ClearRate(trials),7:P0}{ClearRate(hard),7:P0}{ClearRate(beside),13:P0}";
        Console.WriteLine($"{title,-20}{rates}{volleys,9:F1}{perfect,13:P0}  {bar}");
    }

    /// <summary>How the wins of the stages that have a target score of their own share out by stars.</summary>
    private static void PrintStars(IEnumerable<Trial> trials)
    {
        var wins = trials.SelectMany(trial => trial.Plays).Where(play => play.IsCleared).ToList();
        // Dividing by at least 1 makes the shares 0 when there are no wins.
        var shares = Enumerable.Range(1, InGameData.MaxStar)
            .Select(stars => $"{(float)wins.Count(win => win.Stars == stars) / Math.Max(wins.Count, 1),4:P0}");
        Console.WriteLine($"\nOf {wins.Count} wins of normal stages, one, two and three stars: {string.Join(", ", shares)}");
    }

    private static string Save(Figure figure, string path)
    {
        // The driver is opened before the data is loaded, and stays open until the image has been
        // written.
        using var game = GameDriver.Empty();
        DataManager.Instance.init();
        File.WriteAllBytes(path, Sprite.Unshared(figure).ToPng((int)figure.Size.X, (int)figure.Size.Y));
        return path;
    }
}
