using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>The stage that introduces some kinds, and the sign of a motif that may stand for them from then on.</summary>
/// <param name="Stage">Where the kinds first appear.</param>
/// <param name="MotifName">The drawing of that stage.</param>
/// <param name="Sign">Their place in a motif.</param>
/// <param name="First">The kind that names them all.</param>
/// <param name="Count">The kinds with consecutive ids that are taught together.</param>
internal sealed record Lesson(StageId Stage, string MotifName, char Sign, ID First, int Count = 1)
{
    public const char PickUp = '+', Charge = '*', Round = 'o', Gate = 'x', Heart = 'h', Key = 'k';

    public static IReadOnlyList<Lesson> All { get; } =
    [
        new(new(1, 4), "pick-ups", PickUp, ID.ADD_BALL_01, 2),
        new(new(1, 6), "slopes", 'b', ID.TRIANGLE_BOTTOM_LEFT, 4),
        new(new(1, 9), "row-rays", PickUp, ID.RAY_WIDTH),
        new(new(1, 13), "bumpers", Round, ID.CIRCLE),
        new(new(1, 17), "row-bombs", Charge, ID.BREAK_WIDTH),
        new(new(1, 22), "treasure", Heart, ID.RUBY),
        new(new(2, 3), "column-rays", PickUp, ID.RAY_HEIGH),
        new(new(2, 10), "column-bombs", Charge, ID.BREAK_HEIGHT),
        new(new(2, 19), "cross-rays", PickUp, ID.RAY_CROSS),
        new(new(3, 4), "cross-bombs", Charge, ID.BREAK_CROSS),
        new(new(3, 17), "scatter", PickUp, ID.CHANGE_DIRECTION),
        new(new(4, 3), "padlocks", Gate, ID.SET_KEY_01, 10),
        new(new(4, 17), "round-bombs", Charge, ID.BREAK_AROUND),
        new(new(5, 3), "launch-pad", Charge, ID.ROCKET),
        new(new(5, 17), "crystals", Round, ID.TETRA_01, 19),
        new(new(6, 3), "haunting", Gate, ID.EVEN, 2),
        new(new(6, 17), "bullseye", Heart, ID.TARGET),
        new(new(7, 3), "shackles", Gate, ID.CHAIN),
        new(new(7, 17), "colossus", 'B', ID.BIG),
        new(new(8, 3), "blinds", Gate, ID.ON_OFF, 2),
        new(new(8, 17), "venom", Charge, ID.POISON),
        new(new(9, 3), "anchors", Gate, ID.FIX),
        new(new(10, 3), "countdown", Gate, ID.OPEN_01, 9),
        new(new(11, 3), "clinic", Heart, ID.HEAL_WIDTH, 4),
        new(new(12, 3), "weak-spots", 'S', ID.SET_01, 4),
    ];

    public static Lesson? At(StageId stage) => All.FirstOrDefault(lesson => lesson.Stage == stage);

    /// <summary>Null for the plain blocks, which need none.</summary>
    public static Lesson? Of(ID kind) => All.FirstOrDefault(lesson => kind >= lesson.First && kind < lesson.First + lesson.Count);

    public static bool IsKnown(ID kind, StageId stage) => Of(kind) is not { } lesson || lesson.Stage.Index <= stage.Index;
}
