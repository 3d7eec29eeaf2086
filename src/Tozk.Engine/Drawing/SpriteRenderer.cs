namespace Tozk.Engine;

/// <summary>A sprite in the world, centred on its position.</summary>
public class SpriteRenderer(Sprite? sprite = null) : Visual
{
    public const float PixelsPerUnit = 100;

    private Vector2? m_size;
    private Sprite? m_halo;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In world units; the sprite's natural size unless set.</summary>
    public Vector2 Size
    {
        get => m_size ?? (Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;
        set => m_size = value;
    }

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>From 0 to 1: how white the sprite flashes.</summary>
    public float Flash { get; set; }

    /// <summary>The light around the sprite while the camera's post-processing is on.</summary>
    public Color Glow { get; set; } = Color.Clear;

    /// <summary>The glow's diameter, in sizes of the sprite.</summary>
    public float GlowScale { get; set; } = 2.4f;

    /// <summary>A round sprite turns in steps, each baked once: copying a hundred is far cheaper than resampling them.</summary>
    public bool IsRound { get; init; }

    protected override void Draw(Painter painter)
    {
        if (Sprite is not { } picture)
            return;
        if (IsRound && painter.Matrix is { M12: not 0 } turned)
        {
            // Pixels run downward, so an unmirrored sprite has a negative determinant.
            float determinant = turned.GetDeterminant(), scale = MathF.Sqrt(Math.Abs(determinant));
            picture = picture.Turned(float.RadiansToDegrees(MathF.Atan2(turned.M21, -turned.M22)), isMirrored: determinant > 0);
            painter.Matrix = new Matrix3x2(scale, 0, 0, -scale, turned.M31, turned.M32);
        }

        var rect = Rect.Around(Vector2.Zero, Size);
        if (painter.Glows && Glow.A > 0)
            painter.Draw(m_halo ??= new Halo(), Rect.Around(Vector2.Zero, Size * GlowScale), Glow);
        painter.Draw(picture, rect, Color, Blend);
        if (Flash > 0)
            painter.Draw(picture, rect, Color.White.WithAlpha(Flash), Blend.Silhouette);
    }
}
