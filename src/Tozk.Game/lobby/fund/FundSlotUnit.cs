/*
 * Draws one track's half of a fund step. Set chooses how the reward appears, and the three
 * OnModify methods go through Show to one of three looks: locked, open to collect, or received. It
 * holds no step and does not decide the state itself; FundSlot calls Set first and then one of the
 * OnModify methods.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>One half of a fund step: its reward, as one or two icons or as a box, over the button that collects it.</summary>
public sealed class FundSlotUnit : Widget
{
    private static readonly Color COLOR_BUTTON_LOCK = Theme.Locked;
    private static readonly Color COLOR_BUTTON = Theme.Main;

    /// <summary>
    /// Set for each half, unlike the shared button colours: the track's colour blended 55% of the
    /// way to the panel colour.
    /// </summary>
    private readonly Color COLOR_BACK_UNIT_LOCK;
    private readonly Color COLOR_BACK_UNIT;
    private readonly RewardBoxSlot m_rewardBox = new RewardBoxSlot().Named("Box").Sized(100);
    private readonly RewardUnit[] m_rewardUnit = [new RewardUnit().Sized(104, 102), new RewardUnit().Sized(104, 102)];
    private readonly Caption m_receiveText = new(TextId.RewardsCollect, Theme.Small.OneLine());
    private readonly Slab m_unitBackgroundImage = new(Theme.Neutral, 24, 6);
    private readonly Slab m_buttonImage = new(COLOR_BUTTON, 18, 6);
    private readonly Image m_lock = new(Icons.Lock);
    private readonly ReceivedMark m_receivedMark = new(46);
    private readonly Row m_prizes = new(6);

    /// <param name="track">The colour of the free track or of the paid one.</param>
    public FundSlotUnit(Color track)
    {
        (COLOR_BACK_UNIT, COLOR_BACK_UNIT_LOCK) = (track, Color.Lerp(track, Theme.PanelBottom, 0.55f));
        m_buttonImage.Face.Add(m_receiveText.Stretch(42, 0, 42, 0));
        this.Stretch().With(
            m_unitBackgroundImage.Stretch(),
            m_prizes.With(m_rewardBox).With(m_rewardUnit).Wide().Tall(102).At(Anchor.Top, 0, -8),
            m_buttonImage.Wide(18).Tall(50).At(Anchor.Bottom, 0, 14),
            m_receivedMark.At(Anchor.Bottom, 0, 16),
            m_lock.Sized(34).At(Anchor.BottomLeft, 26, 25));
    }

    /// <summary>
    /// Fills the half for a step. One or two prizes are shown as icons, three or more as a box that
    /// onBoxClick answers; a null or empty reward hides the whole half.
    /// </summary>
    public void Set(RewardBox boxType, Reward? reward, ButtonUnit.ClickEvent? onBoxClick)
    {
        Active = reward is { Count: > 0 };
        if (reward is null)
            return;
        bool isBoxed = reward.Count > m_rewardUnit.Length;
        // The box is set in both cases, since a reused row may still hold one from another step.
        m_rewardBox.Set(isBoxed ? boxType : RewardBox.E_None, onBoxClick);
        for (int i = 0; i < m_rewardUnit.Length; i++)
        {
            // With one prize, i = 1 is past the end, so the second icon is hidden.
            if (isBoxed || i >= reward.Count)
                m_rewardUnit[i].Active = false;
            else
                m_rewardUnit[i].Set(reward.GetType(i), reward.GetAmount(i));
        }
    }

    public void OnModifyLocked() => Show(isLocked: true, isReceived: false);

    public void OnModifyUnlocked() => Show(isLocked: false, isReceived: false);

    public void OnModifyReceived() => Show(isLocked: false, isReceived: true);

    public Widget GetBoxRect() => m_rewardBox.GetRect();

    private void Show(bool isLocked, bool isReceived)
    {
        // A received half opens its box, dims the prizes to half and shows the mark in place of
        // the button.
        m_rewardBox.Refresh(isReceived ? BoxState.E_Open : BoxState.E_Close, null);
        m_unitBackgroundImage.Color = isLocked ? COLOR_BACK_UNIT_LOCK : COLOR_BACK_UNIT;
        (m_buttonImage.Active, m_buttonImage.Color) = (!isReceived, isLocked ? COLOR_BUTTON_LOCK : COLOR_BUTTON);
        (m_lock.Active, m_receiveText.Alpha) = (isLocked, isLocked ? 0.55f : 1);
        (m_receivedMark.Active, m_prizes.Alpha) = (isReceived, isReceived ? 0.5f : 1);
    }
}
