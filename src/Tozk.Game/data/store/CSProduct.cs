using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>One product of the store: when it can be bought, what a purchase books and grants, and how it is shown.</summary>
public sealed class CSProduct
{
    public const string NetworkError = "NetworkException";

    /// <summary>The cells of a catalogue row before its amounts.</summary>
    internal const int FixedCells = 7;

    public PostPurchaseEvent? OnPostPurchaseSuccess;
    public PostPurchaseEvent? OnPostPurchaseFail;

    private readonly int m_bonusPercentage;
    private readonly int m_stockValue;
    private readonly float m_usdPrice;
    private Reward m_element = new(amounts: null);

    public CSProduct() { }

    public CSProduct(string[] value)
    {
        Index = Util.Parse.StringToInt(value[0]);
        type = Util.Parse.StringToEnum<Products>(value[1]);
        pId = value[2];
        NameId = Util.Parse.StringToInt(value[3]);
        m_bonusPercentage = Util.Parse.StringToInt(value[4]);
        m_stockValue = Util.Parse.StringToInt(value[5]);
        m_usdPrice = Util.Parse.StringToFloat(value[6]);
        m_element = new Reward([.. value[FixedCells..].Select(cell => Util.Parse.StringToInt(cell))]);
    }

    /// <summary>Tells the screen that started a purchase how it ended: with the error's name, if there is one.</summary>
    public delegate void PostPurchaseEvent(string? result);

    public int Index { get; }

    public Products type { get; }

    /// <summary>The id in the platform's store.</summary>
    public string pId { get; } = "";

    /// <summary>The id of the name's text.</summary>
    public int NameId { get; }

    /// <summary>It costs money, and is neither free nor had for an ad.</summary>
    public bool IsInApp => !pId.Contains("NULL");

    public bool IsPeriodic => type is Products.E_Period_Day or Products.E_Period_Week;

    private static StoreManager Store => StoreManager.Instance;

    private static bool CanShowAd => Util.Device.IsNetworking() && LocalTicks.IsServerKnown && AdsManager.Instance.IsRewardReady;

    private bool HasStock => IsPeriodic || type == Products.E_Disposal;

    private bool IsSoldOut => Store.IsEmptyStock(Index);

    public bool IsAdProduct() => Store.IsAdProduct(Index);

    /// <summary>It can be bought right now.</summary>
    public bool IsPurchasable() => !HasStock || (!IsSoldOut && (!IsAdProduct() || Store.IsAdRemoval() || CanShowAd));

    /// <summary>It is on offer at all: what is bought once for good no longer is.</summary>
    public bool IsAvailable() => type switch
    {
        Products.E_Removal => !IsSoldOut,
        Products.E_Fund => !GrowFundData.Instance.IsActivePayment(),
        _ => true,
    };

    public bool IsAvailableInFold(int representIndex) => representIndex == Index;

    public bool IsAssignedPostPurchaseEvent(bool successEvent) =>
        (successEvent ? OnPostPurchaseSuccess : OnPostPurchaseFail) is not null;

    public Reward GetElement() => m_element;

    public int GetStock() => m_stockValue;

    public void Purchase(PostPurchaseEvent? successInInterface, PostPurchaseEvent? failInInterface)
    {
        if (!IsPurchasable() || !IsAvailable())
        {
            Log.Info($"current product {GetLocalizeName()} is not purchasable");
            failInInterface?.Invoke(IsAdProduct() && !IsSoldOut ? NetworkError : null);
            return;
        }

        (OnPostPurchaseSuccess, OnPostPurchaseFail) = (successInInterface, failInInterface);
        Store.Purchase(this);
    }

    /// <summary>Books and grants a completed or restored purchase.</summary>
    public void OnPurchaseSuccess(bool callPostPurchase)
    {
        Book();
        if (IsAdProduct())
            GrantAdStep();
        else
            GrantBought();
        if (callPostPurchase)
            OnPostPurchaseSuccess?.Invoke(null);
        OnPostPurchaseSuccess = OnPostPurchaseFail = null;
    }

    public void OnPurchaseFail(string? errorCode)
    {
        OnPostPurchaseFail?.Invoke(errorCode);
        OnPostPurchaseSuccess = OnPostPurchaseFail = null;
    }

    /// <summary>Books and grants the product without payment, as for a support code.</summary>
    public void Dispense(Action<Reward>? receiveCallback)
    {
        SaveManager.Instance.SaveTogether(() =>
        {
            Book();
            m_element.Dispense(false, null);
        });
        receiveCallback?.Invoke(m_element);
    }

    /// <summary>Sets how much an ad product grants next.</summary>
    public void RefreshElement(int value)
    {
        if (IsAdProduct())
            m_element = new Reward(m_element.GetType(0), value);
    }

    public string GetLocalizeName() => type switch
    {
        Products.E_Normal or Products.E_Fund or Products.E_Removal => Text(NameId),
        Products.E_Period_Day or Products.E_Period_Week => string.Format(Text(TextId.PeriodProductName), $"{Text(NameId)} "),
        Products.E_Ruby => string.Format(Text(NameId), $"{m_element.GetAmount(0)} "),
        _ => "",
    };

    public string GetPrice() => IsInApp ? Store.GetPrice(pId) : Text(TextId.FreePrice);

    public string GetCurrentStockFormat() => $"{Math.Max(m_stockValue - Store.GetCurrentStock(Index), 0)}/{m_stockValue}";

    public string GetBonusPercentage(bool attachPlus) =>
        m_bonusPercentage <= 0 ? "" : $"{(attachPlus ? "+" : "")}{m_bonusPercentage}%";

    private static string Text(int id) => Localization.Instance.GetText(id);

    private void Book()
    {
        if (HasStock || type == Products.E_Removal)
            Store.ModifyStock(Index, 1);
        else if (type == Products.E_Fund)
            GrowFundData.Instance.ModifyPaymentState(true);
    }

    // A watched ad reports its own reward; one that was skipped must be reported here.
    private void GrantAdStep()
    {
        string source = Util.Parse.ReceivePositionToSource(RewardSources.E_StoreAd, Store.GetCurrentStock(Index));
        m_element.Dispense(Store.IsAdRemoval() ? source : null, false, null);
        RefreshElement(Store.GetElementIncreaseValue(Index));
    }

    private void GrantBought()
    {
        m_element.Dispense(false, null);
        Preferences.SetFloat(ConstantData.KEY_PURCHASE_PRICE, Preferences.GetFloat(ConstantData.KEY_PURCHASE_PRICE) + m_usdPrice);
        Preferences.Save();
    }
}
