/*
 * Builds the gallery's pictures of blocks: three sheets of still images and two boards with a
 * camera. Shots lists them, and each shot pairs a name with an action that fills an empty game
 * when it is run. Sheets are made of widgets, put together from small helpers that turn block ids
 * into pictures and pictures into rows. Boards place things in the map's own space instead, for
 * what a still image cannot show.
 */
using Qelt;
using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>Sheets of every kind of block in each of its states, and blocks as they stand on a board.</summary>
internal sealed class BlockGallery : IGallerySet
{
    /// <summary>
    /// The side of a picture that spans one cell; a span of 4 gives 304.
    /// </summary>
    private const float Cell = 76;

    public IEnumerable<Shot> Shots() =>
    [
        Sheet("blocks-plain", PlainSheet),
        Sheet("blocks-locks", LockSheet),
        Sheet("blocks-effects", EffectSheet),
        Board("blocks-live", LiveBoard),
        Board("blocks-picture", _ => Assets.Require<Template>(PictureText.TemplateKey(1, 2)).Instantiate()),
    ];

    /// <summary>
    /// The plain block is put in front by hand, as Kinds returns only what lies between its two
    /// ids. Taking the id modulo ShadeCount keeps the shade within range while varying it over the
    /// quarters.
    /// </summary>
    private static IEnumerable<Widget> PlainSheet() =>
    [
        Title("Shades"),
        .. Kinds(ID.TRIANGLE_BOTTOM_LEFT, ID.CIRCLE).Prepend(ID.DEFULT).Select(Shades),
        Title("Quarters"),
        .. Rows(Kinds(ID.MINI_FULL, ID.MINI_TL).Select(id => Picture(BlockArt.Of(id, (int)id % ShadeCount)))),
        Title("Big"),
        Picture(BlockArt.Numbered(ID.BIG, 250), span: 4),
    ];

    /// <summary>
    /// The ids from SET_KEY_01 to SET_LOCK_05 are taken to alternate between key and lock. Even
    /// positions fill the first line and odd ones the second, which sets each key above its lock;
    /// an id added in between would shift the pairs.
    /// </summary>
    private static IEnumerable<Widget> LockSheet() =>
    [
        Title("Keys, their locks, and a lock opened"),
        Line(Kinds(ID.SET_KEY_01, ID.SET_LOCK_05).Where((_, index) => index % 2 == 0).Select(Numbered)),
        Line(
            [.. Kinds(ID.SET_KEY_01, ID.SET_LOCK_05).Where((_, index) => index % 2 == 1).Select(Numbered), Open(ID.SET_LOCK_01)]),
        Title("Openers by the rows left"),
        Line(Kinds(ID.OPEN_01, ID.OPEN_09).Select(Numbered)),
        Title("Ghost, shutter and chain, shut and open; fixed"),
        Line(new[] { ID.ODD, ID.OFF_ON, ID.CHAIN }.SelectMany(id => new[] { Numbered(id), Open(id) }).Append(Numbered(ID.FIX))),
        Shades(ID.FIX),
        Shades(ID.CHAIN),
        Title("Set blocks"),
        Line(Kinds(ID.SET_01, ID.SET_04).Select(Numbered)),
    ];

    /// <summary>
    /// The objects are found by IsBlock and not by an id range, so a new kind that is not a block
    /// appears here by itself.
    /// </summary>
    private static IEnumerable<Widget> EffectSheet() =>
    [
        Title("Bombs and healers"),
        Line(Kinds(ID.BREAK_WIDTH, ID.BREAK_AROUND).Concat(Kinds(ID.HEAL_WIDTH, ID.HEAL_AROUND)).Select(Numbered)),
        Title("Rocket, poison, ruby, target, picture piece"),
        Line(new[] { ID.ROCKET, ID.POISON, ID.RUBY, ID.TARGET, ID.ART }.Select(Numbered)),
        Title("Objects"),
        Line(BlockKinds.All.Where(kind => !kind.IsBlock).Select(kind => Numbered(kind.Id))),
        Title("Polygons"),
        .. Rows(Kinds(ID.TETRA_01, ID.TETRA_19).Select(Numbered)),
    ];

    /// <summary>Real blocks, with what only they show: long numbers, poison, a hit and the bar.</summary>
    private static void LiveBoard(GameDriver game)
    {
        // One kind for each column, in order from x = 0 to x = 8.
        ID[] kinds =
        [
            ID.DEFULT, ID.CIRCLE, ID.TRIANGLE_TOP_LEFT, ID.BREAK_CROSS, ID.HEAL_AROUND,
            ID.SET_KEY_03, ID.EVEN, ID.FIX, ID.TETRA_01,
        ];
        int[] hitPoints = [7, 48, 360, 2500];
        // Each kind fills a column with the four hit points from row 9 down to row 6, so 7 stands
        // at the top and 2500 at the bottom. Where Create returns null, the assignment is skipped.
        foreach (var (x, kind) in kinds.Index())
        {
            foreach (var (row, hp) in hitPoints.Index())
                Create(x, 9 - row, kind)?.hp = hp;
        }

        Create(0, 5, ID.SET_02)?.hp = 90;
        Create(0, 1, ID.ONE_WAY);
        // Six blocks with rising hit points, from 400 at x = 3 to 2400 at x = 8. The poison and
        // the hit below are applied to blocks of this row.
        for (int x = 3; x < 9; x++)
            Create(x, 4, ID.DEFULT)?.hp = 400 * (x - 2);
        ChangeMax();
        Setup();
        Find(3, 4)?.addBuff(BuffType.POISON, 3);
        Find(4, 4)?.addBuff(BuffType.POISON, 3);
        game.Wait(0.5f);
        // The hit comes after the half-second wait and is followed by three ticks only, so the
        // shot ends shortly after it.
        Find(7, 4)?.OnAttackedBall(Vector2.Zero, 1);
        game.Tick(3);
    }

    /// <summary>
    /// The lines come as a function, so the widgets are made when the shot runs and not when Shots
    /// lists it. The single tick lets the game process the new canvas.
    /// </summary>
    private static Shot Sheet(string name, Func<IEnumerable<Widget>> lines) => new(name, game =>
    {
        Scenes.Add(new Canvas { Ground.Sky(), new Column(10).With([.. lines()]).Wide() });
        game.Tick();
    })
    { Setup = GameSetup.Empty };

    /// <summary>
    /// The camera is centred on the middle of the map and added before build runs, so it is already
    /// there while a builder advances the game.
    /// </summary>
    private static Shot Board(string name, Action<GameDriver> build) => new(name, game =>
    {
        Scenes.Add(new Camera { Position = (Constant.Map.MinPoint + Constant.Map.MaxPoint) / 2, ClearColor = Theme.Well });
        build(game);
    })
    { Setup = GameSetup.Empty };

    /// <summary>
    /// Both ends are included. The ids are compared by value but returned in the order of
    /// BlockKinds.All.
    /// </summary>
    private static IEnumerable<ID> Kinds(ID first, ID last) =>
        BlockKinds.All.Select(kind => kind.Id).Where(id => id >= first && id <= last);

    private static Widget Title(string text) => new Caption(text, Theme.Quiet).Wide().Tall(48);

    private static Widget Picture(Sprite sprite, int span = 1) => new Image(sprite).Sized(Cell * span);

    /// <summary>
    /// The picture is scaled by the block's own size, so a kind that covers several cells is drawn
    /// larger than its neighbours.
    /// </summary>
    private static Widget Numbered(ID id) => Picture(BlockArt.Numbered(id, 24), GetSize(id));

    private static Widget Open(ID id) => Picture(BlockArt.Numbered(id, 24, isLocked: false));

    /// <summary>
    /// Each shade also gets its own number: 4 for shade 0, 20 for shade 1, 36 for shade 2.
    /// </summary>
    private static Widget Shades(ID id) =>
        Line(Enumerable.Range(0, ShadeCount).Select(shade => Picture(BlockArt.Numbered(id, 4 + 16 * shade, shade))));

    private static Widget Line(IEnumerable<Widget> pictures) => new Row(2).With([.. pictures]);

    /// <summary>
    /// Breaks a long list into lines of at most seven, with the remainder on the last: nineteen
    /// pictures give 7, 7 and 5.
    /// </summary>
    private static IEnumerable<Widget> Rows(IEnumerable<Widget> pictures) => pictures.Chunk(7).Select(Line);
}
