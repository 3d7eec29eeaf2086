namespace Pexa;

/// <summary>Small maths. In the plane a rotation is its angle: degrees counter-clockwise, as a component's Rotation.</summary>
public static class Helper
{
    private const float ShortestDirection = 0.00001f;

    /// <summary>The rotation that turns "up" towards the vector.</summary>
    public static float VectorToQuaternion(Vector2 vector) =>
        (vector.Length() > ShortestDirection ? Trig.Atan2(vector.Y, vector.X) : 0) - 90;

    public static Vector2 QuaternionToVector(float quaternion) => AngleToVector(-quaternion);

    /// <summary>"Up" turned clockwise: 90 points to the right.</summary>
    public static Vector2 AngleToVector(float angle)
    {
        var (sin, cos) = Trig.SinCos(angle);
        return new Vector2(sin, cos);
    }

    /// <summary>Rounds a positive value half up and truncates a negative one.</summary>
    public static int RoundToInt(float value)
    {
        int whole = float.IsPositiveInfinity(value) ? int.MinValue : (int)value;
        return value - whole >= 0.5f ? whole + 1 : whole;
    }

    /// <summary>The bits are added, so a layer must not be named twice. An unknown name counts as layer 31.</summary>
    public static int GetLayerMask(params ReadOnlySpan<string> layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
            mask += 1 << Layers.NameToLayer(name);
        return mask;
    }

    public static int GetLayerMask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask += 1 << layer;
        return mask;
    }

    /// <summary>A light tint, the stronger the higher the power, up to 4.</summary>
    public static Color RandomColor(float _power, float a)
    {
        float darkest = 0.9f - 0.1f * Math.Min(_power, 4);
        var rng = Rng.Cosmetic;
        return new Color(rng.Range(darkest, 1f), rng.Range(darkest, 1f), rng.Range(darkest, 1f), a);
    }
}
