namespace Tozk.Game;

// Every slot has the same parts; each layout places those that it shows.
public partial class PackageSlot
{
    /// <summary>The dark band along a card's lower edge, which holds the price.</summary>
    protected const float Foot = 98;
    protected const float Inset = 12;
    protected const float UnitGap = 6;

    protected static readonly Vector2 UnitSize = new(68, 98);

    protected readonly Button m_purchaseButton;
    protected readonly Caption m_packageNameText = new(Theme.Heading.Left().OneLine());
    protected readonly Image m_productImage = new();
    protected readonly Image m_bonusImage = new Image(new StickerFigure()) { Rotation = 12 }.Sized(92);
    protected readonly RewardUnit m_rubyUnit = new RewardUnit().Hidden();
    protected readonly Grid m_itemRoot = new(2, UnitSize, UnitGap) { CentersLastRow = true };
    protected bool m_isDisplayingElements;

    private readonly CSProductInterface m_interface;
    private readonly Caption m_bonusText = new Caption(Theme.Small.OneLine()).Stretch(10);

    protected PackageSlot(int productIndex)
    {
        Name = $"Product{productIndex}";
        m_interface = Add(new CSProductInterface(productIndex));
        m_purchaseButton = Button.Main("", OnPurchaseButtonClick, Icons.Video).Sized(210, 76);
        m_adObject.Active = false;
        m_bonusImage.Add(m_bonusText);
    }

    private Caption m_priceText => m_purchaseButton.Label;

    private Image m_adObject => m_purchaseButton.Icon;

    /// <summary>A slot that is nothing but a green button with the price, of whatever size it is given.</summary>
    public static PackageSlot PriceButton(int productIndex)
    {
        var slot = new PackageSlot(productIndex).Sized(260, 96);
        return slot.With(slot.m_purchaseButton.Stretch());
    }

    /// <summary>A cell of a grid: a pile of ruby.</summary>
    public static PackageSlot Tile(int productIndex)
    {
        var slot = new PackageSlot(productIndex);
        slot.m_packageNameText.Style = Theme.Number.OneLine();
        return slot.With(
            OfferFigure.Ground(Theme.Violet, Foot, focusY: 0.44f),
            slot.m_productImage.Sized(164).At(Anchor.Top, 0, -14),
            slot.m_packageNameText.Wide(Inset).Tall(40).At(Anchor.Bottom, 0, Foot + 6),
            slot.m_purchaseButton.Wide(Inset).At(Anchor.Bottom, 0, Inset),
            slot.m_bonusImage.Sized(84).At(Anchor.TopLeft, -8, 12));
    }

    /// <summary>A strip as wide as the page, for a product that needs a sentence and has no bundle.</summary>
    public static PackageSlot Banner(int productIndex, Sprite art, Phrase pitch)
    {
        var slot = new PackageSlot(productIndex).Wide(Theme.Margin).Tall(164);
        slot.m_productImage.Sprite = art;
        return slot.With(
            OfferFigure.Ground(Theme.Second, foot: 0, focusX: 0.13f),
            slot.m_productImage.Sized(132).At(Anchor.Left, 20),
            slot.m_packageNameText.Place(170, 16, 280, 46),
            new Caption(pitch, Theme.Note.In(Theme.Text).Left()).Place(170, 62, 280, 86),
            slot.m_purchaseButton.At(Anchor.Right, -Inset));
    }
}
