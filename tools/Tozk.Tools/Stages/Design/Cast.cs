using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>The kinds that a motif's signs stand for in one map. A sign without a part is a plain block, or nothing.</summary>
internal sealed record Cast(IReadOnlyDictionary<char, ID> Parts, bool HasTriangles)
{
    private const int FeaturedWeight = 8;
    private const float FeaturedChance = 0.85f;

    /// <summary>What was taught so few stages ago is favoured too, so that it is practised.</summary>
    private const int PracticeStages = 12;

    /// <summary>How often each sign gets a part. Not all at once: a map should have one or two ideas.</summary>
    private static readonly (char Sign, float Chance)[] s_signs =
        [(Lesson.PickUp, 0.85f), (Lesson.Round, 0.9f), (Lesson.Charge, 0.5f), (Lesson.Gate, 0.45f), (Lesson.Heart, 0.25f)];

    public static Cast Plain => new(new Dictionary<char, ID>(), HasTriangles: false);

    /// <summary>The lesson's kinds among plain squares.</summary>
    public static Cast Of(Lesson lesson) =>
        new(new Dictionary<char, ID> { [lesson.Sign] = lesson.First }, lesson.First == ID.TRIANGLE_BOTTOM_LEFT);

    public static Cast Draw(StageId stage, Rng rng)
    {
        var featured = ChapterTheme.Of(stage.Chapter).Featured;
        Dictionary<char, ID> parts = [];
        foreach (var (sign, chance) in s_signs)
        {
            var known = Lesson.All.Where(lesson => lesson.Sign == sign && lesson.Stage.Index < stage.Index).ToList();
            var lots = known.SelectMany(lesson => Enumerable.Repeat(lesson.First, WeightOf(lesson))).ToList();
            if (lots.Count > 0 && rng.Chance(known.Exists(IsFavoured) ? Math.Max(chance, FeaturedChance) : chance))
                parts[sign] = rng.Pick(lots);
        }

        return new Cast(parts, Lesson.IsKnown(ID.TRIANGLE_BOTTOM_LEFT, stage));

        // Rubies are money, so they stay rare.
        bool IsFavoured(Lesson lesson) => lesson.First != ID.RUBY
            && (featured.Contains(lesson.First) || stage.Index - lesson.Stage.Index <= PracticeStages);

        int WeightOf(Lesson lesson) => IsFavoured(lesson) ? FeaturedWeight : lesson.First is ID.ADD_BALL_01 or ID.CIRCLE ? 3 : 1;
    }

    public Cast Only(params char[] signs) => this with { Parts = Parts.Where(part => signs.Contains(part.Key)).ToDictionary() };

    public Cast Without(params ID[] kinds) =>
        this with { Parts = Parts.Where(part => !kinds.Contains(part.Value)).ToDictionary() };
}
