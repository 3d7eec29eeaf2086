/*
 * Puts the edits of currencies, items, boosts, balls, hearts, buffs and ad counts on one sheet.
 * Balance and Counts build rows from a reader and a modifier; as the modifier takes a difference,
 * setting a total means passing the target less the present amount. Balls go through InGameData,
 * with DataManager telling which ids exist. Unlimited hearts can be changed from their own row or
 * from the buff row, and both end in PlayUsable.
 */
using static Tozk.Game.CheatSheet;
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>The developer's screen for currencies, balls, items, hearts and buffs.</summary>
[WindowTemplate(nameof(CurrencyCheatUIInstance))]
public sealed class CurrencyCheatUIInstance : CheatScreen<CurrencyCheatUIInstance>
{
    /// <summary>
    /// Also the step of the coin row, since Balance builds both rows with it.
    /// </summary>
    private const int VALUE_RUBY_CHANGE = 100;
    private const int VALUE_ITEM_CHANGE = 1;
    private const int VALUE_BOOST_CHANGE = 1;
    private const string TEXT_ERROR_ASSIGN = "Inspector Assign Error";

    public CurrencyCheatUIInstance() => Add(new CheatSheet("Currency", CloseInterface, TEXT_ERROR_ASSIGN)
    {
        Balance("Ruby", () => Player.ruby, change => Player.ModifyRuby(change)),
        Balance("Coin", () => Player.coin, change => Player.ModifyCoin(change)),
        Counts<Item.Type>(
            "Items", kind => Player.GetItem(kind), (kind, change) => Player.AddItem(kind, change), VALUE_ITEM_CHANGE),
        Counts<Boost.Type>(
            "Boosts", kind => Player.GetBoost(kind), (kind, change) => Player.AddBoost(kind, change), VALUE_BOOST_CHANGE),
        new CheatRow("Balls").Input("id")
            .Button("Add", AddBall).Button("Add and use", AddBall, sign: 1)
            .Button("Delete", DeleteBall).Button("Reset", ResetBalls),
        new CheatRow("Hearts").Input("count").Signed(ChangeHearts),
        new CheatRow("Charge time (no effect)").Input("secs").Signed(param => Hearts.ModifyChargeTime(param.Number * param.Sign)),
        new CheatRow("Passed time (no effect)")
            .Input("secs").Signed(param => Hearts.ModifyCurrentCooltime(param.Number * param.Sign)),
        new CheatRow("Unlimited hearts").Input("minutes")
            .Button("Start", StartUnlimited).Signed(ChangeUnlimited).Button("Stop (no effect)", StopUnlimited),
        new CheatRow("Buffs").Choice<Buffs>("buff").Input("minutes").Signed(ChangeBuff).Button("Remove", RemoveBuff),
        new CheatRow("Boost ads").Input("count").Button("Set", param => Progress.boostADCount = Math.Max(0, param.Number)),
        new CheatRow("Continue ads").Input("count").Button("Set", param => Progress.continueADCount = Math.Max(0, param.Number)),
    });

    private static PlayerData Player => PlayerData.Instance;

    private static PlayUsable Hearts => PlayUsable.Instance;

    private static InGameData Progress => InGameData.Instance;

    /// <summary>
    /// With a total of 300, setting 500 passes 200 and zeroing passes -300. The total comes as a
    /// function so that it is read at each press, not once when the row is built. Set drops a typed
    /// minus.
    /// </summary>
    private static CheatRow Balance(string title, Func<int> total, Action<int> modify) => new CheatRow(title).Input("amount")
        .Signed(param => modify(param.Change))
        .Button("Set", param => modify(Math.Abs(param.Number) - total()))
        .Button("Zero", () => modify(-total()))
        .Steps(VALUE_RUBY_CHANGE);

    private static CheatRow Counts<TKind>(string title, Func<int, int> countOf, Action<int, int> add, int step)
        where TKind : struct, Enum
    {
        // The sum is held at 0 or above: with 3 owned and 5 subtracted, the target is 0 and the
        // change -3, not -5. The dropdown's index stands for the kind in both functions.
        return new CheatRow(title).Choice<TKind>("kind").Input("count")
            .Signed(param => Set(param, Math.Max(0, countOf(param.Dropdown.Index) + param.Change)))
            .Button("Set", param => Set(param, param.Number))
            .Button("Zero", param => Set(param, 0))
            .Steps(step);

        void Set(ParamCheat param, int count)
        {
            // Turns the target into a difference, and makes no call when the count is already
            // right.
            if (count - countOf(param.Dropdown.Index) is not 0 and var change)
                add(param.Dropdown.Index, change);
        }
    }

    /// <summary>
    /// Has to pass before ballDataList is indexed by the id, since a missing key would throw.
    /// </summary>
    private static bool RequireBall(int id) =>
        Require(DataManager.Instance.ballDataList.ContainsKey(id), $"{id} ball id is not exist");

    private static bool IsStartingBall(int id) => InGameData.InitializationValue.Balls.Contains(id);

    private static void AddBall(ParamCheat param)
    {
        int id = param.Number;
        // The order matters: an unknown id stops before GainBall, which both gives the ball and
        // tells whether it was new. A ball already owned ends here, so its reward is not given
        // twice.
        if (!RequireBall(id) || !Require(Progress.GainBall(id), $"{id} ball is already purchased"))
            return;
        if (DataManager.Instance.ballDataList[id].rewardType is not BallPackage.NoReward and var rewardType)
            new Reward(rewardType, 1).Dispense(false, null);
        // Only "Add and use" has a positive sign; a plain "Add" leaves the ball in use alone.
        if (param.Sign > 0)
            Progress.ballID = id;
    }

    private static void DeleteBall(ParamCheat param)
    {
        int id = param.Number;
        // The checks run from left to right and end at the first that fails, so one press brings
        // one complaint.
        if (RequireBall(id)
            && Require(Progress.ballList.Contains(id), $"{id} ball not purchased")
            && Require(!IsStartingBall(id), $"{id} ball is init value"))
            RemoveBalls(owned => owned == id);
    }

    /// <summary>
    /// Keeps the starting balls, the same ones that DeleteBall refuses to remove.
    /// </summary>
    private static void ResetBalls() => RemoveBalls(owned => !IsStartingBall(owned));

    private static void RemoveBalls(Predicate<int> isRemoved)
    {
        // Works on the package's own list, and the save must follow so that it includes the
        // removal.
        Progress.package.BallList.RemoveAll(isRemoved);
        Progress.LocalSave(true);
    }

    /// <summary>
    /// Change already carries the button's sign: 5 typed with minus gives -5, so Consume gets 4,
    /// and 1 typed gives it 0.
    /// </summary>
    private static void ChangeHearts(ParamCheat param)
    {
        // Consuming takes one play's cost on top of what it is given.
        if (param.Sign > 0)
            Hearts.OverrideCharge(param.Change);
        else if (param.Sign < 0)
            Hearts.Consume(Math.Max(0, -param.Change - 1));
    }

    private static void StartUnlimited(ParamCheat param)
    {
        int minutes = Math.Abs(param.Number);
        // A running state is refused before the minutes are looked at, and either refusal empties
        // the field. A typed minus has been dropped by then, so -30 starts 30 minutes.
        if (Require(!Hearts.IsPerpetual(), "하트 무제한 버프 상태 진행중") && Require(minutes != 0, "하트 무제한 버프 시간 입력 필요"))
            Hearts.SetPerpetualState(minutes);
        else
            param.Input.Text = "";
    }

    /// <summary>
    /// Passes signed minutes, so a subtraction hands over a negative number. ChangeBuff relies on
    /// this too, as its row also has the minutes in input 0.
    /// </summary>
    private static void ChangeUnlimited(ParamCheat param) => Hearts.SetPerpetualState(param.Change);

    private static void StopUnlimited()
    {
        if (Require(Hearts.IsPerpetual(), "하트 무제한 버프 상태 미진행"))
            Hearts.StopPerpetual();
    }

    private static void ChangeBuff(ParamCheat param)
    {
        var buff = (Buffs)param.Dropdown.Index;
        // E_Usable is the unlimited hearts' state and belongs to PlayUsable; the other buffs go to
        // BuffManager. RemoveBuff splits them in the same way.
        if (buff == Buffs.E_Usable)
            ChangeUnlimited(param);
        else
            BuffManager.Instance.Cheat_AddBuff(buff, param.Change);
    }

    private static void RemoveBuff(ParamCheat param)
    {
        var buff = (Buffs)param.Dropdown.Index;
        // StopUnlimited makes its own check that the state is running, so only the other buffs
        // need one here.
        if (buff == Buffs.E_Usable)
            StopUnlimited();
        else if (Require(BuffManager.Instance.Cheat_IsBuff(buff), $"{buff} Buff 비활성화 상태"))
            BuffManager.Instance.Cheat_RemoveBuff((int)buff);
    }
}
