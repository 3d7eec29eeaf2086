namespace Qelt;

/// <summary>
/// A number on the board, centred on this object, with one sprite for each digit. Redrawing it allocates nothing.
/// </summary>
public class SpriteText : Visual
{
    /// <summary>From one digit to the next at scale 1, in world units.</summary>
    protected const float Step = 0.14f;

    private readonly List<SpriteRenderer> m_rendererList = [];
    private float m_step;

    /// <summary>How many signs it shows.</summary>
    public int Length { get; private set; }

    /// <summary>Shows nothing for a value at or below the cut line.</summary>
    /// <param name="value">The number.</param>
    /// <param name="cutline">The largest value that is not shown.</param>
    /// <param name="scale">Of the digits' spacing, whatever this object's own scale, which sizes the digits themselves.</param>
    /// <param name="order">The sorting order.</param>
    public void SetText(int value, int cutline, float scale, int order)
    {
        if (value <= cutline)
            Arrange(0, m_step);
        else
            Show(value, withPlus: false, Step * scale / Scale.X, order);
    }

    /// <param name="value">The number.</param>
    /// <param name="withPlus">A plus sign goes before it.</param>
    /// <param name="step">From one digit to the next, in this object's own units.</param>
    /// <param name="order">The sorting order.</param>
    protected void Show(int value, bool withPlus, float step, int order)
    {
        int digits = 1;
        for (int rest = value; rest >= 10; rest /= 10)
            digits++;
        Arrange(withPlus ? digits + 1 : digits, step);
        SortingOrder = order;

        var sprites = SpriteTextData.Instance;
        for (int i = Length - 1, rest = Math.Max(value, 0); i >= 0; i--, rest /= 10)
        {
            int sign = withPlus && i == 0 ? SpriteTextData.PlusSign : rest % 10;
            m_rendererList[i].Sprite = sprites.GetSprite(sign, SpriteTextData.Type.IN_GAME);
        }
    }

    private void Arrange(int length, float step)
    {
        if (length == Length && step == m_step)
            return;
        (Length, m_step) = (length, step);
        while (m_rendererList.Count < length)
            m_rendererList.Add(Add(new Digit { Name = $"{m_rendererList.Count}" }));
        for (int i = 0; i < m_rendererList.Count; i++)
        {
            m_rendererList[i].Active = i < length;
            m_rendererList[i].LocalPosition = new Vector2(step * (i - (length - 1) / 2f), 0);
        }
    }

    /// <summary>Numbers come in many sizes and must be crisp in all, so a digit is baked at the size it is seen at.</summary>
    private sealed class Digit : SpriteRenderer
    {
        protected override void Draw(Painter painter)
        {
            float zoom = WorldMatrix.M11;
            if (Sprite is not null && zoom > 0)
                painter.Draw(Sprite, Vector2.Zero, Size * zoom, new Vector2(1 / zoom), 0, Color);
        }
    }
}
