/*
 * Puts the daily bonus, gift and growth fund data into a chosen state, then opens the matching
 * window so that it is drawn in that state. The changes go through the game's shared instances, so
 * they come before the call or click that shows the window. The lambdas do not run while the shots
 * are listed, but when GalleryCommand arranges the picture.
 */
namespace Tozk.Tools;

/// <summary>The daily bonus, today's gifts and the growth fund.</summary>
internal sealed class BonusGallery : IGallerySet
{
    private static RenewableBonusData Bonuses => RenewableBonusData.Instance;

    public IEnumerable<Shot> Shots() =>
    [
        Shot.InLobby("bonus-daily", _ =>
        {
            Attend(days: 3, total: 3);
            DailyBonusUIInstance.Instance.AutoDisplay();
        }),
        Shot.InLobby("bonus-daily-taken", _ =>
        {
            Bonuses.ModifyInitial(false);
            Attend(days: 1, total: 15);
            Bonuses.ModifyContinualFlag(0, true);
            Bonuses.ReceiveDailyReward(0, false, null);
            InterfaceManager.Instance.Open(DailyBonusUIInstance.Instance);
        }),
        Shot.InLobby("bonus-gifts", game =>
        {
            Bonuses.ModifyGiftValue(1);
            game.Click(nameof(TodayGiftUI));
        }),
        Shot.InLobby("bonus-fund", game =>
        {
            // Claims the default rewards of steps 1 to 4, both ends included, so the fund opens
            // with these taken and its payment state untouched.
            for (int step = 1; step <= 4; step++)
                GrowFundData.Instance.ReceiveDefaultReward(step, false, null);
            game.Click("Fund");
        }),
        Shot.InLobby("bonus-fund-paid", game =>
        {
            GrowFundData.Instance.ModifyPaymentState(true);
            GrowFundData.Instance.ReceiveAllReward(false, null);
            game.Click("Fund");
        }),
    ];

    private static void Attend(int days, int total)
    {
        Bonuses.ModifyDailyValue(days, timeInit: true);
        Bonuses.ModifyContinualValue(total);
    }
}
