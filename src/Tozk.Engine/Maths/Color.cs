/*
 * Keeps colours as floats and converts them to and from packed bytes and hex text. Parsing goes
 * through Hex, writing through Argb and Channel, so a trip through JSON rounds each channel to a
 * 255th. Channels outside 0 to 1 stay as given until packing clamps them.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tozk.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1. In JSON it is "#RRGGBB" or "#RRGGBBAA".</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value bypasses the constructor, so alpha is 0 here, not the parameter's 1.
    /// </summary>
    public static Color Clear => default;

    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Parse(string text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out uint bits))
            throw new FormatException($"\"{text}\" is not a colour of the form #RRGGBB.");
        // With eight digits alpha is the low byte: #FF000080 shifts down to FF0000 and leaves
        // 0x80, about 0.5.
        return digits.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 0xFF) / 255f);
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new(
            float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha so that the blend leaves opacity unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public override string ToString() => A < 1 ? $"#{Argb & 0xFFFFFF:X6}{Argb >> 24:X2}" : $"#{Argb & 0xFFFFFF:X6}";

    internal uint Argb => Channel(A) << 24 | Channel(R) << 16 | Channel(G) << 8 | Channel(B);

    /// <summary>
    /// Adding 0.5 before truncation rounds to nearest; the clamp stops a channel spilling into its
    /// neighbour's byte in Argb.
    /// </summary>
    private static uint Channel(float value) => (uint)(Math.Clamp(value, 0, 1) * 255 + 0.5f);

    private sealed class Converter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Parse(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
