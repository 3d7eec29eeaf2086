/*
 * SetElement walks through the bundle once and sends each entry to a well by its type, noting on
 * the way whether the boosts are all buffs. ArrangeBoosts then shapes the boost well from that
 * note. Wells for items or boosts that received nothing are hidden, so the others share the width.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>A pack's card. It sorts what the pack holds into ruby and hearts, items, and boosts or buffs.</summary>
public sealed partial class ClassifyPackageSlot : RenewablePackageSlot
{
    private const int PIVOT_BOTTOM_BOOST_UP = 44;
    private const int PIVOT_BOTTOM_BOOST = 0;
    private const float InfinityScale = 1.8f;

    public override void SetElement(bool isGame)
    {
        if (Product?.GetElement() is not { } bundle)
            return;
        var (hasOnlyBuffs, buffMinutes) = (true, 0);
        for (int i = 0; i < bundle.Count; i++)
        {
            var (type, amount) = (bundle.GetType(i), bundle.GetAmount(i));
            // Tested ahead of the general RewardType case, so that this reward goes to the heart
            // timer and not to ShowElement.
            if (type == RewardType.E_Buff_Usable)
            {
                (m_usableTimerText.Text, m_usableRoot.Active) = (Duration(amount), true);
            }
            else if (bundle.GetEnumType(i) == typeof(RewardType))
            {
                ShowElement(type, amount, isGame);
            }
            else if (bundle.GetEnumType(i) == typeof(Buffs))
            {
                NewUnit(m_boostGrid, isGame).SetPerpetualBuff(type, textSizeEffectValue: InfinityScale);
                // One timer serves all buffs of the pack, so the minutes of the last one are
                // shown.
                buffMinutes = amount;
            }
            else
            {
                NewUnit(m_boostGrid, isGame).Set(type, amount);
                hasOnlyBuffs = false;
            }
        }

        ArrangeBoosts(hasOnlyBuffs, buffMinutes);
        m_itemWell.Active = m_itemRoot.Children.Count > 0;
    }

    private static string Duration(int minutes) => Util.Time.TimeValueToProductString(Times.E_Minute, minutes);

    private void ArrangeBoosts(bool hasOnlyBuffs, int buffMinutes)
    {
        (m_boostGrid.Columns, m_boostGrid.CellSize) = hasOnlyBuffs ? (3, s_buffSize) : (2, UnitSize);
        // Buffs alone leave 44 free below the grid for their shared timer; any other boost hides
        // the timer and needs no room.
        m_boostRoot.PaddingEnd = hasOnlyBuffs ? PIVOT_BOTTOM_BOOST_UP : PIVOT_BOTTOM_BOOST;
        // The share follows the grid's real width: 3 * (52 + 6) = 174 for buffs alone, otherwise 2
        // * (68 + 6) = 148.
        m_boostRoot.Grow = m_boostGrid.Columns * (m_boostGrid.CellSize.X + UnitGap);
        // A pack without boosts also counts as having only buffs, but here its whole well is
        // hidden, timer included.
        m_boostRoot.Active = m_boostGrid.Children.Count > 0;
        (m_buffTimer.Active, m_buffTimer.Text) = (hasOnlyBuffs, Duration(buffMinutes));
    }
}
