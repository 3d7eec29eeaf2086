/*
 * Holds a fixed table with one theme for each chapter, which Of looks up by chapter number.
 * Cast.Draw reads Featured when it chooses a map's kinds: a featured kind whose lesson came at an
 * earlier stage weighs 8 in the draw instead of 3 or 1, and lifts its sign's chance of a part to
 * at least 0.85. A theme therefore makes kinds likelier, but does not force them into a map or
 * bring them in before they are taught.
 */
using static Qelt.BlockData;
using static Tozk.Tools.MotifFamily;

namespace Tozk.Tools;

/// <summary>What sets a chapter apart: the family that half of its motifs come from, and the kinds that it favours.</summary>
internal sealed record ChapterTheme(string Name, MotifFamily Family, IReadOnlyList<ID> Featured)
{
    /// <summary>
    /// The position is the chapter number, so inserting or moving an entry shifts the themes of the
    /// chapters after it, and with them the odds in their maps. No two neighbours share a family,
    /// and from the thirteenth entry on the families repeat in the order Shapes, Nature, Machines,
    /// Creatures, Things. Pixels does not appear, as BonusComposer takes its figures from there. A
    /// featured kind counts in Cast.Draw only if it is the First of some lesson, and RUBY would
    /// gain nothing from being listed, because IsFavoured excludes it.
    /// </summary>
    private static readonly ChapterTheme[] s_all =
    [
        new("First Light", Shapes, [ID.ADD_BALL_01]),
        new("The Orchard", Nature, [ID.RAY_HEIGH, ID.BREAK_HEIGHT]),
        new("Toy Box", Things, [ID.BREAK_CROSS, ID.CHANGE_DIRECTION]),
        new("The Locksmith", Machines, [ID.SET_KEY_01, ID.BREAK_AROUND]),
        new("Star Party", Shapes, [ID.ROCKET, ID.TETRA_01]),
        new("Haunted Wood", Creatures, [ID.EVEN, ID.TARGET]),
        new("The Dungeon", Machines, [ID.CHAIN, ID.BIG]),
        new("Witch's Garden", Nature, [ID.ON_OFF, ID.POISON]),
        new("The Harbour", Things, [ID.FIX, ID.RAY_WIDTH]),
        new("Clock Tower", Machines, [ID.OPEN_01, ID.BREAK_WIDTH]),
        new("Animal Clinic", Creatures, [ID.HEAL_WIDTH, ID.ADD_BALL_01]),
        new("The Armoury", Things, [ID.SET_01, ID.BREAK_CROSS]),
        new("Kaleidoscope", Shapes, [ID.TETRA_01, ID.RAY_CROSS]),
        new("Wild Meadow", Nature, [ID.ADD_BALL_01, ID.CIRCLE]),
        new("Powder Mill", Machines, [ID.BREAK_AROUND, ID.CHAIN]),
        new("The Menagerie", Creatures, [ID.SET_KEY_01, ID.ROCKET]),
        new("Royal Treasury", Things, [ID.SET_KEY_01, ID.TETRA_01]),
        new("Hall of Mirrors", Shapes, [ID.EVEN, ID.CHANGE_DIRECTION]),
        new("The Swamp", Nature, [ID.POISON, ID.HEAL_WIDTH]),
        new("Pinball Alley", Machines, [ID.CIRCLE, ID.CHANGE_DIRECTION]),
        new("Night Safari", Creatures, [ID.ON_OFF, ID.RAY_HEIGH]),
        new("The Fair", Things, [ID.ROCKET, ID.ADD_BALL_01]),
        new("Stone Circle", Shapes, [ID.BIG, ID.FIX]),
        new("Spring Thaw", Nature, [ID.OPEN_01, ID.RAY_WIDTH]),
        new("The Foundry", Machines, [ID.SET_01, ID.BREAK_HEIGHT]),
        new("Coral Reef", Creatures, [ID.TETRA_01, ID.HEAL_WIDTH]),
        new("Ghost Ship", Things, [ID.EVEN, ID.CHAIN]),
        new("Laser Show", Shapes, [ID.RAY_CROSS, ID.ON_OFF]),
        new("Thunder Hills", Nature, [ID.BREAK_CROSS, ID.RAY_HEIGH]),
        new("The Bank Job", Machines, [ID.SET_KEY_01, ID.TARGET]),
        new("Bug Hunt", Creatures, [ID.POISON, ID.TARGET]),
        new("Old Town", Things, [ID.FIX, ID.BREAK_WIDTH]),
        new("Patchwork", Shapes, [ID.OPEN_01, ID.CIRCLE]),
        new("Misty Valley", Nature, [ID.EVEN, ID.ADD_BALL_01]),
        new("The Sluices", Machines, [ID.ON_OFF, ID.RAY_WIDTH]),
        new("Land of Giants", Creatures, [ID.BIG, ID.ROCKET]),
        new("The Observatory", Things, [ID.TARGET, ID.RAY_CROSS]),
        new("Stained Glass", Shapes, [ID.TETRA_01, ID.BREAK_AROUND]),
        new("Secret Garden", Nature, [ID.SET_KEY_01, ID.HEAL_WIDTH]),
        new("Engine Room", Machines, [ID.SET_01, ID.FIX]),
        new("The Circus", Creatures, [ID.CHANGE_DIRECTION, ID.CHAIN]),
        new("Midnight Museum", Things, [ID.ON_OFF, ID.SET_KEY_01]),
        new("Fireworks", Shapes, [ID.ROCKET, ID.BREAK_CROSS]),
        new("Deep Jungle", Nature, [ID.POISON, ID.CHAIN]),
        new("The Labyrinth", Machines, [ID.OPEN_01, ID.TARGET]),
        new("Monster Ball", Creatures, [ID.EVEN, ID.BREAK_AROUND]),
        new("The Siege", Things, [ID.BIG, ID.BREAK_HEIGHT]),
        new("Mosaic", Shapes, [ID.FIX, ID.TETRA_01]),
        new("Autumn Storm", Nature, [ID.CHANGE_DIRECTION, ID.BREAK_WIDTH]),
        new("The Laboratory", Machines, [ID.POISON, ID.RAY_CROSS]),
        new("The Stampede", Creatures, [ID.OPEN_01, ID.HEAL_WIDTH]),
        new("Space Port", Things, [ID.ROCKET, ID.SET_01]),
        new("Shadow Play", Shapes, [ID.EVEN, ID.RAY_HEIGH]),
        new("Crystal Peaks", Nature, [ID.TETRA_01, ID.BIG]),
        new("The Fortress", Machines, [ID.CHAIN, ID.BREAK_CROSS]),
        new("Dragon's Den", Creatures, [ID.SET_KEY_01, ID.BREAK_AROUND]),
        new("Lost Temple", Things, [ID.OPEN_01, ID.TARGET]),
        new("The Mandala", Shapes, [ID.ON_OFF, ID.RAY_CROSS]),
        new("World's End", Nature, [ID.EVEN, ID.ROCKET]),
        new("Grand Finale", Machines, [ID.SET_KEY_01, ID.SET_01]),
    ];

    /// <summary>
    /// Chapters count from 1, so chapter 1 gives "First Light" and chapter 60 "Grand Finale". A
    /// number outside the table throws an IndexOutOfRangeException, so a further chapter needs its
    /// entry before a map is drawn for it.
    /// </summary>
    public static ChapterTheme Of(int chapter) => s_all[chapter - 1];
}
