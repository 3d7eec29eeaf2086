/*
 * Holds the package catalogue and the player's saved offers, and carries a purchase from request
 * to reward. Initialize fills the catalogue, sets up the platform's purchases and loads the
 * document. Purchase keeps the caller's callbacks, and SuccessPurchase or FailPurchase later uses
 * and clears them. Changes to offers are made in memory first and reach SaveManager through
 * localSave.
 */
namespace Tozk.Game;

/// <summary>
/// A shop of limited and chained packages that <see cref="StoreManager"/> has superseded. The game does not call
/// <see cref="Initialize"/>; without that the shop is empty and offers nothing.
/// </summary>
public sealed partial class ShopManager : Component
{
    public const string KEY_DATA = "Shop";

    private Dictionary<Package, Shop.ExcelPackage> excelList = [];
    /// <summary>
    /// One pair of callbacks serves the whole shop, so a new purchase replaces those of the one
    /// before.
    /// </summary>
    private Action<Package>? successEvent;
    private Action<int>? failEvent;
    /// <summary>
    /// Null until the first load; until then no offer can be opened and localSave does nothing.
    /// </summary>
    private MyShopPackage? myData;

    public static ShopManager Instance => Singleton<ShopManager>.Persistent(() => new());

    /// <summary>The package of the last completed purchase.</summary>
    public Package purchaseValue { get; private set; } = Package.NONE;

    /// <summary>A purchase was completed outside the lobby and the stages.</summary>
    public bool restore { get; private set; }

    /// <summary>The player agreed to rate the game. Nothing reads it yet.</summary>
    public bool isReviewCallback { get; set; }

    public void Initialize()
    {
        excelList = DataManager.Instance.ShopPackageLoad();
        InappManager.Instance.Initialize(ConstantData.INAPP_PIDS, new InappListener(), AppStore.Android);
        LocalLoad(false);
    }

    public void LocalLoad(bool _freePass) =>
        Load(SaveManager.Instance.Load(KEY_DATA, text => new MyShopPackage(text)), _freePass);

    public void ServerLoad(string? _data) => Load(string.IsNullOrEmpty(_data) ? null : new MyShopPackage(_data), freePass: false);

    public string GetSaveData() => myData?.ToJsonData().ToString() ?? "";

    public long GetSaveVersion() => myData?.saveVersion ?? 0;

    public void localSave(bool _isServerSave)
    {
        if (myData is null)
            return;
        // Raised before the document is written, so that the stored text carries the new version.
        myData.saveVersion++;
        SaveManager.Instance.SetData(KEY_DATA, GetSaveData());
        if (_isServerSave)
            SaveManager.Instance.ServerSave(false);
    }

    public Shop.ExcelPackage? GetPackage(Package package) => excelList.GetValueOrDefault(package);

    public Shop.ExcelPackage? GetPackage(int _packageID) => GetPackage(GetType(_packageID));

    public Package GetType(int _packageID) => FindPackage(row => row.packageID == _packageID);

    /// <summary>
    /// Null for a package without a catalogue row, which is how SuccessPurchase passes over unknown
    /// product ids.
    /// </summary>
    public Reward? GetReward(Package package) =>
        GetPackage(package) is { } row ? new Reward(row.list.Keys, row.list.Values, checkDuplicate: false) : null;

    public string GetPrice(Package package) => GetPackage(package) is { } row && ConstantData.INAPP_PIDS.Contains(row.pid)
        ? InappManager.Instance.GetPrice(row.pid)
        : StoreManager.VALUE_PRICE_DEFAULT;

    /// <summary>Starts a purchase. The platform reports a paid one to the store's listener, not to this shop.</summary>
    public void Purchase(Package _type, Action<Package>? success, Action<int>? fail)
    {
        // Without a catalogue row neither callback is called.
        if (GetPackage(_type) is not { } row)
            return;
        (successEvent, failEvent) = (success, fail);
        // A free chain step skips the platform and is granted at once, so the success callback
        // runs before Purchase returns.
        if (IsFree(_type))
            SuccessPurchase(row.pid);
        else
            InappManager.Instance.Purchase(row.pid);
    }

    public void SuccessPurchase(string _pid)
    {
        var package = purchaseValue = FindPackage(row => row.pid == _pid);
        if (!IsFree(package) && ConstantData.INAPP_PIDS.Contains(_pid))
            Preferences.StoreInt(ConstantData.KEY_PURCHASE, 1);
        // Once true it stays true for the life of this object.
        restore |= Scenes.CurrentName != ConstantData.SCENE_MAIN && GameScene.Instance is null;
        if (GetReward(package) is { } reward)
        {
            Adapter.Instance.SendReward(reward);
            // A reward implies a catalogue row, so the lookup by key cannot miss here. Closing
            // comes before the save and the callback, so both see the offer as bought or, for a
            // weekly or monthly one, moved to its next period.
            if (excelList[package].type == Shop.Type.SPECIAL && SaveOf(package) is { } save)
                CloseOffer(save);
            localSave(false);
            successEvent?.Invoke(package);
        }

        (successEvent, failEvent) = (null, null);
    }

    public void FailPurchase(int _errorCode)
    {
        failEvent?.Invoke(_errorCode);
        (successEvent, failEvent, purchaseValue) = (null, null, Package.NONE);
    }

    private static bool IsFree(Package package) => package is Package.CHAIN_03 or Package.CHAIN_05;

    private Package FindPackage(Predicate<Shop.ExcelPackage> matches) =>
        excelList.Keys.FirstOrDefault(package => matches(excelList[package]), Package.NONE);

    /// <summary>
    /// A stored document wins if its version is at least the current one: at version 7, a copy with
    /// 7 or 8 is taken and one with 6 is ignored. freePass takes it regardless. With nothing
    /// stored, a new document is made only on freePass or when none is held yet.
    /// </summary>
    private void Load(MyShopPackage? stored, bool freePass)
    {
        if (stored is not null && (freePass || stored.saveVersion >= GetSaveVersion()))
        {
            myData = stored;
            // Written without raising the version, since taking a copy is not a change.
            SaveManager.Instance.SetData(KEY_DATA, GetSaveData());
        }
        else if (stored is null && (freePass || myData is null))
        {
            myData = NewDocument();
            // The new document starts at version 0 and is stored as 1.
            localSave(false);
        }
    }
}
