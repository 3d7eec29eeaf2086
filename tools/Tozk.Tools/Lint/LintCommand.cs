/*
 * Runs the chosen lint rules in parallel and prints what they find. Run picks the rules by the
 * prefix of their names and calls Findings for each, which gives every rule its own game and turns
 * exceptions and logged errors into findings.
 */
using System.CommandLine;

namespace Tozk.Tools;

/// <summary>Runs every <see cref="ILintRule"/> over the content.</summary>
internal sealed class LintCommand : Command
{
    public LintCommand() : base("lint", "Check all content; the exit code is non-zero on a finding.")
    {
        var only = new Option<string>("--only") { Description = "Run only the rules whose names begin with this." };
        Options.Add(only);
        SetAction(parsed => Run(parsed.GetValue(only) ?? ""));
    }

    public static List<string> Findings(ILintRule rule)
    {
        List<string> findings = [];
        try
        {
            using var game = GameDriver.Empty();
            foreach (string finding in rule.Check(game))
                findings.Add(finding);
            // The log is read only after the loop, since a lazy rule does its work, and causes its
            // errors, while it is enumerated.
            findings.AddRange(game.Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
        }
        catch (Exception error)
        {
            // Findings added before the exception stay in the list.
            findings.Add(Failures.Describe(error));
        }

        return findings;
    }

    private static int Run(string prefix)
    {
        var rules = Plugins.Named<ILintRule>(prefix);
        // AsOrdered keeps the report in the order of the rules, whichever finishes first.
        var findings = rules.AsParallel().AsOrdered()
            .SelectMany(rule => Findings(rule).Select(finding => $"{rule.GetType().Name}: {finding}"))
            .ToList();
        findings.ForEach(Console.WriteLine);
        Console.WriteLine($"{rules.Count} rules, {findings.Count} findings");
        return findings.Count == 0 ? 0 : 1;
    }
}
