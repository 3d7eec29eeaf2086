namespace Tozk.Engine;

public sealed partial record ParticleStyle
{
    /// <summary>
    /// Draws the particles as they are at a time since their start. A <see cref="DrawnClip"/> may call this too.
    /// </summary>
    public void Draw(
        Painter painter, ulong seed, double time, Color color, double emitsUntil = double.MaxValue, Sprite? sprite = null)
    {
        if ((IsGlow && !painter.Glows) || (!IsStream && time >= Duration))
            return;
        if (StepsPerSecond > 0)
            time = Math.Floor(time * StepsPerSecond + 0.01) / StepsPerSecond;
        var tinted = Runtime.Local<TintedFigures>();
        var size = new Vector2(Size.Max, Size.Max * Aspect);
        for (int i = 0; i < Count; i++)
        {
            if (ParticleAt(seed, i, time, emitsUntil, color) is not var (position, scale, rotation, tint))
                continue;
            if (sprite is null)
                painter.Draw(tinted.Get(Figure, tint), position, size, scale, rotation, Color.White.WithAlpha(tint.A), Blend);
            else
                painter.Draw(sprite, position, size, scale, rotation, tint, Blend);
        }
    }

    /// <summary>
    /// The particle in one of the <see cref="Count"/> places at a time since the start, if one lives there. It follows from the
    /// arguments alone, so nothing is simulated or stored between frames. A stream is in full flow from its first moment.
    /// </summary>
    internal Particle? ParticleAt(ulong seed, int index, double time, double emitsUntil, Color systemColor)
    {
        double round = IsStream ? Math.Floor(time / Life.Max - (double)index / Count) : 0;
        var dice = new Dice(seed + Rng.Mix((ulong)((long)round * Count + index)));
        double birth = IsStream ? (round + (double)index / Count) * Life.Max : Delay.At(dice.Roll());
        float age = (float)(time - birth), life = age / Life.At(dice.Roll());
        if (birth > emitsUntil || life is < 0 or >= 1)
            return null;

        // A stream's particles are born in order, and would be seen to sweep the fan if they shared it evenly.
        float direction = Direction.At(IsStream ? dice.Roll() : (index + 0.5f + Scatter * (dice.Roll() - 0.5f)) / Count);
        var position = PositionAt(age, direction, ref dice);
        float rotation = Angle.At(dice.Roll()) + Spin.At(dice.Roll()) * age + (FacesDirection ? direction : 0);
        float width = Size.At(dice.Roll()) / Size.Max * SizeOverLife(life);
        float height = width * HeightOverLife(life) * Math.Abs(Trig.Cos(Tumble.At(dice.Roll()) * age));
        var color = (Colors.Count > 0 ? Colors[index % Colors.Count] : systemColor).Lighter(Lighten);
        float alpha = color.A * Alpha * AlphaOverLife(life);
        return new Particle(position, new Vector2(width, height), rotation, color.WithAlpha(alpha));
    }

    private Vector2 PositionAt(float age, float direction, ref Dice dice)
    {
        float coast = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        float fall = Gravity * (Drag > 0 ? (age - coast) / Drag : age * age / 2);
        var start = Origin + Area * new Vector2(dice.Roll() - 0.5f, dice.Roll() - 0.5f);
        float distance = Radius.At(dice.Roll()) + Speed.At(dice.Roll()) * coast;
        return start + Trig.Rotate(new Vector2(distance, 0), direction) - new Vector2(0, fall);
    }

    /// <summary>Random numbers that need no object.</summary>
    private struct Dice(ulong state)
    {
        public float Roll() => ((state = Rng.Mix(state + 1)) >> 40) / (float)(1 << 24);
    }
}
