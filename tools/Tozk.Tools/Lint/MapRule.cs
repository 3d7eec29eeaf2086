/*
 * Checks the board's tables first, then looks for stages with more than one map, then passes each
 * map file to MapCheck. The tables come first because the map checks read hit points from the same
 * DataManager.
 */
using Qelt;

namespace Tozk.Tools;

/// <summary>The board's tables and every stage map load, each stage has one map, and each map can be played.</summary>
internal sealed class MapRule : ILintRule
{
    private const string Folder = "MapToolSave/";

    public IEnumerable<string> Check(GameDriver game)
    {
        var files =
            Assets.Keys.Where(key => key.StartsWith(Folder, StringComparison.Ordinal) && Assets.PathOf(key) is not null).ToList();
        return
        [
            .. Catching(CheckTables),
            .. files.GroupBy(key => key[..Math.Max(key.LastIndexOf('_'), 0)])
                .Where(stage => stage.Count() > 1)
                .Select(stage => $"{string.Join(" and ", stage)} are maps of one stage."),
            .. files.SelectMany(key => Catching(() => MapCheck.Of(Assets.Require<TextAsset>(key)))),
        ];
    }

    /// <summary>
    /// The list is always empty: a fault in the tables shows only as the exception that Catching
    /// turns into a finding.
    /// </summary>
    private static List<string> CheckTables()
    {
        var tables = DataManager.Instance;
        tables.init();
        tables.ShopPackageLoad();
        return [];
    }

    /// <summary>
    /// Only a ContentException becomes a finding here, so one bad map does not stop the others; any
    /// other exception ends the rule and is reported by LintCommand.Findings.
    /// </summary>
    private static List<string> Catching(Func<List<string>> check)
    {
        try
        {
            return check();
        }
        catch (ContentException error)
        {
            return [error.Message];
        }
    }
}
