/*
 * Defines the block and item effects as named templates, each with a function that builds its
 * component. All gathers them, and GameParticleManager collects those under Particle/Block and
 * Particle/Item, then searches the names when an effect is asked for. Most effects are a
 * BoardEffect given a colour and an array of styles, which are variations on BoardStyles; sweeps
 * and the added ball have components of their own. Names are therefore the contract with callers:
 * a block is asked for by id and variant, an item by its key.
 */
using static Tozk.Game.BoardStyles;

namespace Tozk.Game;

/// <summary>
/// The effects that <see cref="GameParticleManager"/> shows. A block's is named kind, variant and title, an item's key and title.
/// The manager finds them by substring, so a title holds no digit.
/// </summary>
public static class ParticleTemplates
{
    /// <summary>
    /// These variants are the middle part of a block's name, and callers pass them as the index of
    /// ShowParticle. Changing one means changing the callers that use it.
    /// </summary>
    private const int Special = 2;
    private const int Break = 11;

    /// <summary>
    /// Both colours must stay above the arrays that use them, since static fields are set in the
    /// order they are written.
    /// </summary>
    private static readonly Color s_fire = Theme.Shades[4];
    private static readonly Color s_pale = Theme.Steel.Lighter(0.45f);

    private static readonly ParticleStyle[] s_shatter = [Afterimage, Shockwave, Chips, Glints];
    /// <summary>
    /// As s_shatter but without Afterimage, whose square tile would not match the triangles and
    /// circles that also play this.
    /// </summary>
    private static readonly ParticleStyle[] s_crumble = [Shockwave, Chips, Glints];

    // Small blocks break by the hundred.
    private static readonly ParticleStyle[] s_small = [Afterimage, Chips with { Count = 5, Size = (0.2f, 0.34f) }];

    /// <summary>
    /// The puffs carry their own colours, while the other layers take the colour given to the
    /// effect.
    /// </summary>
    private static readonly ParticleStyle[] s_blast =
    [
        Flare with { Size = 2.4f },
        Puffs with { Colors = [Theme.Shades[5], s_fire, Theme.Shades[3]] },
        Shockwave with { Size = 1.9f },
        Sparks with { Count = 12, Speed = (6, 11) },
    ];

    /// <summary>
    /// Two square frames open one after the other. The smaller starts 0.07 later but lives 0.34
    /// against 0.42, so they end almost together.
    /// </summary>
    private static readonly ParticleStyle[] s_around =
    [
        Flare with { Size = 3, Life = 0.45f },
        Shockwave with { Figure = ParticleArt.Frame, Size = 2.4f, Life = 0.42f, AlphaOverLife = LifeCurves.Dwindle },
        Shockwave with { Figure = ParticleArt.Frame, Size = 1.9f, Delay = 0.07f, Lighten = 0.7f },
        Glints with { Count = 8, Radius = (0.6f, 0.9f), Lighten = 0.55f },
    ];

    private static readonly ParticleStyle[] s_unlock = [Flare, Shockwave, Sparks, Glints with { Count = 6 }];

    private static readonly ParticleStyle[] s_unchain =
        [Sparks with { Count = 6 }, Chips with { Figure = ParticleArt.Link, Count = 6, Size = (0.22f, 0.28f) }];

    /// <summary>
    /// Spreads s_unlock, so it must stay below it.
    /// </summary>
    private static readonly ParticleStyle[] s_key = [.. s_unlock, Stars with { Count = 6 }];
    private static readonly ParticleStyle[] s_vanish = [Flare, Afterimage, Puffs with { Lighten = 0.3f }, Glints];
    private static readonly ParticleStyle[] s_metal = [Afterimage, Shockwave, Chips, Sparks with { Colors = [Theme.Gold] }];

    private static readonly ParticleStyle[] s_large =
    [
        Flare with { Size = 2.8f },
        Afterimage with { Size = 1.7f },
        Shockwave with { Size = 2.6f },
        Chips with { Count = 16, Radius = (0.2f, 0.6f), Speed = (2, 5.5f), Size = (0.16f, 0.34f) },
        Glints with { Count = 7, Radius = (0.4f, 0.8f) },
    ];

    /// <summary>
    /// The three rings each draw a delay between 0 and 0.25, so they follow one another instead of
    /// overlapping exactly.
    /// </summary>
    private static readonly ParticleStyle[] s_target =
    [
        Flare with { Size = 3.4f, Life = 0.5f },
        Shockwave with { Count = 3, Delay = (0, 0.25f), Size = 3.6f, Life = 0.5f },
        Stars with { Count = 14, Life = (0.6f, 0.9f), Speed = (4, 9), Colors = Theme.Shades },
        Sparks with { Count = 14, Speed = (9, 15) },
    ];

    /// <summary>
    /// The negative speed draws the sparks inward: 4 units a second for 0.45 is 1.8, so one that
    /// starts at 2.4 stops 0.6 short of the centre. The last start at 0.4 and end at 0.85, inside
    /// the arrow's life of 0.9, in which it turns 342 degrees counter-clockwise.
    /// </summary>
    private static readonly ParticleStyle[] s_rewind =
    [
        Gather with { Count = 22, Delay = (0, 0.4f), Life = 0.45f, Radius = (2.4f, 3.2f), Speed = -4, Size = (0.3f, 0.6f) },
        new(ParticleArt.Rewind)
        {
            Life = 0.9f,
            Size = 2.8f,
            Angle = 30,
            Spin = 380,
            Lighten = 0.6f,
            Alpha = 0.85f,
            SizeOverLife = LifeCurves.Expand,
            AlphaOverLife = LifeCurves.Twinkle,
        },
    ];

    /// <summary>
    /// The delays let the inward sparks, which live 0.28, nearly arrive before the flare at 0.2 and
    /// the ring at 0.24 answer them.
    /// </summary>
    private static readonly ParticleStyle[] s_appear =
        [Gather, Flare with { Delay = 0.2f }, Shockwave with { Delay = 0.24f }, Glints with { Delay = (0.24f, 0.36f) }];

    /// <summary>
    /// The attribute marks this as the source of templates. Listing them builds no effect; each
    /// component is made when its template is built.
    /// </summary>
    [Templates]
    public static IEnumerable<Template> All() => [.. Breaks(), .. Locks(), .. SetBlocks(), .. Ranges(), .. Items()];

    /// <summary>
    /// One kind may have several effects as long as the variants differ: DEFULT uses 11 for Break
    /// and 12 for Picture.
    /// </summary>
    private static IEnumerable<Template> Breaks() =>
    [
        Block(BlockData.ID.DEFULT, Break, "Break", Theme.Shades[0], s_shatter),
        Block(BlockData.ID.DEFULT, Break + 1, "Picture", Theme.Shades[0], s_crumble),
        Block(BlockData.ID.MINI_FULL, Break, "Small", Theme.Shades[0], s_small),
        .. Kinds(BlockData.ID.TRIANGLE_BOTTOM_LEFT, BlockData.ID.CIRCLE)
            .Select(id => Block(id, Break, "Shape", Theme.Shades[0], s_crumble)),
        Block(BlockData.ID.EVEN, Special, "Ghost", Theme.QuietText, s_vanish),
        Block(BlockData.ID.ON_OFF, Special, "Shutter", s_pale, s_metal),
        Block(BlockData.ID.FIX, Special, "Fixed", s_pale, s_metal),
        Block(BlockData.ID.TARGET, Special, "Target", Theme.Gold, s_target),
    ];

    // Keys and their locks alternate in the list of kinds.
    private static IEnumerable<Template> Locks() =>
    [
        .. Kinds(BlockData.ID.SET_KEY_01, BlockData.ID.SET_LOCK_05).Select((id, index) => index % 2 == 0
            ? Block(id, Special, "Key", Theme.Gold, s_key)
            : Block(id, Special, "Unlock", Theme.Gold, s_unlock)),
        Block(BlockData.ID.OPEN_01, 19, "Open", Theme.Shades[1], s_unlock),
        Block(BlockData.ID.CHAIN, Special, "Unchain", s_pale, s_unchain),
    ];

    /// <summary>
    /// The position in the range serves twice, as the offset of the variant and as the starting
    /// quarter. SET_01 gets variant 11 with no turn, SET_04 gets 14 with three. The four ids must
    /// stay consecutive and in this order.
    /// </summary>
    private static IEnumerable<Template> SetBlocks() =>
    [
        Block(BlockData.ID.SET_01, Special, "Set", Theme.Gold, s_large),
        .. Kinds(BlockData.ID.SET_01, BlockData.ID.SET_04)
            .Select((id, turns) => Block(id, Break + turns, "Turn", () => Turn(turns))),
    ];

    private static IEnumerable<Template> Ranges() =>
    [
        Block(BlockData.ID.BREAK_WIDTH, Special, "Bomb", s_fire, s_blast),
        Block(BlockData.ID.BREAK_WIDTH, Break, "Row", () => new SweepEffect(s_fire, isColumn: false)),
        Block(BlockData.ID.BREAK_HEIGHT, Break, "Column", () => new SweepEffect(s_fire, isColumn: true)),
        Block(BlockData.ID.BREAK_AROUND, Break, "Around", s_fire, s_around),
    ];

    /// <summary>
    /// An item is looked up by its key alone, so no key may occur inside another item's name. The
    /// present keys are single, different digits.
    /// </summary>
    private static IEnumerable<Template> Items() =>
    [
        Item(2, "AddBall", () => new AddBallEffect()),
        Item(4, "Rocket", () => new BoardEffect(s_fire, s_blast)),
        Item(5, "Undo", () => new BoardEffect(Theme.Second, s_rewind)),
        Item(6, "Ray", () => new BoardEffect(Theme.Gold, s_appear)),
    ];

    /// <summary>A set block's open quarter moves on clockwise, from that many quarters past the top left.</summary>
    private static BoardEffect Turn(int quarters)
    {
        // Negative angles turn clockwise. Spin is the quarter divided by the life, about -265
        // degrees a second, so the arc covers exactly 90 degrees before it ends.
        const float Seconds = 0.34f, QuarterTurn = -90;
        const float Spin = QuarterTurn / Seconds;
        // The art is the top left quarter, so zero quarters needs no angle; two start at -180 and
        // end at -270.
        var arc = new ParticleStyle(ParticleArt.Quarter) { Life = Seconds, Size = 1.45f, Angle = quarters * QuarterTurn };
        // The faint arc turns at 0.6 of the speed, so it covers 54 degrees and trails the bright
        // one by 36 at the end.
        return new BoardEffect(
            Theme.Gold, arc with { Alpha = 0.3f, Spin = 0.6f * Spin }, arc with { Spin = Spin, Lighten = 0.6f });
    }

    /// <summary>
    /// Both ends are included: ids 20 to 24 would give five. It counts through the numbers, so a
    /// new id inserted between the two joins the range, and the last must not come before the
    /// first.
    /// </summary>
    private static IEnumerable<BlockData.ID> Kinds(BlockData.ID first, BlockData.ID last) =>
        Enumerable.Range((int)first, last - first + 1).Select(id => (BlockData.ID)id);

    /// <summary>
    /// Each build makes a new BoardEffect, but all of them are given the same style array, so it
    /// must not be changed.
    /// </summary>
    private static Template Block(BlockData.ID id, int variant, string title, Color color, ParticleStyle[] styles) =>
        Block(id, variant, title, () => new BoardEffect(color, styles));

    /// <summary>
    /// The id goes in as its number, because the key is matched as text: id 7 with variant 11
    /// yields 7_11 in the name.
    /// </summary>
    private static Template Block(BlockData.ID id, int variant, string title, Func<Component> build) =>
        new($"Particle/Block/{(int)id}_{variant}_{title}.prefab", build);

    private static Template Item(int key, string title, Func<Component> build) =>
        new($"Particle/Item/{key}_{title}.prefab", build);
}
