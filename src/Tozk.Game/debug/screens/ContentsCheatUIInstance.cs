/*
 * Gathers the edits of the fund, the bonuses, the store's stock and the rank on one sheet. The
 * handlers take typed numbers and the pressed button's flag or sign from ParamCheat, then call
 * GrowFundData, RenewableBonusData or StoreManager, or helpers of CheatFund, CheatStore and
 * CheatRank. Some refuse a number out of range through Require, others move it into range. The
 * base screen redraws the home tab on closing if that tab is displayed.
 */
using static Tozk.Game.CheatSheet;

namespace Tozk.Game;

/// <summary>The developer's screen for the growth fund, the bonuses, the store's stock and the rank.</summary>
[WindowTemplate(nameof(ContentsCheatUIInstance))]
public sealed class ContentsCheatUIInstance : CheatScreen<ContentsCheatUIInstance>
{
    private const string ERROR_TEXT_ASSIGN = "iInsepctor Assign Error";
    /// <summary>
    /// Goes with an input that is read as a long: any number of 18 digits fits, as the largest long
    /// has 19.
    /// </summary>
    private const int TickDigits = 18;
    private const int LastMilestone = 2;
    /// <summary>
    /// The place of "Ad removal" in the product dropdown, after options 0 to 5. It must change if
    /// options are put before it.
    /// </summary>
    private const int AdRemovalOption = 6;

    private readonly Widget m_rankTab;

    /// <summary>
    /// The field keeps what the last Add in this chain returns, so the rank row has to stay at its
    /// end. RefreshGift and ModifyDailyTimer are bound to the RenewableBonusData instance of this
    /// moment, while the lambdas look the instance up at each press.
    /// </summary>
    public ContentsCheatUIInstance() => m_rankTab = Add(new CheatSheet("Contents", CloseInterface, ERROR_TEXT_ASSIGN)
    {
        FundRow("Fund taken: both", SetBothFundFlags),
        FundRow("Fund taken: free", param => SetFundFlag(param, FundEffect.Default, "조작 별 개수 값 out range")),
        FundRow("Fund taken: paid", param => SetFundFlag(param, FundEffect.Pay, "누적 별 개수 값 out range")),
        new CheatRow("All fund steps").Choice<FundEffect>("track").Flagged(SetAllFundFlags),
        new CheatRow("Fund bought").Flagged(SetPayment),
        new CheatRow("Gifts taken").Input("count").Button("Set", param => Bonuses.ModifyGiftValue(param.Number))
            .Button("Reset", Bonuses.RefreshGift),
        new CheatRow("Gift renewal").Input("ticks", TickDigits)
            .Button("Set", param => Bonuses.ModifyGiftTimer(Util.Parse.StringToLong(param.Input.Text))),
        new CheatRow("Attendance").Input("day")
            .Button("Set", SetDay).Button("Set, next due", SetDay, sign: 1).Button("Renew", Bonuses.ModifyDailyTimer),
        new CheatRow("First week").Flagged(param => Bonuses.ModifyInitial(param.Flag)),
        new CheatRow("Total days").Input("days").Button("Set", SetContinualDays),
        new CheatRow("Milestone taken").Input("0 to 2").Flagged(SetMilestone),
        new CheatRow("Times bought")
            .Choice("product", "0", "1", "2", "3", "4", "5", "Ad removal").Input("count").Button("Set", SetStock),
        new CheatRow("Restock").Choice<Enums.Products>("type")
            .Button("Renew", param => Store.RenewProductInCheat((Enums.Products)param.Dropdown.Index)),
        new CheatRow("Ad removal").Flagged(param => CheatStore.SetAdRemoval(param.Flag)),
        new CheatRow("Ad hearts")
            .Input("stock").Button("Set", param => Store.ModifyUsableStoreValueInCheat(Math.Max(0, param.Number)))
            .Button("Renew", () => Store.ModifyUsableRenewableTimeInCheat(0)),
    }).Add(new CheatRow("Rank").Input("position")
        .Button("Relative", SetRank).Button("Direct", SetRank, flag: true).Button("Reset", CheatRank.ClearOverride));

    private static GrowFundData Fund => GrowFundData.Instance;

    private static RenewableBonusData Bonuses => RenewableBonusData.Instance;

    private static StoreManager Store => StoreManager.Instance;

    public override void StartInterface(int order)
    {
        base.StartInterface(order);
        m_rankTab.Active = true;
    }

    /// <summary>
    /// The order of the inputs matters to the handlers: 0 is the step and 1 the stars, which count
    /// only while the step is empty.
    /// </summary>
    private static CheatRow FundRow(string title, Action<ParamCheat> handler) =>
        new CheatRow(title).Input("step").Input("or stars").Flagged(handler);

    private static void SetBothFundFlags(ParamCheat param)
    {
        // Any text in the step field makes it win over the stars. A number out of range is
        // clamped: 0 becomes step 1, and one above the highest step becomes the highest.
        if (param.Input.Text.Length > 0)
            Fund.ModifyFlag(Math.Clamp(param.Number, 1, Fund.GetMaxStep()), param.Flag, (int)FundEffect.Both);
        else
            Fund.ModifyFlagFromStar(param.NumberAt(1), param.Flag, (int)FundEffect.Both);
    }

    private static void SetFundFlag(ParamCheat param, FundEffect effect, string starComplaint)
    {
        int reached = CheatFund.ReachedStep;
        // Both fields empty means 0 stars, which passes the check.
        if (param.Input.Text.Length == 0)
        {
            if (Require(param.NumberAt(1) >= 0, starComplaint))
                Fund.ModifyFlagFromStar(param.NumberAt(1), param.Flag, (int)effect);
        }
        else if (Require(param.Number >= 1 && param.Number <= reached, $"조작 단계 값은 0보다 크고 레벨 {reached} 보다 작은 값"))
        {
            Fund.ModifyFlag(param.Number, param.Flag, (int)effect);
        }
    }

    /// <summary>
    /// Includes the reached step, which the "Earlier steps" row of CheatFund leaves out. The
    /// dropdown lists FundEffect, so its index serves as the effect.
    /// </summary>
    private static void SetAllFundFlags(ParamCheat param) =>
        CheatFund.SetFlagsUpTo(CheatFund.ReachedStep, param.Flag, param.Dropdown.Index);

    private static void SetPayment(ParamCheat param)
    {
        // Lets only a real change through; asking for the present state is refused.
        if (Require(Fund.IsActivePayment() != param.Flag, "이미 동일한 상태"))
            Fund.ModifyPayment(param.Flag);
    }

    private static void SetDay(ParamCheat param)
    {
        // Passes 0 to 7, both included, and empties the field on anything else. The button's
        // positive sign is what asks for timeInit.
        if (Require(param.Number is >= 0 and <= CheatDaily.LastDay, "값은 -1보다 크고 7보다 작은 값"))
            Bonuses.ModifyDailyValue(param.Number, timeInit: param.Sign > 0);
        else
            param.Input.Text = "";
    }

    private static void SetContinualDays(ParamCheat param)
    {
        if (Require(param.Number >= 0, "값은 -1보다 큰 값"))
            Bonuses.ModifyContinualValue(param.Number);
    }

    private static void SetMilestone(ParamCheat param)
    {
        if (Require(param.Number is >= 0 and <= LastMilestone, "범위 제한"))
            Bonuses.ModifyContinualFlag(param.Number, param.Flag);
    }

    /// <summary>
    /// Options 0 to 5 are product indexes themselves, but option 6 has to be turned into 19. A
    /// negative count becomes 0, so option 6 with -3 marks ad removal as not bought.
    /// </summary>
    private static void SetStock(ParamCheat param) => Store.ModifyProductStockInCheat(
        param.Dropdown.Index == AdRemovalOption ? CheatStore.AdRemovalIndex : param.Dropdown.Index, Math.Max(0, param.Number));

    private static void SetRank(ParamCheat param)
    {
        // An empty field reads as 0 and passes, so a relative press then stores "0,0".
        if (Require(param.Number >= 0, "-1보다 큰 값"))
            CheatRank.Override(param.Number, isDirect: param.Flag);
    }
}
