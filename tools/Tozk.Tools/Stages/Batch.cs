/*
 * Runs the work in parallel, at most Jobs items at a time, and stores each result under its item's
 * index, so the order of finishing does not matter. The work must bear being called from several
 * threads.
 */
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Tozk.Tools;

/// <summary>Works through a list on several cores, with a line that shows how far it has got.</summary>
internal sealed record Batch(int Jobs)
{
    private const int StepsInALog = 10;

    /// <summary>The results, in the order of the items.</summary>
    public TResult[] Run<TItem, TResult>(string title, IReadOnlyList<TItem> items, Func<TItem, TResult> work)
    {
        var results = new TResult[items.Count];
        // Without buffering a worker takes one index at a time, so a slow item holds up no others.
        var indexes = Partitioner.Create(Enumerable.Range(0, items.Count), EnumerablePartitionerOptions.NoBuffering);
        int done = 0;
        try
        {
            Parallel.ForEach(indexes, new ParallelOptions { MaxDegreeOfParallelism = Jobs }, index =>
            {
                results[index] = work(items[index]);
                ShowProgress(title, Interlocked.Increment(ref done), items.Count);
            });
        }
        catch (AggregateException error)
        {
            // Rethrows the first failure with its own stack trace, so callers see the work's
            // exception and not the wrapper.
            ExceptionDispatchInfo.Throw(error.InnerExceptions[0]);
        }

        return results;
    }

    private static void ShowProgress(string title, int done, int count)
    {
        // A redirected log gets a line only at each new tenth: with 200 items, at 20, 40 and so
        // on.
        if (!Console.IsErrorRedirected)
            Console.Error.Write($"\r{title} {done} of {count}{(done == count ? "\n" : "")}");
        else if (done * StepsInALog / count != (done - 1) * StepsInALog / count)
            Console.Error.WriteLine($"{title} {done} of {count}");
    }
}
