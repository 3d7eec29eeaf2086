/*
 * Lays out a ball's cell and switches its look. The constructor builds the whole tree once, and
 * Show then only changes sprites, colours, texts and which parts are active. A cell has three
 * states: selected, owned, or still for sale.
 */
namespace Tozk.Game;

public sealed partial class BallSlot
{
    /// <summary>With the gap to the next row.</summary>
    public const float CellHeight = 284;

    /// <summary>
    /// Shared by the pixel caption's position and the painted ground, which keeps the caption just
    /// above the foot.
    /// </summary>
    private const float Foot = 92;
    private const float Inset = 10;

    private readonly Image m_ground = new Image().Stretch();
    private readonly Image m_ballImage = new Image().Sized(128).At(Anchor.Top, 0, -12);
    private readonly Caption m_pixelText = new(Theme.Small.OneLine());
    private readonly RewardUnit m_bonusUnit = new();
    private readonly Widget m_bonusObject;
    private readonly Button m_purchaseButton = Button.Second("", null, Icons.Ruby);
    private readonly Widget m_selectedImage;
    private readonly Animator m_bump;
    private readonly ParticleSystem m_gainEffect = UIEffects.StarBurst();

    public BallSlot()
    {
        // The button has no click action of its own and lets the pointer through, so it serves as
        // a price or select label.
        m_purchaseButton.IgnoresPointer = true;
        m_bump = Add(Motion.Bump(m_ballImage));
        m_bonusObject = new Widget
        {
            Ground.Plate(Theme.Ink.WithAlpha(0.75f), float.MaxValue, Theme.Gold),
            m_bonusUnit.Sized(44, 64),
            new Image(Icons.Plus) { Color = Theme.Gold }.Sized(22).At(Anchor.BottomLeft, -4, 0),
        };
        m_selectedImage = new Widget { Ground.Plate(Theme.Main, float.MaxValue, Theme.Text), new Image(Icons.Check).Sized(36) };
        // The inner widget leaves 14 of the 284 units free, which makes the gap between rows.
        this.Sized(206, CellHeight).Add(new Widget
        {
            m_ground,
            m_ballImage.With(m_gainEffect),
            m_pixelText.Wide(Inset).Tall(32).At(Anchor.Bottom, 0, Foot + 4),
            m_bonusObject.Sized(62).At(Anchor.TopRight, -6, -6),
            m_purchaseButton.Wide(Inset).Tall(Theme.Target).At(Anchor.Bottom, 0, Inset),
            m_selectedImage.Sized(62).At(Anchor.Bottom, 0, 16).Popping(),
        }.Stretch(0, 0, 0, 14));
    }

    private Caption m_costText => m_purchaseButton.Label;

    private Image m_currencyImage => m_purchaseButton.Icon;

    private void Show(BallPackage kind, bool isOwned, bool isSelected)
    {
        // Must run before m_selectedImage.Active is set below: the old value tells a new selection
        // from a mere refresh, and only the former bumps the ball.
        if (isSelected && !m_selectedImage.Active)
            m_bump.Play(Motion.Bumping);
        // Selection is tested first, so a selected ball is gold even though it may also be owned.
        var tint = isSelected ? Theme.Gold : isOwned ? Theme.Second : Theme.Neutral;
        m_ground.Sprite = new OfferFigure(tint, Foot, new Vector2(0.5f, 0.43f));
        (m_selectedImage.Active, m_purchaseButton.Active) = (isSelected, !isSelected);
        (m_currencyImage.Active, m_bonusObject.Active) = (!isOwned, !isOwned && HasBonus(kind));
        m_purchaseButton.Color = isOwned ? Theme.Main : Theme.Second;
        // An owned ball offers selection without a currency icon; any other shows its cost with
        // the icon, and its bonus if it has one.
        m_costText.Say(isOwned ? Phrase.Of(TextId.BallSelect) : $"{kind.cost}");
        RequestLayout();
    }
}
