namespace Tozk.Game;

public static partial class Constant
{
    /// <summary>The board's rectangle in world units, and the two grids that divide it.</summary>
    public static class Map
    {
        public static readonly Vector2 MinPoint = new(-0.312f, -0.39f);
        public static readonly Vector2 MaxPoint = new(6.708f, 8.19f);

        /// <summary>Rows 0 to 9 of the default grid: where a block is in play and can be picked as a target.</summary>
        public static readonly Rect PlayArea = Rect.Around(new Vector2(3.2f, 3.05f), new Vector2(7.2f, 7.6f));

        /// <summary>The highest row of <see cref="PlayArea"/>.</summary>
        public const int TopPlayRow = 9;

        public static class Defult
        {
            public const int Width = 9;
            public const float Size = 0.78f;
            public const int MinHeight = 11;
        }

        /// <summary>The double-resolution grid of bonus and picture stages.</summary>
        public static class Bigger
        {
            public const int Width = 18;
            public const float Size = 0.39f;
            public const int MinHeight = 22;
        }
    }
}
