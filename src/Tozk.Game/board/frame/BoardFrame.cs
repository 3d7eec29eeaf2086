/*
 * Builds the fixed surroundings of the board once, in the constructor, from the corners of the
 * map. A figure drawn behind the blocks forms the well, and Line places a box collider along each
 * side. The left, right and top walls are solid and flash, while the floor's collider is a
 * trigger, so a ball enters it instead of bouncing. The constructor works in world units with y
 * upward, WellFigure in pixels with y downward.
 */
namespace Qelt;

/// <summary>What surrounds the blocks: the well, three walls that flash, the launch line and the floor below it.</summary>
public sealed class BoardFrame : Component
{
    private const float WallThickness = 1;

    public BoardFrame()
    {
        var board = Rect.Between(Constant.Map.MinPoint, Constant.Map.MaxPoint);
        Add(new SpriteRenderer(new WellFigure(board.Size * SpriteRenderer.PixelsPerUnit))
        {
            Position = board.Center,
            SortingLayer = SortingLayer.Background,
            SortingOrder = 100,
        });
        Line(new WallObject(board.Height) { Tag = Tags.Wall_L, Rotation = 90 }, new(board.Min.X, board.Center.Y), board.Height);
        Line(new WallObject(board.Height) { Tag = Tags.Wall_R, Rotation = -90 }, new(board.Max.X, board.Center.Y), board.Height);
        Line(new WallObject(board.Width) { Tag = Tags.Wall }, new(board.Center.X, board.Max.Y), board.Width);
        var floor = new DownWallObject { Tag = Tags.Wall, Rotation = 180 };
        Line(floor, new(board.Center.X, board.Min.Y), board.Width).IsTrigger = true;
    }

    /// <summary>Lines one side with a wall whose up is outward, long enough to close the corners.</summary>
    private BoxCollider Line(Component wall, Vector2 middle, float length)
    {
        (wall.Layer, wall.Position) = (Layers.Wall, middle);
        // One thickness more at each end makes neighbouring boxes overlap in the corner squares,
        // so no ball slips out diagonally.
        var size = new Vector2(length + 2 * WallThickness, WallThickness);
        // Shifted outward by half its thickness, the box has its inner face exactly on the board's
        // edge.
        return Add(wall).Add(new BoxCollider(size) { LocalPosition = new Vector2(0, WallThickness / 2) });
    }

    private sealed record WellFigure(Vector2 Inner) : Figure
    {
        private const float Margin = 4;
        private const float Rounding = 20;
        private const float LaunchLine = BallData.Clearance * SpriteRenderer.PixelsPerUnit;
        private const float LastRow = Constant.Map.Defult.Size * SpriteRenderer.PixelsPerUnit;

        public override Vector2 Size => Inner;

        /// <summary>
        /// The rim lies 4 outside the board and half its stroke adds 1.5, so 5.5 of these 8 pixels
        /// are used.
        /// </summary>
        public override float Bleed => 2 * Margin;

        public override void Paint(Sketch sketch)
        {
            var rim = sketch.Bounds.Inset(-Margin);
            var light = Theme.Shades[0].Lighter(0.25f);
            float y = Inner.Y - LaunchLine + 2;
            sketch.Box(rim, Rounding, Theme.Well.WithAlpha(0.82f));
            // The height makes the tint end at y, the launch line, not at the floor.
            sketch.Box(new Rect(0, Inner.Y - LastRow, Inner.X, y - Inner.Y + LastRow), 0, Theme.Warning.WithAlpha(0.07f));
            sketch.Box(rim, Rounding, Theme.Rim.Darker(0.18f), stroke: 3);
            var haze = Brush.Vertical(light.WithAlpha(0), light.WithAlpha(0.16f));
            sketch.Box(new Rect(Margin, y - 16, Inner.X - 2 * Margin, 16), 0, haze);
            sketch.Line(new Vector2(Margin, y), new Vector2(Inner.X - Margin, y), light, stroke: 4);
        }
    }
}
