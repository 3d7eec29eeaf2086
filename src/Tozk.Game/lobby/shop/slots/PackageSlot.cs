using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>Shows one product of the catalogue and starts its purchase.</summary>
public partial class PackageSlot : ConditionButtonUnit
{
    private const string ADDRESS_REWARD_SLOT = "Assets/07_Prefap/UI/RewardSlot.prefab";
    private const string ADDRESS_RUBY_IMAGE = "SpriteAtlas/UIStore.spriteatlas[Icon_Jewel_Store{0}]";

    private CSProduct.PostPurchaseEvent? OnPurchaseSuccess;
    private CSProduct.PostPurchaseEvent? OnPurchaseFail;

    /// <summary>The slot is on show.</summary>
    public bool isActive { get; private set; }

    protected CSProduct? Product => m_interface.product;

    /// <summary>Fills the slot and makes it sell. To be called once.</summary>
    /// <param name="purchasedHandler">Runs after a purchase, before the player is told of it.</param>
    /// <param name="isGame">The slot is in a stage, not in the lobby.</param>
    /// <param name="isTotalButton">The whole slot is the button, and not just its price.</param>
    public virtual void Set(CSProduct.PostPurchaseEvent? purchasedHandler, bool isGame, bool isTotalButton)
    {
        if (Product is not { } product)
            return;
        Describe(product);
        OnPurchaseSuccess += purchasedHandler;

        // The store may answer after the player has left this scene, whose windows must not open in the next.
        OnPurchaseSuccess += _ => WhileHere(() => ShopOutcome.Success(isGame));
        OnPurchaseFail += error => WhileHere(() => ShopOutcome.Failure(isGame, error));
        BlocksPointer = m_purchaseButton.IgnoresPointer = isTotalButton;
        if (isTotalButton)
        {
            ConnectSingleClickEvent(OnPurchaseButtonClick);

            // An ad product that cannot be had just now still answers, to say why.
            SetCondition(product.IsAdProduct() ? () => !StoreManager.Instance.IsEmptyAdProductStock() : product.IsPurchasable);
        }

        if (m_isDisplayingElements)
            SetElement(isGame);
        Refresh();
    }

    /// <summary>Lists what the product holds.</summary>
    public virtual void SetElement(bool isGame)
    {
        var bundle = Product?.GetElement();
        for (int i = 0; i < bundle?.Count; i++)
            ShowElement(bundle.GetType(i), bundle.GetAmount(i), isGame);
    }

    public virtual void Refresh()
    {
        if (Product is not { } product)
            return;
        m_adObject.Active = product.IsAdProduct() && !StoreManager.Instance.IsAdRemoval();
        Active = isActive = product.IsAvailable();
        RequestLayout();
    }

    /// <summary>As <see cref="Refresh"/>, but of the weekly products only the one of that index is shown.</summary>
    public virtual void RefreshInFold(int representIndex)
    {
        if (Product is { type: Products.E_Period_Week } weekly)
            Active = isActive = weekly.IsAvailableInFold(representIndex);
        else
            Refresh();
    }

    public virtual void OnPurchaseButtonClick() => Product?.Purchase(OnPurchaseSuccess, OnPurchaseFail);

    protected static RewardUnit NewUnit(Widget root, bool isGame) => isGame
        ? (RewardUnit)Assets.Require<Template>(ADDRESS_REWARD_SLOT).Instantiate(root)
        : ObjectPooler.Instance.GetObject<RewardUnit>(PoolingType.E_Reward, root);

    protected void ShowElement(RewardType type, int amount, bool isGame) =>
        (type == RewardType.E_Ruby ? m_rubyUnit : NewUnit(m_itemRoot, isGame)).Set(type, amount);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnPurchaseSuccess = OnPurchaseFail = null;
    }

    [Template(ADDRESS_REWARD_SLOT)]
    private static RewardUnit RewardSlot() => new();

    private void Describe(CSProduct product)
    {
        m_packageNameText.Text = product.GetLocalizeName();
        m_bonusText.Text = product.GetBonusPercentage(attachPlus: true);
        m_bonusImage.Active = m_bonusText.Text.Length > 0;
        m_priceText.Text = product.GetPrice();
        if (product.type == Products.E_Ruby)
            m_productImage.Sprite = Util.File.GetSprite(string.Format(ADDRESS_RUBY_IMAGE, product.Index));
    }

    private void WhileHere(Action tell)
    {
        if (!IsDestroyed)
            tell();
    }
}
