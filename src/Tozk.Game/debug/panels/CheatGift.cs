/*
 * Edits the gift count and the renewal moment held in RenewableBonusData, and refreshes the gift
 * window on closing. Unusable input is reported by TryRead or TryReadTime and leaves the data as
 * it was.
 */
namespace Tozk.Game;

/// <summary>Edits today's gifts.</summary>
public sealed class CheatGift : BaseCheat
{
    private const int LastPosition = 6;

    public CheatGift() => Add(new CheatSheet("Today's gifts", Close)
    {
        new CheatRow("Gifts taken").Input("count").Button("Set", SetCurrent).Button("Reset", Bonuses.RefreshGift),
        WithTime(new CheatRow("Renewal")).Button("Set", SetTimer),
    });

    private static RenewableBonusData Bonuses => RenewableBonusData.Instance;

    public override void Close()
    {
        Started<TodayGiftUIInstance>()?.Refresh();
        base.Close();
    }

    private static void SetCurrent(ParamCheat param)
    {
        if (TryRead(param.Input, out int position, most: LastPosition))
            Bonuses.ModifyGiftValue(position);
    }

    private static void SetTimer(ParamCheat param)
    {
        // With 2 typed and hours chosen, the time is two hours from now.
        if (TryReadTime(param.Input, param.Dropdown, out long time))
            Bonuses.ModifyGiftTimer(time);
    }
}
