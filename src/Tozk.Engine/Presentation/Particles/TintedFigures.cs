namespace Tozk.Engine;

/// <summary>
/// Figures with their tint baked in. In software, tinting while scaling or turning costs several times the plain blit.
/// </summary>
internal sealed class TintedFigures
{
    private readonly Dictionary<(Figure Figure, uint Rgb), Sprite> m_sprites = [];

    /// <summary>The tint's alpha is ignored.</summary>
    public Sprite Get(Figure figure, Color tint)
    {
        var opaque = tint.WithAlpha(1);
        if (!m_sprites.TryGetValue((figure, opaque.Argb), out var sprite))
            m_sprites[(figure, opaque.Argb)] = sprite = Sprite.Unshared(new Tinted(figure, opaque));
        return sprite;
    }

    private sealed record Tinted(Figure Figure, Color Tint) : Figure
    {
        public override Vector2 Size => Figure.Size;

        public override float Bleed => Figure.Bleed;

        public override int MostPixels => Figure.MostPixels;

        public override void Paint(Sketch sketch) => sketch.Figure(Figure, sketch.Bounds, Tint);
    }
}
