namespace Qelt;

/// <summary>A wall that flashes when a ball touches it. It runs along its own x axis, with the board below it.</summary>
public sealed class WallObject : Component, IContactListener
{
    private const float FlashDepth = 0.3f;

    private readonly HitEffect m_hitEffect;

    public WallObject(float length)
    {
        var flash = new ParticleStyle(new FlashFigure())
        {
            Life = 0.3f,
            Size = length,
            Aspect = FlashDepth / length,
            Origin = new Vector2(0, -0.09f),
            Colors = [Theme.QuietText],
            AlphaOverLife = LifeCurves.Fade,
        };
        m_hitEffect = Add(new HitEffect(new ParticleSystem(flash) { SortingLayer = SortingLayer.Default, SortingOrder = -1 }));
    }

    public void OnContact(in Contact contact)
    {
        if (contact.Other.Tag == Tags.Ball)
            m_hitEffect.show();
    }

    /// <summary>A bright streak on the rim whose light spills into the board.</summary>
    private sealed record FlashFigure : Figure
    {
        public override void Paint(Sketch sketch)
        {
            var clear = Color.White.WithAlpha(0);
            var spill = Brush.Radial(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.3f), clear);
            sketch.Clipped(new Rect(0, 7, 100, 93), 0, () => sketch.Oval(new Rect(0, -86, 100, 186), spill));
            sketch.Box(new Rect(0, 0, 100, 14), 0, Brush.Horizontal(clear, Color.White, Color.White, Color.White, clear));
        }
    }
}

/// <summary>The floor: a trigger that ends a ball's flight.</summary>
public sealed class DownWallObject : Component;
