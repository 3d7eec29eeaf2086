namespace Tozk.Game;

/// <summary>Earning a reward by watching an ad.</summary>
internal static class RewardedAd
{
    /// <summary>Runs <paramref name="grant"/> when the ad has been watched, or at once when ads are removed.</summary>
    public static void Show(string place, Reward reward, Action grant)
    {
        int ruby = reward.GetAmountByType(Enums.RewardType.E_Ruby);
        Adapter.ReceiveEvent report = () => AnalyticsUtility.SendADRewardEvent(place, ruby);
        Adapter.Instance.Send(MESSAGE.AD_REWARD_RECEIVE, new Adapter.ReceiveEvent(grant));
        Adapter.Instance.SendWithEvent(MESSAGE.AD_REWARD_SHOW, [place, report]);
    }
}
