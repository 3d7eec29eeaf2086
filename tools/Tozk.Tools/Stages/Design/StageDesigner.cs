namespace Tozk.Tools;

/// <summary>
/// Drafts every grid map in the order of play, so that motifs take turns and no map is like another. It needs a running game.
/// </summary>
internal sealed class StageDesigner(ulong seed)
{
    /// <summary>A stage gets spare drafts, for when the players reject one.</summary>
    private const int DraftsPerStage = 5;

    private const int TriesPerMotif = 60;
    private const int SamplePeak = 100;

    private static readonly MotifFamily[] s_leadFamilies =
        [MotifFamily.Creatures, MotifFamily.Nature, MotifFamily.Things, MotifFamily.Shapes, MotifFamily.Machines];

    private readonly Dictionary<Motif, int> m_lastUse = [];
    private readonly HashSet<string> m_fingerprints = [];
    private List<MapShape> m_neighbours = [];

    /// <summary>For each stage up to that one but the pictures, its drafts in the order to try them.</summary>
    public Dictionary<StageId, List<MapDraft>> DraftUpTo(StageId last) =>
        StageId.Mapped.Take(last.Index + 1).Where(id => Curriculum.RoleOf(id) != StageRole.Picture).ToDictionary(id => id, Draft);

    private List<MapDraft> Draft(StageId stage)
    {
        var rng = stage.Rng(seed);
        if (Curriculum.RoleOf(stage) == StageRole.Bonus)
            return [BonusComposer.Compose(stage, rng)];

        var composer = new MapComposer(stage, rng);
        foreach (var lead in composer.OwnMotif is { } own ? [own] : Leads(stage, composer, rng))
        {
            var drafts = Enumerable.Range(0, TriesPerMotif)
                .Select(_ => composer.Compose(lead))
                .Select(draft => (Draft: draft, Map: MapText.Parse(new TextAsset($"{stage}", draft.Text(SamplePeak)))))
                .Where(made => IsSound(stage, made.Map) && IsNew(new MapShape(made.Map)))
                .Take(DraftsPerStage)
                .ToList();
            if (drafts.Count == 0)
                continue;
            m_lastUse[lead] = stage.Index;
            m_neighbours = drafts.ConvertAll(made => new MapShape(made.Map));
            return drafts.ConvertAll(made => made.Draft);
        }

        throw new DriverException($"No motif gives a new and sound map for stage {stage}.");
    }

    private static bool IsSound(StageId stage, StageData.Stage map) =>
        !MapCheck.OfGrid(map, isBonus: false).Any() && !StageCheck.OfGrid(stage, map).Any();

    private bool IsNew(MapShape shape) => !m_neighbours.Exists(shape.Resembles) && m_fingerprints.Add(shape.Fingerprint);

    /// <summary>The motifs that could lead the stage: roughly, those that have rested longest come first.</summary>
    private List<Motif> Leads(StageId stage, MapComposer composer, Rng rng)
    {
        const int Blur = 2 * Constant.Chapter.MaxIndex;
        var theme = ChapterTheme.Of(stage.Chapter);
        var giants = composer.Usable(MotifFamily.Giants);
        var featuredGiants = giants.FindAll(motif => motif.FixedKinds.Any(theme.Featured.Contains));
        var motifs =
            Curriculum.RoleOf(stage) == StageRole.Puzzle ? composer.Usable(MotifFamily.Puzzles)
            : featuredGiants.Count > 0 && stage.Stage % 5 == 3 && stage.Stage > 3 ? featuredGiants
            : stage.Stage % 2 == stage.Chapter % 2 ? composer.Usable(theme.Family)
            : [.. s_leadFamilies.Except([theme.Family]).SelectMany(composer.Usable), .. giants.Except(featuredGiants)];
        return [.. motifs.OrderBy(motif => m_lastUse.GetValueOrDefault(motif, -2 * Blur) + rng.Range(0, Blur))];
    }
}
