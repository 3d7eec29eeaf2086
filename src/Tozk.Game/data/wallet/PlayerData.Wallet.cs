/*
 * Keeps the currencies, items and boosts in one CurrencyPackage and tells listeners about new
 * counts. A change to the live wallet ends in LocalSave, which raises the version, hands the text
 * to SaveManager and may ask for an upload. LocalLoad and ServerLoad, which Initialize connects to
 * SaveManager, replace the whole package after comparing versions. Counts must therefore be read
 * through the currency field and not from a package kept aside.
 */
namespace Tozk.Game;

public sealed partial class PlayerData
{
    public const string KEY_DATA_CURRENCY = "Currency";
    public const string KEY_TABLE = "ScriptableDatas/InitializationTable.asset";

    /// <summary>Per item kind, raised with the new count.</summary>
    public readonly ChangeEvent<int>?[] itemsChangeEvent = new ChangeEvent<int>?[CurrencyPackage.KindCount];

    /// <summary>Per boost kind, raised with the new count.</summary>
    public readonly ChangeEvent<int>?[] boostsChangeEvent = new ChangeEvent<int>?[CurrencyPackage.KindCount];

    /// <summary>
    /// Filled from construction on, so the wallet can be read before a load. Its version starts at
    /// 0, so a stored copy with version 0 or more replaces it.
    /// </summary>
    private CurrencyPackage currency = new(GetTable());
    private ChangeEvent<int>? OnRubyChanged;
    private ChangeEvent<int>? OnCoinChanged;

    public int ruby
    {
        get => currency.Ruby;
        set
        {
            // An unchanged balance neither raises the version nor asks for an upload.
            if (currency.Ruby == value)
                return;
            currency.Ruby = value;
            LocalSave(true);
        }
    }

    public int coin
    {
        get => currency.Coin;
        set
        {
            if (currency.Coin == value)
                return;
            currency.Coin = value;
            LocalSave(true);
        }
    }

    /// <summary>
    /// May give null, in which case CurrencyPackage falls back on its built-in values.
    /// </summary>
    public static InitializationTable? GetTable() => AddressableManager.Instance.GetObject<InitializationTable>(KEY_TABLE);

    /// <summary>
    /// Takes a signed change. The setter saves before the events go out, and they go out even when
    /// the balance stays as it was.
    /// </summary>
    public void ModifyRuby(int value)
    {
        ruby = Balance(ruby, value);
        CountSpending(ConstantData.KEY_RUBY_CONSUME, value);
        Adapter.Instance.rubyChangeEvent?.Invoke();
        OnRubyChanged?.Invoke(ruby);
    }

    public void ModifyCoin(int value)
    {
        coin = Balance(coin, value);
        CountSpending(ConstantData.KEY_COIN_CONSUME, value);
        OnCoinChanged?.Invoke(coin);
    }

    public bool IsConsumableRuby(int consumeValue) => ruby >= consumeValue;

    public bool IsConsumableCoin(int useValue) => coin >= useValue;

    /// <summary>
    /// An unknown kind is logged and reads as 0, so IsEmptyItem holds for it and UseItem refuses.
    /// </summary>
    public int GetItem(int iType) => IsKind(iType) ? currency.ItemList[iType] : 0;

    public int GetItem(Item.Type type) => GetItem((int)type);

    public int GetBoost(int bType) => IsKind(bType) ? currency.BoostList[bType] : 0;

    public bool IsEmptyItem(int iType) => GetItem(iType) <= 0;

    public bool IsEmptyBoost(int bType) => GetBoost(bType) <= 0;

    public bool AddItem(int iType, int value) => AddCount(currency.ItemList, itemsChangeEvent, iType, value);

    public bool AddItem(Item.Type type, int value) => AddItem((int)type, value);

    public bool AddBoost(int bType, int value) => AddCount(currency.BoostList, boostsChangeEvent, bType, value);

    public bool UseItem(int iType) => !IsEmptyItem(iType) && AddItem(iType, -1);

    public bool UseItem(Item.Type type) => UseItem((int)type);

    /// <summary>Spends one boost, or none while its timed buff runs.</summary>
    public bool UseBoost(int bType) =>
        BuffManager.Instance.IsBuff((Boost.Type)bType) || (!IsEmptyBoost(bType) && AddBoost(bType, -1));

    public void ConnectRubyEvent(ChangeEvent<int>? handler, bool callOnConnect) =>
        Connect(ref OnRubyChanged, handler, callOnConnect, ruby);

    public void DisconnectRubyEvent(ChangeEvent<int>? handler) => OnRubyChanged -= handler;

    public void ConnectCoinEvent(ChangeEvent<int>? handler, bool callOnConnect) =>
        Connect(ref OnCoinChanged, handler, callOnConnect, coin);

    public void DisconnectCoinEvent(ChangeEvent<int>? handler) => OnCoinChanged -= handler;

    /// <summary>Saves the wallet, which has a version of its own. Its upload does not wait for the cool-down.</summary>
    public void LocalSave(bool isServerSave)
    {
        // The version must go up before TakeWallet, because the text written there carries it and
        // later loads compare it.
        currency.SaveVersion++;
        TakeWallet(currency);
        if (isServerSave)
            SaveManager.Instance.ServerSave(true);
    }

    public string GetSaveData() => currency.ToJsonData().ToString();

    public long GetSaveVersion() => currency.SaveVersion;

    public void GetResentSaveData(List<KeyValuePair<string, string>> dataList)
    {
        if (SaveManager.Instance.IsVersionDifferent(KEY_DATA_CURRENCY, currency.SaveVersion))
            dataList.Add(new(KEY_DATA_CURRENCY, GetSaveData()));
    }

    /// <summary>
    /// With _freePass the stored copy wins whatever its version, and if there is none the wallet
    /// starts anew. Without it an older copy is ignored: stored 4 against live 6 keeps the live
    /// wallet.
    /// </summary>
    public void LocalLoad(bool _freePass)
    {
        var stored = SaveManager.Instance.Load(KEY_DATA_CURRENCY, text => new CurrencyPackage(text));
        if (stored is not null && (_freePass || stored.SaveVersion >= currency.SaveVersion))
            TakeWallet(stored);
        else if (_freePass)
            currency = new CurrencyPackage(GetTable());
    }

    public void ServerLoad(IReadOnlyDictionary<string, UserDataRecord> data)
    {
        var copy = SaveManager.Instance.LoadRecord(data, KEY_DATA_CURRENCY, text => new CurrencyPackage(text));
        if (copy is null)
            return;
        if (copy.SaveVersion >= currency.SaveVersion)
        {
            // Must run before TakeWallet, after which both versions would be the same. An equal
            // copy is taken but is no change: 7 against 7 reports false, 8 against 7 reports true.
            SaveManager.Instance.ModifyDataChangeState(copy.SaveVersion > currency.SaveVersion);
            TakeWallet(copy);
        }

        // Raised even when the server's copy was older and the live wallet stayed.
        OnRubyChanged?.Invoke(ruby);
        OnCoinChanged?.Invoke(coin);
    }

    private static void log(string _data) => ColorLog.Log(_data, "black");

    /// <summary>
    /// Adds as long so that the sum cannot wrap, then holds it between 0 and int.MaxValue: 5 with
    /// -8 gives 0, and 2147483647 with 1 stays 2147483647.
    /// </summary>
    private static int Balance(int owned, int change) => int.CreateSaturating(Math.Max(0, (long)owned + change));

    private static void CountSpending(string counter, int change)
    {
        // Only spending counts. Subtracting the negative change raises the total, so -30 turns 100
        // into 130.
        if (change < 0)
            Preferences.StoreInt(counter, Preferences.GetInt(counter) - change);
    }

    private static bool IsKind(int kind)
    {
        bool isKind = kind is >= 0 and < CurrencyPackage.KindCount;
        if (!isKind)
            log("오류 상황.");
        return isKind;
    }

    private bool AddCount(List<int> counts, ChangeEvent<int>?[] events, int kind, int value)
    {
        if (!IsKind(kind))
            return false;
        counts[kind] += value;
        // Listeners hear the new count before the save, whereas ModifyRuby and ModifyCoin save
        // first.
        events[kind]?.Invoke(counts[kind]);
        LocalSave(true);
        return true;
    }

    /// <summary>
    /// Swaps the live wallet and hands SaveManager its text in one step, so that the two agree. It
    /// leaves the version alone and raises no event.
    /// </summary>
    private void TakeWallet(CurrencyPackage wallet)
    {
        currency = wallet;
        SaveManager.Instance.SetData(KEY_DATA_CURRENCY, GetSaveData());
    }
}
