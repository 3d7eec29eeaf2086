namespace Tozk.Game;

/// <summary>An icon with a number beside it: a price, a reward, a balance.</summary>
public sealed class Amount : Row
{
    public Amount(Sprite? icon, string text = "", TextStyle? style = null) : base(8)
    {
        style ??= Theme.Number;
        Icon = Add(new Image(icon).Sized(MathF.Round(style.Size * 1.5f)));
        Label = Add(new Caption(text, style));
    }

    public Image Icon { get; }

    public Caption Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>Puts the amount on a dark capsule.</summary>
    public Amount OnPill()
    {
        (PaddingStart, PaddingEnd) = (12, 16);
        Add(Ground.Pill().Stretch(0, -3, 0, -3)).SetSiblingIndex(0);
        return this;
    }
}

/// <summary>A count in a red bubble on the top right corner of its parent.</summary>
public sealed class CountBadge : Row
{
    private const float Diameter = 40;

    public CountBadge(string text = "", Color? color = null)
    {
        PaddingStart = PaddingEnd = 13;
        this.Tall(Diameter).At(Anchor.TopRight, 10, 14).Floating();
        Add(Ground.Plate(color ?? Theme.Warning, Diameter, Theme.Ink));
        Label = Add(new Caption(text, Theme.Small));
    }

    public Caption Label { get; }
}

/// <summary>The dot on the top right corner of its parent that says something is waiting there.</summary>
public sealed class RedDot : Image
{
    public RedDot() : base(new PlateFigure(Theme.Warning, float.MaxValue, Theme.Ink.WithAlpha(0.6f))) =>
        this.Sized(28).At(Anchor.TopRight, 8, 8).Floating().Breathing(0.16f);
}

/// <summary>A heart with a number on it.</summary>
public sealed class HeartBadge : Image
{
    public HeartBadge(string text = "-1", float size = 60) : base(Icons.Heart)
    {
        this.Sized(size);
        Label = Add(new Caption(text, (size < 90 ? Theme.Small : Theme.Title).OneLine())
            .Stretch(size * 0.16f, 0, size * 0.16f, size * 0.1f));
    }

    public Caption Label { get; }
}

/// <summary>Three stars, of which the earned ones are gold.</summary>
public sealed class StarRow : Row
{
    public const int Most = 3;

    public StarRow(float starSize, int earned = 0)
    {
        Stars = [.. Enumerable.Range(0, Most).Select(_ => Add(new Image().Sized(starSize)))];
        Earned = earned;
    }

    public IReadOnlyList<Image> Stars { get; }

    public int Earned
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Most; i++)
                Stars[i].Sprite = i < value ? Icons.Star : Icons.StarEmpty;
        }
    }
}
