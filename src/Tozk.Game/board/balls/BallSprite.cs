namespace Qelt;

/// <summary>A ball's picture, which turns with its heading. Its size is the kind's, before the template's scale.</summary>
internal sealed class BallSprite : SpriteRenderer
{
    /// <summary>Above the blocks, their digits and their effects.</summary>
    public const int Order = 100;

    // The rest of a skin's picture is halo.
    private const float BodyShare = 0.84f;

    private static readonly Color s_light = Color.Hex(0x9FE8FF).WithAlpha(0.5f);

    private int m_artAngle;

    public BallSprite() => (SortingLayer, SortingOrder, Glow, IsRound) = (Tozk.Engine.SortingLayer.Effects, Order, s_light, true);

    public static Sprite? Of(BallPackage kind) => Assets.Load<Sprite>($"Sprite/Ball/{kind.spriteName}.png");

    public void Wear(BallPackage kind)
    {
        Sprite = Of(kind);
        Size = new Vector2(2 * kind.radius / BodyShare);
        m_artAngle = kind.angle;
    }

    /// <summary>Turns the picture along the direction, mirrored while it heads up and to the left.</summary>
    public void Face(Vector2 direction)
    {
        float heading = Trig.Atan2(direction.Y, direction.X);
        int side = heading <= 90 ? 1 : -1;
        Scale = new Vector2(m_artAngle < 0 ? -side : side, 1);
        Rotation = heading - 90 + side * Math.Abs(m_artAngle);
    }

    public void Rest() => (LocalPosition, Scale, Rotation) = (Vector2.Zero, Vector2.One, 0);
}
