/*
 * Shows one gift with its number, prize and a button that takes it, at once or through an ad.
 * Initialize binds the slot to a gift number and connects the button; Refresh derives the whole
 * look from RenewableBonusData, the ad-removal state and whether an ad is ready. The lock image
 * links the two: Refresh switches it, and the button's condition reads it. A received gift comes
 * back through the window's Refresh, which redraws the slots.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>One of today's gifts. They open in order, some for nothing and some for an ad.</summary>
public sealed class GiftSlot : SFXHandler
{
    private const float Radius = 26;

    private static readonly Color COLOR_BUTTON_RECEIVE = Theme.Main;
    private static readonly Color COLOR_BUTTON = Theme.Steel;
    private static readonly Color COLOR_BACK_RECEIVE = Theme.Violet.Darker(0.15f);
    private static readonly Color COLOR_BACK = Theme.Neutral;
    private static readonly Color COLOR_BACK_LOCK = Color.Lerp(Theme.Neutral, Theme.Locked, 0.4f);

    private readonly RewardUnit m_unit = new();
    private readonly ConditionButtonUnit m_receiveButton = new();
    private readonly Slab m_backgroundImage = new(COLOR_BACK, Radius, 7);
    private readonly Slab m_buttonImage = new(COLOR_BUTTON, 22, 7);
    private readonly Image m_adImage = new(Icons.Video);
    private readonly Image m_buttonLockImage = Ground.Plate(Theme.PanelBottom.WithAlpha(0.5f), 22);
    private readonly Image m_lockImage = new(Icons.Lock);
    private readonly Caption m_buttonText = new(Theme.Number.OneLine());
    private readonly Caption m_numberText = new(Theme.Small);
    private readonly ReceivedMark m_receivedMark = new(56);
    private readonly Widget m_adNoticeObject;
    private readonly ReadyHighlight m_openHighlight = new(Radius);
    /// <summary>
    /// Counted from 1, as the window passes it; used for each query about this gift.
    /// </summary>
    private int m_holdingIndex;

    public GiftSlot()
    {
        m_buttonImage.Face.With(m_buttonText.Stretch(12, 4, 12, 4), m_adImage.Sized(52));
        m_adNoticeObject = Ground.Plate(Theme.Ruby, 16);
        m_adNoticeObject.Add(new Caption(TextId.GiftBonus, Theme.Tiny.OneLine()).Stretch(8, 0, 8, 0));
        this.With(
            m_backgroundImage.Stretch(),
            Ground.Glow(Theme.Gold.WithAlpha(0.35f), 190).At(Anchor.Top, 0, -14),
            m_unit.Sized(160, 150).At(Anchor.Top, 0, -50),
            new Widget { Ground.Pill(), m_numberText }.Place(10, 10, 40, 40),
            m_adNoticeObject.Sized(104, 32).At(Anchor.TopRight, -10, -14),
            m_lockImage.Sized(48).At(Anchor.Right, -10, 8),
            m_receivedMark.At(Anchor.Right, -8, 10),
            m_receiveButton.With(m_buttonImage.Stretch(), m_buttonLockImage).Wide(12).Tall(76).At(Anchor.Bottom, 0, 20),
            m_openHighlight);
    }

    private static RenewableBonusData Bonuses => RenewableBonusData.Instance;

    public void Initialize(int index)
    {
        (m_holdingIndex, m_numberText.Text, m_receiveButton.Name) = (index, $"{index}", $"Gift{index}");
        // Only the first entry is shown; with a null or empty gift the unit stays untouched.
        if (Bonuses.GetGift(index) is { Count: > 0 } gift)
            m_unit.Set(gift.GetType(0), gift.GetAmount(0));
        m_receiveButton.ConnectSingleClickEvent(Receive);
        // Evaluated through the lambda, so the condition follows the lock image as Refresh changes
        // it.
        m_receiveButton.SetCondition(() => !m_buttonLockImage.Enabled);
    }

    public void Refresh()
    {
        bool isFinished = Bonuses.IsFinishedGift();
        // Once the gifts are finished each slot counts as taken, whatever its own record says.
        bool isTaken = isFinished || Bonuses.IsReceivedGift(m_holdingIndex);
        bool isAdGift = Bonuses.GetGiftType(m_holdingIndex) == GiftCondition.E_Ad;
        // With ads removed, an ad gift opens like a free one.
        bool needsAd = isAdGift && !StoreManager.Instance.IsAdRemoval();
        // An ad gift also waits for a loaded ad, so the same slot can open later without any
        // change in the bonus data.
        bool isOpen = !isFinished && Bonuses.IsReceiveableGift(m_holdingIndex) && (!needsAd || AdsManager.Instance.IsRewardReady);

        // An ad gift is dull until it is taken, a free one afterwards.
        bool isDull = isFinished || isTaken != needsAd;
        // Open is tested first, so an ad gift that can be taken is bright although isDull is true.
        m_backgroundImage.Color = isOpen ? COLOR_BACK_RECEIVE : isDull ? COLOR_BACK_LOCK : COLOR_BACK;
        m_buttonImage.Color = isOpen ? COLOR_BUTTON_RECEIVE : COLOR_BUTTON;
        m_buttonLockImage.Enabled = !isOpen;
        m_lockImage.Enabled = !isOpen && !isTaken;
        m_adImage.Enabled = needsAd && !isTaken;
        // The video icon and the text share the button's face, so just one of them shows.
        m_buttonText.Enabled = !m_adImage.Enabled;
        m_buttonText.Say(isTaken ? TextId.GiftReceived : TextId.FreePrice);
        // Uses isAdGift, not needsAd: the bonus tag stays for players without ads, while the video
        // icon goes.
        m_adNoticeObject.Active = isAdGift && !isTaken;
        (m_openHighlight.Active, m_receivedMark.Active, m_unit.Alpha) = (isOpen, isTaken, isTaken ? 0.5f : 1);
    }

    private void Receive()
    {
        // Tested at the click rather than in Refresh, so an offline player sees an open gift but
        // gets a notice.
        if (Util.Device.IsNetworking())
            Bonuses.ReceiveGift(m_holdingIndex, true, TodayGiftUIInstance.Instance.Refresh);
        else
            NoticeUIInstance.Instance.Display(NoticeDescription.E_Network_Disconnect);
    }
}
