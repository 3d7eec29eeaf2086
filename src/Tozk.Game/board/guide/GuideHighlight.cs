/*
 * Outlines the aimed-at block with a single reused renderer. While the effect is switched on,
 * Guide calls Show for each change of target, and Show picks the shape from the block's id, then
 * sets sprite, position and rotation together. The position is read only in that call, so the
 * outline does not follow a block that moves afterwards.
 */
namespace Qelt;

/// <summary>The white outline around the block that the shot will hit.</summary>
internal sealed class GuideHighlight : SpriteRenderer
{
    public GuideHighlight() => (Active, SortingLayer) = (false, Tozk.Engine.SortingLayer.Effects);

    private enum Shape
    {
        Square,
        Triangle,
        Circle,
    }

    public void Show(BlockController? block)
    {
        Active = block is not null;
        if (block is null)
            return;
        var shape = block.id switch
        {
            >= BlockData.ID.TRIANGLE_BOTTOM_LEFT and <= BlockData.ID.TRIANGLE_TOP_LEFT => Shape.Triangle,
            BlockData.ID.CIRCLE => Shape.Circle,
            _ => Shape.Square,
        };
        // A picture piece fills no square, and gets a mark around its number.
        float side = block is DSpriteBController ? BlockData.DefultSize : block.Extent;
        Sprite = new Outline(shape, side * PixelsPerUnit);
        Position = block.Position;
        // TRIANGLE_TOP_RIGHT is 2 past the first triangle, which gives 180 degrees. Other shapes
        // need the 0 to clear the turn left by an earlier triangle.
        Rotation = shape == Shape.Triangle ? 90 * (block.id - BlockData.ID.TRIANGLE_BOTTOM_LEFT) : 0;
    }

    private sealed record Outline(Shape Shape, float Side) : Figure
    {
        private const float Stroke = 4;
        private const float Margin = 2;

        public override Vector2 Size => new(Side);

        public override float Bleed => 12;

        public override void Paint(Sketch sketch)
        {
            // The wide, faint glow goes first so that the sharp line lies on top of it.
            Trace(sketch, Color.White.WithAlpha(0.18f), 2.5f * Stroke);
            Trace(sketch, Color.White, Stroke);
        }

        private void Trace(Sketch sketch, Color color, float stroke)
        {
            var box = sketch.Bounds.Inset(-Margin);
            // Moves the two acute corners 4 further out along the legs. Without this the slanted
            // edge would run along the block's own diagonal instead of outside it.
            var tip = new Vector2(0, 2 * Margin);
            float rounding = MathF.Min(0.22f * Side, 17);
            if (Shape == Shape.Triangle)
                sketch.Polygon([box.Min - tip, box.Max + new Vector2(tip.Y, 0), new(box.X, box.Max.Y)], color, stroke, 8);
            else
                sketch.Box(box, Shape == Shape.Circle ? box.Width / 2 : rounding, color, stroke);
        }
    }
}
