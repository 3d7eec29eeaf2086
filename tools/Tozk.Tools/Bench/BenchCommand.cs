/*
 * Offers the benchmarks as a command and collects their figures. Run takes those whose names begin
 * with the prefix, where an empty one selects them all, and prints each figure as a table row
 * before the JSON line.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Tozk.Tools;

/// <summary>Runs every <see cref="IBenchmark"/> and prints the figures, last of all as one JSON object.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measure; the last line is one JSON object. Build with -c Release.")
    {
        var only = new Option<string>("--only") { Description = "Run only the benchmarks whose names begin with this." };
        Options.Add(only);
        SetAction(parsed => Run(parsed.GetValue(only) ?? ""));
    }

    private static void Run(string prefix)
    {
        JsonObject figures = [];
        foreach (var (name, value) in Plugins.Named<IBenchmark>(prefix).SelectMany(benchmark => benchmark.Measure()))
        {
            // Add throws on a name that is already there, so figures need unique names across the
            // benchmarks.
            figures.Add(name, Math.Round(value, 3));
            Console.WriteLine($"{name,-40}{value,14:0.###}");
        }

        Console.WriteLine(figures.ToJsonString());
    }
}
