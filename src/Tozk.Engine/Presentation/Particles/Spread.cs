namespace Tozk.Engine;

/// <summary>
/// A quantity that each particle draws for itself between two bounds. Written as <c>(1, 2)</c>, or as one number.
/// </summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float At(float share) => float.Lerp(Min, Max, share);
}
