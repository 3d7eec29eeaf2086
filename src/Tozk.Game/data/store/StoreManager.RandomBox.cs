namespace Tozk.Game;

public sealed partial class StoreManager
{
    /// <summary>The prizes, the rarest first.</summary>
    private List<RandomBoxTable> m_randTable = [];

    public int GetRandomBoxConsumeValue() => Rules.randomBoxConsumeValue;

    public int GetTotalWeightFromRandomBox() => m_randTable.Sum(row => row.ratio);

    public int GetRandomBoxTableCount() => m_randTable.Count;

    /// <summary>The prize at a place of the odds list, which begins with the highest reward index.</summary>
    public RandomBoxTable? GetRandomBoxTable(int index) =>
        m_randTable.Find(row => row.rewardIndex == m_randTable.Count - 1 - index);

    /// <summary>Charges for a box, grants a prize drawn by weight and gives it. The caller has made sure of the coin.</summary>
    public Reward? PullRandomBox()
    {
        int ticket = Rng.Game.Range(1, GetTotalWeightFromRandomBox() + 1);
        if (m_randTable.Find(row => (ticket -= row.ratio) <= 0) is not { } prize)
            return null;
        var reward = prize.ToReward();
        SaveManager.Instance.SaveTogether(() =>
        {
            PlayerData.Instance.ModifyCoin(-GetRandomBoxConsumeValue());
            reward.Dispense(false, null);
        });

        int opened = Preferences.GetInt(ConstantData.KEY_RANDBOX_COUNT) + 1;
        Preferences.StoreInt(ConstantData.KEY_RANDBOX_COUNT, opened);
        string item = Util.Parse.RandBoxToEventKey(prize.rewardIndex);
        AnalyticsUtility.SendEvent("RandomBox", ["item", "stage", "opencount"], [item, ReachedStage, $"{opened}"]);
        return reward;
    }
}
