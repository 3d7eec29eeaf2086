namespace Tozk.Game;

/// <summary>Renews leaderboards behind the loading overlay, and tells the player why if that fails.</summary>
public static class LeaderboardLoading
{
    public static void Renew(LeaderboardType type, Action<LeaderboardType> onLoaded) =>
        Renew(type, RankingManager.Instance.isRegist(), onLoaded, Explain);

    /// <summary>With <paramref name="registering"/> the player joins the running season. The caller explains a failure.</summary>
    public static void Renew(
        LeaderboardType type, bool registering, Action<LeaderboardType> onLoaded, Action<LeaderboardRenewResult> onFailed)
    {
        var ranking = RankingManager.Instance;
        var overlay = LoadUIInstance.Instance;
        overlay.Display(
            () => ranking.Renew(
                type, registering, (_, loaded) => InLobby(() => onLoaded(loaded)), result => InLobby(() => onFailed(result))),
            () => !ranking.isRenewed,
            () => ranking.isRenewed,
            null,
            _ =>
            {
                onFailed(LeaderboardRenewResult.FAIL_INTERNET);
                InterfaceManager.Instance.Close(overlay);
            });

        // The answer may come after the player has given up waiting and left for a stage.
        void InLobby(Action action)
        {
            if (!overlay.IsDestroyed)
                action();
        }
    }

    private static void Explain(LeaderboardRenewResult failure)
    {
        if (failure == LeaderboardRenewResult.FAIL_INTERNET)
            NoticeUIInstance.Instance.Display(Enums.NoticeDescription.E_Network_Disconnect);
        else if (failure == LeaderboardRenewResult.FAIL_SIGNIN)
            NoticeUIInstance.Instance.DisplayAccount(Enums.NoticeDescription.E_Login_Connect);
    }
}
