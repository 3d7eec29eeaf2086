namespace Qelt;

/// <summary>A number made of the board's digit sprites, for a count that changes too often to be set as text each time.</summary>
internal sealed class DigitRow(Color color) : Widget
{
    private const float Aspect = 0.75f;
    private const float Advance = 0.44f;

    public int Value { get; set; }

    private SpriteTextData Digits { get; } = SpriteTextData.Instance;

    protected override void Draw(Painter painter)
    {
        int count = 1 + (int)Math.Log10(Math.Max(1, Value));
        for (int i = 0, rest = Value; i < count; i++, rest /= 10)
        {
            var center = new Vector2(((count - 1) / 2f - i) * Advance * Height, 0);
            if (Digits.GetSprite(rest % 10, SpriteTextData.Type.IN_GAME) is { } digit)
                painter.Draw(digit, Rect.Around(center, new Vector2(Aspect * Height, Height)), color);
        }
    }
}
