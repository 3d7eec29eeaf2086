/*
 * Lints the whole set of stages: first that files and replays exist, then each grid map by itself,
 * then the maps against each other. Missing files are reported and kept out of the parsing, and
 * pictures take no part in the grid checks.
 */
using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>Every stage has its file and a replay, keeps the rules of design and is like no other; every kind is used.</summary>
internal sealed class StageSetRule : ILintRule
{
    public IEnumerable<string> Check(GameDriver game)
    {
        var replays = new Replays();
        // A lookup gives an empty sequence for an absent key, so files[false] works when nothing
        // is missing.
        var files = StageId.Mapped.ToLookup(stage => Assets.Exists(StageFiles.KeyOf(stage)));
        var maps = files[true].Where(stage => Curriculum.RoleOf(stage) != StageRole.Picture)
            .Select(stage => (Stage: stage, Map: MapText.Parse(StageFiles.Read(stage))))
            .ToList();
        return
        [
            .. files[false].Select(stage => $"{StageFiles.KeyOf(stage)} is missing."),
            .. StageId.All.Where(stage => replays[stage].Count == 0).Select(stage => $"Stage {stage} has no replay."),
            .. maps.SelectMany(
                each => StageCheck.OfGrid(each.Stage, each.Map), (each, fault) => $"{StageFiles.KeyOf(each.Stage)}: {fault}"),
            .. OfSet([.. maps.Select(each => (each.Stage, new MapShape(each.Map)))]),
        ];
    }

    private static IEnumerable<string> OfSet(List<(StageId Stage, MapShape Shape)> maps)
    {
        foreach (var alike in maps.GroupBy(map => map.Shape.Fingerprint, map => map.Stage).Where(alike => alike.Count() > 1))
            yield return $"Stages {string.Join(" and ", alike)} are the same, or mirror images.";
        // The list keeps the order of play but has gaps: if 12-7 is a picture, 12-6 is compared
        // with 12-8.
        foreach (var (before, after) in maps.Zip(maps.Skip(1)))
        {
            if (Curriculum.ModeOf(before.Stage) == Curriculum.ModeOf(after.Stage) && before.Shape.Resembles(after.Shape))
                yield return $"Stage {after.Stage} looks like {before.Stage} at a glance.";
        }

        var used = maps.SelectMany(map => map.Shape.Kinds);
        // ART and ONE_WAY are exempt, so they may be absent from every grid map.
        foreach (var kind in BlockKinds.All.Select(kind => kind.Id).Except([ID.ART, ID.ONE_WAY, .. used]))
            yield return $"No map holds the kind {(int)kind}.";
    }
}
