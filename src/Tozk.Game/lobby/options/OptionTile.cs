namespace Tozk.Game;

/// <summary>A big button that is an icon on a slab with its name below.</summary>
public class OptionTile : Clickable
{
    private const float NameHeight = 58;

    public OptionTile(Sprite? icon, Phrase name, Color color, Action? onClick) : base(onClick)
    {
        Slab = Add(new Slab(color).Stretch(4, 0, 4, NameHeight));
        Icon = Slab.Face.Add(new Image(icon).Sized(64));
        Add(new Caption(name, Theme.Small).Wide().Tall(NameHeight - 8).At(Anchor.Bottom, 0, 8));
        MoveOnPress(Slab);
    }

    protected Slab Slab { get; }

    protected Image Icon { get; }
}
