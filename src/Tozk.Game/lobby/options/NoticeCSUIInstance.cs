/*
 * Turns a short text reply into a reward. Display clears the units of the last reply, parses the
 * new one, tries to grant it and then shows one of two columns, granted or nothing granted.
 * Parsing and granting both report failure as false, so a malformed reply and an unknown reward
 * end in the same column. The shown units belong to a pool and go back to it before each reply and
 * when the window stops.
 */
using System.Globalization;
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>Grants and shows what support has left for the player, or says that there is nothing.</summary>
[WindowTemplate(nameof(NoticeCSUIInstance))]
public sealed class NoticeCSUIInstance : InteractiveUIInstance<NoticeCSUIInstance>
{
    private const string VALUE_FAIL = "0";
    private const int VALUE_INDEX_UNIT = 100;
    private const int VALUE_INDEX_EXCEPT = 4;
    /// <summary>
    /// With this type the amount is no quantity but the key of a store product.
    /// </summary>
    private const int VALUE_INDEX_PRODUCT = 300;
    private const int VALUE_SEPERATOR = 3;

    private readonly Grid m_slotRoot = new(4, new Vector2(120, 140), 8) { CentersLastRow = true };
    private readonly List<RewardUnit> m_units = [];
    private readonly Widget m_resultObject;
    private readonly Widget m_failResultObject;

    public NoticeCSUIInstance() => Add(new Dialog(TextId.SupportGiftTitle, CloseInterface)
    {
        (m_resultObject = new Column(20)
        {
            new Widget { Ground.Glow(Theme.Gold.WithAlpha(0.6f), 300), new Image(Icons.Gift).Sized(150).Popping(0.1f) }
                .Sized(150),
            new Paragraph((int)ResultDescription.E_CS_Success),
            new Column { Ground.Well(), m_slotRoot }.Wide(Theme.Margin).Padded(Theme.Margin),
        }.Wide().Named("Granted")),
        (m_failResultObject = new Column(12)
        {
            new Image(Icons.Mail) { Color = Theme.QuietText }.Sized(130),
            new Paragraph((int)ResultDescription.E_CS_Fail),
        }.Wide().Named("NothingGranted")),
        new ButtonRow { Button.Main(TextId.NoticeOk, CloseInterface).Named("Ok").Silent() },
    });

    /// <param name="result">The reward server's reply: three digits of reward type, then the amount's.</param>
    public void Display(string? result)
    {
        if (!isActive)
            InterfaceManager.Instance.Open(this);
        Interact(true);
        // Without this a second reply, arriving while the window is open, would add its units to
        // those of the first.
        ReturnUnits();
        // The grant is tried only after a successful parse, so type and amount are never used half
        // read.
        bool isGranted = TryParse(result?.Trim(), out int type, out int amount) && TryGrant(type, amount);
        (m_resultObject.Active, m_failResultObject.Active) = (isGranted, !isGranted);
    }

    public override void StopInterface()
    {
        ReturnUnits();
        base.StopInterface();
    }

    // Digits only: an error page or a negative amount is no grant.
    private static bool TryParse(string? reply, out int type, out int amount)
    {
        type = amount = 0;
        // The length test comes before the slices, which need more than three characters.
        // NumberStyles.None refuses signs and inner spaces, and a number too large for an int
        // fails as well. "00150" gives type 1 and amount 50.
        if (reply is null or VALUE_FAIL or { Length: <= VALUE_SEPERATOR }
            || !int.TryParse(reply[..VALUE_SEPERATOR], NumberStyles.None, CultureInfo.InvariantCulture, out type)
            || !int.TryParse(reply[VALUE_SEPERATOR..], NumberStyles.None, CultureInfo.InvariantCulture, out amount))
            return false;
        // From 400 upwards only the last two digits count: 412 becomes 12, while 312 stays 312 and
        // 300 still means a product.
        if (type / VALUE_INDEX_UNIT >= VALUE_INDEX_EXCEPT)
            type %= VALUE_INDEX_UNIT;
        return true;
    }

    private bool TryGrant(int type, int amount)
    {
        // Tested before a Reward is made, because a product dispenses its own rewards and hands
        // them to ShowUnits.
        if (type == VALUE_INDEX_PRODUCT)
        {
            StoreManager.Instance.GetProduct(amount)?.Dispense(ShowUnits);
            return true;
        }

        var reward = new Reward(type, amount);
        var kind = reward.GetType(0);
        // For a ball the amount is its key in the ball data, so it must exist there. Other kinds
        // need a defined type and an amount above zero.
        bool exists = kind == RewardType.E_Ball
            ? DataManager.Instance.ballDataList.ContainsKey(amount)
            : Enum.IsDefined(kind) && amount > 0;
        if (!exists)
            return false;
        reward.Dispense(false, null);
        ShowUnits(reward);
        return true;
    }

    private void ShowUnits(Reward reward) => RewardUnit.ShowAll(reward, m_slotRoot, m_units);

    private void ReturnUnits() => ObjectPooler.Instance.ResizePool(0, PoolingType.E_Reward, m_slotRoot, m_units);
}
