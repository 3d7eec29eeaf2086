/*
 * Edits which growth fund rewards count as taken, and whether the paid track is on, through
 * GrowFundData. SetOne changes a single step, named by its number or by stars, and SetEarlier
 * changes a run of steps through SetFlagsUpTo. That method and ReachedStep also serve
 * ContentsCheatUIInstance. The fund window shows the edits once Close refreshes it.
 */
namespace Tozk.Game;

/// <summary>Which of a fund step's two rewards an edit is about.</summary>
internal enum FundEffect
{
    Default,
    Pay,
    Both,
}

/// <summary>Edits the growth fund.</summary>
public sealed class CheatFund : BaseCheat
{
    /// <summary>
    /// Kept in the order of FundEffect, because the chosen index is passed on as the effect and
    /// also picks the word for the message.
    /// </summary>
    private static readonly string[] s_effects = ["default", "pay", "both"];

    public CheatFund() => Add(new CheatSheet("Growth fund", Close)
    {
        new CheatRow("One step").Choice("by", "by step", "by stars").Input("step").Input("stars")
            .Choice("track", s_effects).Check("taken").Button("Set", SetOne),
        new CheatRow("Earlier steps").Choice("track", s_effects).Check("taken").Button("Set", SetEarlier),
        new CheatRow("Paid track").Check("on").Button("Set", SetPayment),
    });

    internal static int ReachedStep => Fund.GetStep(PlayerData.Instance.Star);

    private static GrowFundData Fund => GrowFundData.Instance;

    public override void Close()
    {
        Started<FundUIInstance>()?.Refresh();
        base.Close();
    }

    /// <summary>
    /// Steps count from 1, so a last step of 0 or less changes nothing.
    /// </summary>
    internal static void SetFlagsUpTo(int lastStep, bool flag, int effect)
    {
        for (int step = 1; step <= lastStep; step++)
            Fund.ModifyFlag(step, flag, effect);
    }

    private static void SetOne(ParamCheat param)
    {
        bool isByStep = param.Dropdown.Index == 0, flag = param.Toggle.IsOn;
        int effect = param.DropdownAt(1).Index;
        // The bound follows the chosen unit: the highest step, or the stars which that step
        // requires. Only the input for that unit is read below, so the other may stay empty.
        int most = isByStep ? Fund.GetMaxStep() : Fund.GetRequireStar(Fund.GetMaxStep());
        if (!TryRead(param.InputAt(isByStep ? 0 : 1), out int number, least: 1, most))
            return;
        if (isByStep)
            Fund.ModifyFlag(number, flag, effect);
        else
            Fund.ModifyFlagFromStar(number, flag, effect);
        ShowApplied("{0}-{2} reward receive state modified {1}", number, flag, s_effects[effect]);
    }

    private static void SetEarlier(ParamCheat param)
    {
        // Stops one short of the reached step: with step 5 reached, steps 1 to 4 change.
        SetFlagsUpTo(ReachedStep - 1, param.Toggle.IsOn, param.Dropdown.Index);
        ShowApplied(
            "~ {0}-{2} reward receive state modified {1}", ReachedStep, param.Toggle.IsOn, s_effects[param.Dropdown.Index]);
    }

    private static void SetPayment(ParamCheat param)
    {
        Fund.ModifyPayment(param.Toggle.IsOn);
        ShowApplied("modified pay activement state {0}", param.Toggle.IsOn);
    }
}
