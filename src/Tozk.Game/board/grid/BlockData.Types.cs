/*
 * Gives stage maps, the registry and the guide a shared vocabulary: numeric block ids, effect
 * reaches, status effects and the record of one map cell. The registry's Create looks an id up in
 * BlockKinds and builds a block only if a kind is found, so a new number here is not enough to
 * make one. Maps refer to blocks by these values, so renumbering a member changes what existing
 * maps mean.
 */
namespace Qelt;

public sealed partial class BlockData
{
    /// <summary>The kinds of blocks and board objects, by the numbers that stage maps use.</summary>
    public enum ID
    {
        /// <summary>
        /// Equals the id of a Data that nobody has filled in, because an int field starts at 0.
        /// </summary>
        NO_BLOCK = 0,
        DEFULT = 1100,
        SET_KEY_01 = 1101,
        SET_LOCK_01 = 1102,
        SET_KEY_02 = 1103,
        SET_LOCK_02 = 1104,
        SET_KEY_03 = 1105,
        SET_LOCK_03 = 1106,
        SET_KEY_04 = 1107,
        SET_LOCK_04 = 1108,
        SET_KEY_05 = 1109,
        SET_LOCK_05 = 1110,
        OPEN_01 = 1111,
        OPEN_02 = 1112,
        OPEN_03 = 1113,
        OPEN_04 = 1114,
        OPEN_05 = 1115,
        OPEN_06 = 1116,
        OPEN_07 = 1117,
        OPEN_08 = 1118,
        OPEN_09 = 1119,
        EVEN = 1120,
        ODD = 1121,
        /// <summary>
        /// The numbering skips 1122, so a loop over the ids by number would meet a value without a
        /// name.
        /// </summary>
        SET_01 = 1123,
        SET_02 = 1124,
        SET_03 = 1125,
        SET_04 = 1126,
        ON_OFF = 1127,
        OFF_ON = 1128,
        CHAIN = 1129,
        FIX = 1130,
        TARGET = 1131,
        TETRA_01 = 1132,
        TETRA_02 = 1133,
        TETRA_03 = 1134,
        TETRA_04 = 1135,
        TETRA_05 = 1136,
        TETRA_06 = 1137,
        TETRA_07 = 1138,
        TETRA_08 = 1139,
        TETRA_09 = 1140,
        TETRA_10 = 1141,
        TETRA_11 = 1142,
        TETRA_12 = 1143,
        TETRA_13 = 1144,
        TETRA_14 = 1145,
        TETRA_15 = 1146,
        TETRA_16 = 1147,
        TETRA_17 = 1148,
        TETRA_18 = 1149,
        TETRA_19 = 1150,
        HEAL_WIDTH = 1151,
        HEAL_HEIGHT = 1152,
        HEAL_CROSS = 1153,
        HEAL_AROUND = 1154,
        /// <summary>
        /// The four triangles must stay consecutive and in this order: GuideHighlight tests for the
        /// range and turns its outline by 90 degrees for each step from this id.
        /// </summary>
        TRIANGLE_BOTTOM_LEFT = 1200,
        TRIANGLE_BOTTOM_RIGHT = 1201,
        TRIANGLE_TOP_RIGHT = 1202,
        TRIANGLE_TOP_LEFT = 1203,
        CIRCLE = 1204,
        BREAK_WIDTH = 1300,
        BREAK_HEIGHT = 1301,
        BREAK_CROSS = 1302,
        BREAK_AROUND = 1303,
        ROCKET = 1304,
        POISON = 1305,
        RAY_WIDTH = 1400,
        RAY_HEIGH = 1401,
        RAY_CROSS = 1402,
        CHANGE_DIRECTION = 1500,
        ADD_BALL_01 = 1501,
        ADD_BALL_02 = 1502,
        RUBY = 1600,
        BIG = 1700,
        MINI_FULL = 1800,
        MINI_E_BL = 1801,
        MINI_E_BR = 1802,
        MINI_E_TR = 1803,
        MINI_E_TL = 1804,
        MINI_T = 1805,
        MINI_B = 1806,
        MINI_L = 1807,
        MINI_R = 1808,
        MINI_BL = 1809,
        MINI_BR = 1810,
        MINI_TR = 1811,
        MINI_TL = 1812,
        ONE_WAY = 1900,
        ART = 1901,
    }

    /// <summary>The reach of a bomb, healer, poison block or ray.</summary>
    public enum RangeType
    {
        NONE,
        WIDTH,
        HEIGHT,
        CROSS,
        AROUND,
        RANDOM_03,
    }

    public enum BuffType
    {
        /// <summary>
        /// A default Buff has this type and a time of 0.
        /// </summary>
        NONE,
        POISON,
    }

    /// <summary>A status effect on a block, with the steps that it has left.</summary>
    public readonly record struct Buff(BuffType type, int time);

    /// <summary>One cell of a stage map. An hp of 0 stands for the map's base hit points.</summary>
    public sealed class Data
    {
        /// <summary>
        /// Held as a plain int, so it needs a cast to ID and can carry a number that no member
        /// names.
        /// </summary>
        public int id;
        public int hp;
    }
}
