using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>Composes the maps of one stage: a leading motif in view at the start, and above it what comes down later.</summary>
internal sealed class MapComposer(StageId stage, Rng rng)
{
    private const int RowsInView = Constant.Map.TopPlayRow + 1;
    private const int LowestStart = 3, HighestStart = 5;

    private static readonly Dictionary<StageId, string> s_firstStages = new()
    {
        [new(1, 1)] = "welcome",
        [new(1, 3)] = "first-steps",
        [new(1, 5)] = "first-gap",
        [new(2, 7)] = "well",
    };

    private readonly StageRole m_role = Curriculum.RoleOf(stage);

    /// <summary>The motif that the stage was drawn for, if there is one.</summary>
    public Motif? OwnMotif =>
        (Lesson.At(stage)?.MotifName ?? s_firstStages.GetValueOrDefault(stage)) is { } name ? Motif.Named(name) : null;

    /// <summary>The motifs of a family that have nothing in them which the player has yet to meet.</summary>
    public List<Motif> Usable(MotifFamily family) =>
        Motif.Of(family).FindAll(motif => motif.FixedKinds.All(kind => Lesson.IsKnown(kind, stage)));

    /// <summary>Every call gives another map around the same leading motif.</summary>
    public MapDraft Compose(Motif lead) => lead.Family switch
    {
        MotifFamily.Lessons => ComposeLesson(lead),
        MotifFamily.Puzzles => ComposePuzzle(lead),
        _ => ComposeTower(lead),
    };

    private static int StartOf(int rows) => Math.Clamp(RowsInView - rows, LowestStart, HighestStart);

    private MapDraft ComposeLesson(Motif motif)
    {
        var draft = new MapDraft(Curriculum.BallsOf(stage, rng), StartOf(motif.Height));
        new MotifStamp(motif, Lesson.At(stage) is { } lesson ? Cast.Of(lesson) : Cast.Plain, Colouring.Rainbow, rng).Press(draft);
        return draft;
    }

    private MapDraft ComposePuzzle(Motif motif)
    {
        var cast = Cast.Draw(stage, rng).Only(Lesson.PickUp, Lesson.Round, Lesson.Charge);
        var crest = rng.Pick(Motif.Of(MotifFamily.Friezes));
        bool hasCrest = rng.Chance(0.6f) && StartOf(motif.Height + crest.Height) > LowestStart;
        int start = StartOf(motif.Height + (hasCrest ? crest.Height : 0));
        var draft = new MapDraft(Curriculum.BallsOf(stage, rng), start, isPuzzle: true);
        new MotifStamp(Turned(motif), cast.Without(ID.CHANGE_DIRECTION), Colouring.Walls, rng).Press(draft);

        // Only a target would take a strong crest with it.
        if (hasCrest)
            new MotifStamp(crest, cast, motif.Has('T') ? Colouring.Rainbow : new Colouring(default, [0]), rng).Press(draft);
        return draft;
    }

    private MapDraft ComposeTower(Motif lead)
    {
        var motifs = Storeys(lead);
        var draft = new MapDraft(Curriculum.BallsOf(stage, rng), StartOf(lead.Height));
        var (cast, colouring) = (Cast.Draw(stage, rng), Colouring.Draw(rng));
        int keyPair = rng.Range(0, BlockColors.Pairs.Count);
        foreach (var (index, motif) in motifs.Index())
        {
            // What holds its place belongs where the player sees it from the start, and what ends the stage at the top.
            var parts = index == 0 ? cast : cast.Without(ID.FIX, ID.CHAIN, ID.RUBY);
            if (motifs.Skip(index + 1).Any(above => above.Family != MotifFamily.Friezes))
                parts = parts.Without(ID.TARGET);
            bool keepsItsTones = motif.IsFigurative || rng.Chance(0.25f);
            var colours = keepsItsTones ? colouring with { Bands = Colouring.Pattern.Drawn } : colouring;
            var stamp = new MotifStamp(Dressed(motif), parts, colours, rng) { KeyPair = keyPair + 2 * index };
            stamp.Press(draft, gap: index == 0 ? 0 : 1);
        }

        return draft;
    }

    /// <summary>The motifs from the bottom up. Maps grow taller through the game, though short ones keep coming.</summary>
    private List<Motif> Storeys(Motif lead)
    {
        int tallest = Math.Min(7 + 2 * stage.Chapter, 18);
        int room = (m_role == StageRole.Hard ? tallest : rng.Range(6, tallest + 1)) - lead.Height;
        List<Motif> motifs = [lead];
        var kindred = lead.IsFigurative ? lead.Family : MotifFamily.Shapes;
        var family = rng.Chance(0.5f) ? ChapterTheme.Of(stage.Chapter).Family : kindred;
        var second = rng.Pick(Usable(family).FindAll(motif => motif != lead));
        if (second.Height < room)
        {
            motifs.Add(second);
            room -= second.Height + 1;
        }

        var frieze = rng.Pick(Motif.Of(MotifFamily.Friezes));
        if (frieze.Height < room)
            motifs.Insert(rng.Range(1, motifs.Count + 1), frieze);
        return motifs;
    }

    private Motif Turned(Motif motif) => rng.Chance(0.5f) ? motif.Mirrored() : motif;

    private Motif Dressed(Motif motif)
    {
        if (motif.Family == MotifFamily.Shapes && rng.Chance(0.4f))
            motif = motif.UpsideDown();
        bool isFlanked = rng.Chance(0.35f) && motif.HasRoomAtBothSides;
        return Turned(isFlanked ? motif.Flanked(rng.Pick([Lesson.Round, '2']), every: rng.Range(1, 3)) : motif);
    }
}
