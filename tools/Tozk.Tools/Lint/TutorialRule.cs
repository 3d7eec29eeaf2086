/*
 * Walks the tutorial pages from the lowest index to the highest and reports those without a
 * record, a text or an illustration. It also reads every stage's map in order, to learn where each
 * kind of block first appears, and compares that with the chapter and stage in the page's record.
 * SubjectOf maps both sides of that comparison to the same representative kind, so a variant
 * counts as its family.
 */
namespace Tozk.Tools;

/// <summary>Every tutorial page has its texts and its illustration, and stands where its subject first appears.</summary>
internal sealed class TutorialRule : ILintRule
{
    public IEnumerable<string> Check(GameDriver game)
    {
        game.Enter(new StagePlan());
        var firstStages = FirstAppearances();
        // ToDictionary throws on a repeated key, so a page may stand among the clips or the
        // pictures but not in both.
        var scenes = TutorialArt.Clips.Concat(TutorialArt.Pictures).ToDictionary();
        for (int page = TutorialManager.MinIndex; page <= TutorialManager.MaxIndex; page++)
        {
            if (TutorialManager.Instance.GetTable(page) is not { } table)
            {
                yield return $"Tutorial page {page} has no record.";
                continue;
            }

            if (Localization.Instance.GetText(table.TitleID) == "" || Localization.Instance.GetText(table.textIDData) == "")
                yield return $"Tutorial page {page} lacks a text.";
            if (!IsIllustrated(page, table))
                yield return $"Tutorial page {page} lacks its illustration.";
            // Pages whose scene has no subject kind are passed over. For a kind that no map holds,
            // the lookup gives (0, 0), and that is what the finding names.
            if (scenes.GetValueOrDefault(page)?.Subject.Kind is { } kind
                && firstStages.GetValueOrDefault(SubjectOf(kind.Id)) is var first
                && first != (table.Chapter, table.Stage))
                yield return $"Tutorial page {page} is not on {first}, where {kind.Id} first appears.";
        }
    }

    private static bool IsIllustrated(int page, TutorialTable table) =>
        table.isVideo ? TutorialManager.Instance.GetVideoClip(page) is not null
        : table.isImage ? Assets.Exists(TutorialArt.PictureKey(page))
        : Assets.Keys.Any(key => key.StartsWith($"Tutorial/Page/{page}_", StringComparison.Ordinal));

    /// <summary>The variants of a kind, its turns and its shapes, share one page.</summary>
    private static BlockData.ID SubjectOf(BlockData.ID kind) => kind switch
    {
        >= BlockData.ID.TRIANGLE_BOTTOM_LEFT and < BlockData.ID.CIRCLE => BlockData.ID.TRIANGLE_BOTTOM_LEFT,
        >= BlockData.ID.TETRA_01 and < BlockData.ID.HEAL_WIDTH => BlockData.ID.TETRA_01,
        _ => BlockKinds.Of(kind).Family,
    };

    private static Dictionary<BlockData.ID, (int Chapter, int Stage)> FirstAppearances()
    {
        Dictionary<BlockData.ID, (int, int)> first = [];
        for (int number = 0; number < ConstantData.MapChapterCount * ConstantData.StagesPerChapter; number++)
        {
            // Chapters and stages count from 1: with 20 stages a chapter, number 45 would be
            // chapter 3, stage 6.
            var (chapter, stage) = (number / ConstantData.StagesPerChapter + 1, number % ConstantData.StagesPerChapter + 1);
            var map = MinimapInformation.MapData.ReadMap(chapter, stage, Util.Parse.GetStageType(chapter, stage));
            // TryAdd keeps the earliest stage, because the stages are read in ascending order; a
            // stage without a map adds nothing.
            foreach (var cell in map?.Cells ?? [])
                first.TryAdd(SubjectOf(cell.Kind), (chapter, stage));
        }

        return first;
    }
}
