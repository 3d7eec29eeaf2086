namespace Tozk.Game;

public sealed partial class GrowFundData
{
    /// <param name="effect">Which flags to set: 0 the free one, 1 the paid one, 2 both. Any other value clears both.</param>
    public void ModifyFlag(int step, bool flag, int effect)
    {
        if (step >= 1 && step <= GetMaxStep())
            SetFlags(step, flag, effect);
    }

    /// <summary>As <see cref="ModifyFlag"/>, for the step that so many stars reach.</summary>
    public void ModifyFlagFromStar(int star, bool flag, int effect)
    {
        if (star >= 0)
            SetFlags(GetStep(star), flag, effect);
    }

    /// <summary>Switches the paid track. Switching it off makes its rewards untaken.</summary>
    public void ModifyPayment(bool active)
    {
        if (m_isActivePayment == active)
            return;
        m_isActivePayment = active;
        foreach (var (step, flags) in m_flagList.Entries.ToList())
            m_flagList[step] = flags with { payReceived = active && flags.payReceived };
        SaveToLocal(false);
    }

    private void SetFlags(int step, bool flag, int effect)
    {
        var (free, paid) = effect switch
        {
            0 => (flag, IsReceivedPay(step)),
            1 => (IsReceivedDefault(step), flag),
            2 => (flag, flag),
            _ => (false, false),
        };
        m_flagList.Put(step, new FundReceivedFlag(free, paid && m_isActivePayment));
        SaveAndAnnounce(upload: false);
    }
}
