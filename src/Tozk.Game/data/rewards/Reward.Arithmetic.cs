namespace Tozk.Game;

// A ball's amount is its id, so arithmetic leaves balls alone.
public sealed partial class Reward
{
    /// <summary>Both bundles in one: equal types are summed and each ball stands once.</summary>
    public static Reward? operator +(Reward? x1, Reward? x2)
    {
        if (x1 is not { Count: > 0 })
            return x2;
        var sum = new Reward(x1.Entries, merge: false);
        foreach (var (code, amount) in x2?.Entries ?? [])
        {
            int same = sum.m_rewardTypes.IndexOf(code);
            if (same >= 0 && !IsBall(code))
                sum.m_rewardAmounts[same] += amount;
            else if (!sum.Entries.Contains((code, amount)))
                sum.Append(code, amount);
        }

        return sum;
    }

    public static Reward? operator +(Reward? x, int value) =>
        x is { Count: > 0 } ? new Reward(x.Entries, merge: false).ChangeAmounts(amount => amount + value) : null;

    /// <summary>What is left of the first bundle when the second is taken from it; null for nothing.</summary>
    public static Reward? operator -(Reward? x1, Reward? x2)
    {
        List<(int, int)> left = [];
        foreach (var (code, amount) in x1?.Entries ?? [])
        {
            int? taken = x2?.m_rewardTypes.IndexOf(code) is int same and >= 0 ? x2.GetAmount(same) : null;
            if (taken is null || (IsBall(code) && taken != amount))
                left.Add((code, amount));
            else if (amount > taken)
                left.Add((code, amount - taken.Value));
        }

        return OrNull(left);
    }

    /// <summary>Lowers the amounts of <paramref name="x"/> itself, and gives the entries that are left; null for none.</summary>
    public static Reward? operator -(Reward? x, int value) =>
        OrNull(x?.ChangeAmounts(amount => amount - value).Entries.Where(entry => IsBall(entry.Code) || entry.Amount > 0) ?? []);

    /// <summary>Multiplies the amounts of <paramref name="x"/> itself.</summary>
    public static Reward? operator *(Reward? x, int value) => x?.ChangeAmounts(amount => amount * value);

    private static Reward? OrNull(IEnumerable<(int, int)> entries) =>
        new Reward(entries, merge: false) is { Count: > 0 } reward ? reward : null;

    private bool IsModifiable(int index) => !IsBall(m_rewardTypes[index]);

    private Reward ChangeAmounts(Func<int, int> change)
    {
        foreach (int index in Enumerable.Range(0, Count).Where(IsModifiable))
            m_rewardAmounts[index] = change(m_rewardAmounts[index]);
        return this;
    }
}
