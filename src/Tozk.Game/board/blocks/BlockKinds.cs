/*
 * Builds, once, the table that turns an id from a stage map into a kind of block or board object,
 * with its controller, painter, collider shape, number style and effects. Five iterator methods
 * each yield one group of kinds, some through the helpers at the end, which set shared values that
 * a with-expression can then change. All gathers and sorts the groups while the type initialises,
 * ById indexes the result, and Find, Of and Templates read from those two. Many ids are a first id
 * plus an index, so the code relies on consecutive enum values.
 */
using System.Collections.Frozen;
using static Qelt.BlockData;
using Drawer = System.Action<Tozk.Engine.Sketch, Qelt.BlockFigure>;
using Maker = System.Func<Qelt.BlockKind, Qelt.BlockController>;

namespace Qelt;

/// <summary>The table of every kind of block and board object.</summary>
public static class BlockKinds
{
    private const float HalfCell = Constant.Map.Defult.Size / 2;
    private const float ObjectRadius = 0.23f;

    /// <summary>
    /// Effects and Objects add an index of this array to a first id, so its order must match that
    /// of the ids: index 2, CROSS, goes with HEAL_WIDTH + 2, BREAK_WIDTH + 2 and RAY_WIDTH + 2. It
    /// must stay above All, since static initialisers run from top to bottom and All's runs the
    /// iterators that read it.
    /// </summary>
    private static readonly RangeType[] s_ranges = [RangeType.WIDTH, RangeType.HEIGHT, RangeType.CROSS, RangeType.AROUND];

    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<BlockKind> All { get; } =
        [.. new[] { Plain(), Lockable(), Effects(), Shaped(), Objects() }.SelectMany(group => group).OrderBy(kind => kind.Id)];

    /// <summary>
    /// Must stay below All, whose value it reads while the type initialises; placed higher, it
    /// would find null.
    /// </summary>
    private static FrozenDictionary<ID, BlockKind> ById { get; } = All.ToFrozenDictionary(kind => kind.Id);

    /// <summary>Null for an empty cell and for a number that is no kind.</summary>
    public static BlockKind? Find(ID id) => ById.GetValueOrDefault(id);

    /// <summary>
    /// For an id that must be in the table: a missing one throws KeyNotFoundException, where Find
    /// returns null.
    /// </summary>
    public static BlockKind Of(ID id) => ById[id];

    [Templates]
    private static IEnumerable<Template> Templates() => All.Select(kind => new Template($"Block/{kind.Key}.prefab", kind.Build));

    private static IEnumerable<BlockKind> Plain()
    {
        yield return Shaded(ID.DEFULT, PlainArt.Square);
        yield return Shaded(ID.CIRCLE, PlainArt.Circle) with
        {
            Radius = HalfCell,
            Number = NumberStyle.Centered with { Room = 3 },
        };
        for (int turns = 0; turns < 4; turns++)
        {
            // The number moves with the right angle, where the face is widest, and is then raised
            // by 0.02 whatever the turn. At one turn (-0.135, -0.135) becomes (0.135, -0.135), and
            // the offset (0.135, -0.115).
            yield return Shaded(ID.TRIANGLE_BOTTOM_LEFT + turns, PlainArt.Triangle) with
            {
                Outline = BlockOutlines.Triangle(turns),
                Number = new NumberStyle(0.95f, Trig.Rotate(new Vector2(-0.135f), 90 * turns) + new Vector2(0, 0.02f), 2.4f),
            };
        }

        for (var id = ID.MINI_FULL; id <= ID.MINI_TL; id++)
        {
            yield return new(id, kind => new MiniBController(kind), PlainArt.Quarters)
            {
                IsSpecial = false,
                Shades = ID.DEFULT,
                Number = NumberStyle.Centered with { Scale = 1.75f, Room = 2.5f },
            };
        }

        // The span gives a box collider of four cells a side. Room stays 3.5 from Centered, so
        // four digits show at 4 * 3.5 / 4 = 3.5.
        yield return new(ID.BIG, kind => new BigBController(kind), PlainArt.Big)
        {
            Span = 4,
            BreakClass = BreakClass.Special,
            Color = BlockColors.Big,
            Number = NumberStyle.Centered with { Scale = 4, Offset = new(0, 0.06f) },
        };
    }

    private static IEnumerable<BlockKind> Lockable()
    {
        foreach (var (pair, color) in BlockColors.Pairs.Index())
        {
            // Keys and their locks alternate in the ids: pair 0 has SET_KEY_01 and the id after
            // it, pair 2 has SET_KEY_01 + 4 and + 5. A colour added to Pairs therefore claims the
            // next two ids.
            var key = ID.SET_KEY_01 + 2 * pair;
            yield return new(key, kind => new KeyBController(kind), LockArt.Key)
            {
                Family = ID.SET_KEY_01,
                Color = color,
                Number = NumberStyle.UnderEmblem,
                BreakEffect = BlockEffect.Own(key),
            };
            yield return Locked(key + 1, kind => new KeyLockBController(kind), LockArt.Padlock, ID.SET_LOCK_01) with
            {
                Color = color,
            };
        }

        // LineBController takes its opening row from the distance to OPEN_01, so OPEN_03 opens at
        // row 3 and the nine ids must stay consecutive. Their family is the last of them, not the
        // first.
        for (var id = ID.OPEN_01; id <= ID.OPEN_09; id++)
            yield return Locked(id, kind => new LineBController(kind), LockArt.Opener, ID.OPEN_09);
        yield return Locked(ID.CHAIN, kind => new ChainBController(kind), LockArt.Chained, ID.CHAIN);

        yield return Alternating(ID.EVEN, ID.EVEN, kind => new GhostBController(kind), LockArt.Ghost, BlockColors.Ghost);
        yield return Alternating(ID.ODD, ID.EVEN, kind => new GhostBController(kind), LockArt.Ghost, BlockColors.Ghost);
        yield return Alternating(ID.ON_OFF, ID.ON_OFF, kind => new SwapBController(kind), LockArt.Shutter, BlockColors.Shutter);
        yield return Alternating(ID.OFF_ON, ID.ON_OFF, kind => new SwapBController(kind), LockArt.Shutter, BlockColors.Shutter);
        yield return new(ID.FIX, kind => new FixBController(kind), LockArt.Fixed)
        {
            BreakClass = BreakClass.Special,
            Shades = ID.DEFULT,
            BreakEffect = BlockEffect.Own(ID.FIX),
        };
    }

    private static IEnumerable<BlockKind> Effects()
    {
        foreach (var (index, range) in s_ranges.Index())
        {
            // Built without Emblem, so healers keep the Normal break class, while the bombs below
            // count as Special.
            yield return new(ID.HEAL_WIDTH + index, kind => new HealBController(kind), EffectArt.Healer)
            {
                Range = range,
                Color = BlockColors.Heal,
                Number = NumberStyle.Inset with { Scale = 0.98f },
            };
            yield return Emblem(ID.BREAK_WIDTH + index, kind => new BreakBController(kind), EffectArt.Bomb, BlockColors.Bomb) with
            {
                Range = range,
                Number = NumberStyle.Inset,
                BreakEffect = BlockEffect.Own(ID.BREAK_WIDTH),
            };
        }

        yield return Emblem(ID.ROCKET, kind => new RocketBController(kind), EffectArt.Rocket, Theme.Gold);
        yield return Emblem(ID.RUBY, kind => new RubyBController(kind), EffectArt.Ruby, Theme.Ruby);
        // Overrides the Special class that Emblem sets, so its death adds to the normal counter.
        yield return Emblem(ID.POISON, kind => new PoisonBController(kind), EffectArt.Poison, BlockColors.Poison) with
        {
            Range = RangeType.AROUND,
            BreakClass = BreakClass.Normal,
        };
        yield return Emblem(ID.TARGET, kind => new TargetBController(kind), EffectArt.Target, Theme.Gold) with
        {
            Number = NumberStyle.Inset with { Scale = 0.98f },
            BreakEffect = BlockEffect.Own(ID.TARGET),
        };
    }

    private static IEnumerable<BlockKind> Shaped()
    {
        for (var id = ID.SET_01; id <= ID.SET_04; id++)
        {
            yield return new(id, kind => new SetBController(kind), ShapedArt.Set)
            {
                Span = 2,
                Family = ID.SET_01,
                Color = BlockColors.WeakSpot,
                Number = NumberStyle.Centered with { Scale = 1.45f, Room = 2.7f },
                BreakEffect = BlockEffect.Own(ID.SET_01),
            };
        }

        foreach (var (index, outline) in BlockOutlines.Polygons().Index())
        {
            // The position in Polygons decides the id: 0 is the diamond, 1 and 2 the hexagons, 3
            // the octagon and 4 the first house. Reordering that list would change the shapes in
            // existing stage maps.
            yield return new(ID.TETRA_01 + index, kind => new TetraBController(kind), ShapedArt.Crystal)
            {
                Outline = outline,
                Color = BlockColors.Crystal,
                Number = NumberStyle.Inset with { Offset = Polygons.Mean(outline) / 3 },
            };
        }

        // On its own, a picture piece is a sample shard; a picture's file gives each piece its outline and colour.
        Vector2[] shard = BlockOutlines.Shard();
        // The lambda runs only in Build, which passes the finished record, so kind.Color is the
        // colour set below. Collider and pieces share one shard array, which must not be modified.
        yield return new(ID.ART, kind => new DSpriteBController(new PicturePiece(kind.Color, 0, shard)), ShapedArt.Shard)
        {
            Outline = shard,
            Color = Theme.Shades[4],
            BreakEffect = BlockEffect.PictureBreak,
        };
    }

    private static IEnumerable<BlockKind> Objects()
    {
        for (int index = 0; index < 3; index++)
        {
            // Only the first three ranges have a ray; AROUND has none.
            yield return Object(ID.RAY_WIDTH + index, kind => new BreakOController(kind), ObjectArt.Ray, Theme.Gold) with
            {
                Range = s_ranges[index],
            };
        }

        yield return Object(ID.CHANGE_DIRECTION, kind => new ChangeOController(kind), ObjectArt.Scatter, Theme.Shades[7]);
        yield return Object(ID.ADD_BALL_01, kind => new BallOController(kind, 1), ObjectArt.OneBall, Theme.Shades[1]);
        // The number passed is not the id's suffix: ADD_BALL_02 passes 3, in line with its
        // picture.
        yield return Object(ID.ADD_BALL_02, kind => new BallOController(kind, 3), ObjectArt.ThreeBalls, Theme.Shades[1]);
        // Built without Object because it shows hit points and needs the full-cell box collider
        // that a kind without outline or radius gets. It also stays special and in the Normal
        // break class.
        yield return new(ID.ONE_WAY, kind => new OnewayOController(kind), ObjectArt.Bar)
        {
            IsBlock = false,
            Color = Theme.Shades[0],
            Number = NumberStyle.Inset with { Offset = new(0, -0.22f), Room = 4 },
        };
    }

    /// <summary>
    /// Wears its own shades and breaks with PlainBreak's variant, 11, under its own id as the key.
    /// </summary>
    private static BlockKind Shaded(ID id, Drawer paint) =>
        new(id, kind => new DefultBController(kind), paint)
        {
            IsSpecial = false,
            Shades = id,
            BreakEffect = BlockEffect.PlainBreak with { Key = $"{(int)id}" },
        };

    /// <summary>
    /// StartsLocked only seeds the lock in LockBController's constructor; a controller's setup may
    /// open it before play.
    /// </summary>
    private static BlockKind Locked(ID id, Maker make, Drawer paint, ID family) =>
        new(id, make, paint) { Family = family, Shades = ID.DEFULT, StartsLocked = true };

    /// <summary>Of the two kinds of such a family, the first starts open and the second locked.</summary>
    private static BlockKind Alternating(ID id, ID family, Maker make, Drawer paint, Color color) =>
        Emblem(id, make, paint, color) with
        {
            Family = family,
            StartsLocked = id != family,
            Number = NumberStyle.Inset with { Offset = new(0, -0.085f), Room = 3.4f },
            BreakEffect = BlockEffect.Own(family),
        };

    private static BlockKind Emblem(ID id, Maker make, Drawer paint, Color color) =>
        new(id, make, paint) { BreakClass = BreakClass.Special, Color = color, Number = NumberStyle.UnderEmblem };

    private static BlockKind Object(ID id, Maker make, Drawer paint, Color color) =>
        new(id, make, paint)
        {
            IsBlock = false,
            IsSpecial = false,
            BreakClass = BreakClass.None,
            Radius = ObjectRadius,
            Color = color,
            Number = null,
        };
}
