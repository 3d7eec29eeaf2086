/*
 * Builds the look of a boost button: a slab with icon and name, a tag at the bottom and a check
 * mark in the corner. The constructor also settles what a click does. Later changes of state only
 * recolour the slab, switch the check mark and refill the tag through ShowTag.
 */
namespace Qelt;

public sealed partial class BoostButton
{
    private readonly Slab m_slab = new Slab(Theme.Second).Stretch(0, 0, 0, 14);
    private readonly Amount m_tag = new Amount(null, style: Theme.Small).OnPill().At(Anchor.Bottom);
    private readonly Widget m_check;

    /// <summary>Without an action, a click runs <see cref="callback"/>.</summary>
    public BoostButton(Boost.Type type, Action? onClick = null) : base(onClick)
    {
        (this.type, Name, Sound) = (type, $"{type}", onClick is null ? ClickSound.Positive : ClickSound.None);
        // An instance method cannot be passed to the base constructor, so the default click is
        // attached here.
        if (onClick is null)
            Clicked += callback;
        m_check = new Widget { Ground.Plate(Theme.Main, float.MaxValue, Theme.Ink), new Image(Icons.Check).Sized(30) };
        m_slab.Face.With(
            new Image(IconOf(type)).Sized(84).At(Anchor.Top, 0, -10),
            new Caption(TextId.BoostTileName + (int)type, Theme.Small.OneLine()).Stretch(10, 94, 10, 24));
        this.With(m_slab, m_tag, m_check.Sized(52).At(Anchor.TopRight, 8, 10).Popping());
        MoveOnPress(m_slab);
    }

    private static Sprite IconOf(Boost.Type type) => type switch
    {
        Boost.Type.Add_Laser_Object => Icons.BoostLaser,
        Boost.Type.Change_Break_Block => Icons.BoostBreak,
        Boost.Type.Add_Reflect_Object => Icons.BoostReflect,
        _ => Icons.BoostBall,
    };

    /// <summary>
    /// A null icon hides the picture and leaves the text alone, as for a stock count.
    /// </summary>
    private void ShowTag(Sprite? icon, string text) =>
        (m_tag.Icon.Sprite, m_tag.Icon.Active, m_tag.Text) = (icon, icon is not null, text);
}
