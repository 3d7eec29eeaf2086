/*
 * Turns the command line into a list of shot and language pairs, and takes them in parallel.
 * ListShots gathers and checks the shots first, so a bad name or prefix stops the run before any
 * picture is taken. Take then builds a separate game for the pair, arranges it, writes the PNG and
 * returns what is wrong with it. Those findings meet in one concurrent bag, are printed in order
 * and decide the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Tozk.Tools;

/// <summary>Takes the pictures of every <see cref="IGallerySet"/>, several at once.</summary>
internal sealed class GalleryCommand : Command
{
    private const string AllLanguages = "all";

    public GalleryCommand() : base("gallery", "Write a PNG of every screen, popup and block kind to DIR/LANG/NAME.png.")
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--lang") { Description = "The language.", DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong([.. GalleryLanguages.Codes, AllLanguages]);
        var only = new Option<string>("--only") { Description = "Take only the pictures whose names begin with this." };
        Arguments.Add(folder);
        Options.Add(language);
        Options.Add(only);
        SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(language), parsed.GetValue(only) ?? ""));
    }

    private static int Run(string folder, string language, string prefix)
    {
        IEnumerable<string> languages = language == AllLanguages ? GalleryLanguages.Codes : [language];
        var shots = ListShots(prefix);
        // A wordless shot looks the same in any language, so a run over all of them takes it for
        // "en" alone. A run for one language keeps it, whichever language that is.
        var jobs = languages.SelectMany(code => shots.Select(shot => (Shot: shot, Language: code)))
            .Where(job => !job.Shot.IsWordless || language != AllLanguages || job.Language == "en")
            .ToList();
        ConcurrentBag<string> findings = [];
        // Load balancing hands out jobs as threads come free, because shots differ in how long
        // they take.
        Parallel.ForEach(
            Partitioner.Create(jobs, loadBalance: true),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            job =>
            {
                foreach (string finding in Take(job.Shot, job.Language, folder))
                    findings.Add($"{job.Language}/{job.Shot.Name}: {finding}");
            });

        // The bag's order depends on the threads; sorting makes two runs comparable.
        foreach (string finding in findings.Order(StringComparer.Ordinal))
            Console.WriteLine(finding);
        Console.WriteLine($"{jobs.Count} pictures, {findings.Count} findings");
        return findings.IsEmpty ? 0 : 1;
    }

    private static List<Shot> ListShots(string prefix)
    {
        // Sets may read the game's content while listing, so ToList must finish before this game
        // is disposed.
        using var game = GameDriver.Empty();
        var shots = Plugins.All<IGallerySet>().SelectMany(set => set.Shots()).ToList();
        // The name becomes the file name, so two alike would write the same file. Without a clash
        // FirstOrDefault gives a pair whose Key is null, and the pattern fails. This runs before
        // the prefix filter, so a clash is reported even among shots left out.
        if (shots.CountBy(shot => shot.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new DriverException($"Two pictures are named \"{twice}\".");
        shots.RemoveAll(shot => !shot.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
        return shots.Count > 0 ? shots : throw new DriverException($"No picture's name begins with \"{prefix}\".");
    }

    private static List<string> Take(Shot shot, string language, string folder)
    {
        try
        {
            using var game = new GameDriver(GalleryLanguages.Apply(shot.Setup, language));
            shot.Arrange(game);
            // Written before the labels are checked, so a picture with findings can still be
            // looked at.
            game.Shot(Path.Combine(folder, language, shot.Name + ".png"));
            return LabelCheck.Findings();
        }
        catch (Exception error)
        {
            // An error becomes a finding: the other pictures go on, and the exit code is still 1.
            return [Failures.Describe(error)];
        }
    }
}
