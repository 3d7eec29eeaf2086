/*
 * Gives the rocket its appearance, while the other half of the class flies it. The constructor
 * hangs one visual on the component with the flame and the hull below it, so both follow the
 * rocket's position and rotation, and a pooled rocket keeps them from flight to flight. The hull
 * is a fixed drawing, whereas the flame works out the length of its tongue from the frame counter
 * at each draw.
 */
namespace Qelt;

public sealed partial class RocketObject
{
    private const float TailY = -0.2f;

    public RocketObject()
    {
        var look = Add(new Visual { SortingLayer = SortingLayer.Effects, SortingOrder = BallSprite.Order + 1 });
        look.Add(new Flame { LocalPosition = new Vector2(0, TailY) });
        look.Add(new SpriteRenderer(new Hull()));
    }

    /// <summary>The rocket, nose up.</summary>
    private sealed record Hull : Figure
    {
        private const string Body = "M25 2C41 15 41 38 34.5 55H15.5C9 38 9 15 25 2Z";
        private const string Nose = "M25 2C30.5 6.5 34 12 36 18Q25 22 14 18C16 12 19.5 6.5 25 2Z";
        private const string Fins = "M15 38Q2 46 3 62L17 53ZM35 38Q48 46 47 62L33 53Z";

        /// <summary>
        /// The paths are laid out in this box with y growing downwards: the nose tip is at y = 2,
        /// the fins reach y = 62.
        /// </summary>
        public override Vector2 Size => new(50, 64);

        public override void Paint(Sketch sketch)
        {
            var red = Brush.Vertical(Theme.Warning.Lighter(0.3f), Theme.Warning);
            // Painted back to front: the body covers the roots of the fins, and the nose and
            // window lie on the body.
            sketch.Path(Fins, Theme.Ink, stroke: 4);
            sketch.Path(Fins, red);
            sketch.Path(Body, Theme.Ink, stroke: 4);
            sketch.Path(Body, Brush.Horizontal(Color.White, Color.White, Theme.QuietText));
            sketch.Path(Nose, red);
            sketch.Circle(new Vector2(25, 32), 7.5f, Theme.Ink);
            sketch.Circle(new Vector2(25, 32), 5.5f, Theme.Shades[0]);
        }
    }

    private sealed class Flame : Visual
    {
        private static readonly Vector2 s_size = new(0.24f, 0.6f);

        private readonly Sprite m_halo = new Halo();
        private readonly Sprite m_tongue = new Tongue();

        protected override void Draw(Painter painter)
        {
            // The remainder is taken before the multiplication, so the angle never exceeds 359 *
            // 97 = 34823. The factor stays between 0.8 and 1.2.
            float flicker = 1 + 0.2f * Trig.Sin(Clock.Frame % 360 * 97);
            // Moving the centre with the length keeps the flame's root at the tail: at 1.2 the
            // tongue is 0.72 long and its centre is at -0.36.
            var center = new Vector2(0, -s_size.Y / 2 * flicker);
            painter.Draw(m_halo, Rect.Around(center / 2, new Vector2(0.9f)), Theme.Gold.WithAlpha(0.55f), Blend.Add);
            painter.Draw(m_tongue, center, s_size, new Vector2(1, flicker), 0, Color.White);
        }
    }

    private sealed record Tongue : Figure
    {
        public override void Paint(Sketch sketch)
        {
            sketch.Path("M20 0Q-15 35 50 100Q115 35 80 0Z", Brush.Vertical(Theme.Gold, Theme.Shades[5]));
            sketch.Path("M35 0Q15 25 50 60Q85 25 65 0Z", Color.White);
        }
    }
}
