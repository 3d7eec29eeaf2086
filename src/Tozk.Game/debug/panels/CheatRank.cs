/*
 * Writes a rank override as text into a preference and saves at once. ContentsCheatUIInstance
 * stores its rank through the same Override and ClearOverride. Closing has the rank tab run
 * OnDisplay again.
 */
namespace Tozk.Game;

/// <summary>Stores a rank position to pretend to on this device. Nothing in the game reads it.</summary>
public sealed class CheatRank : BaseCheat
{
    public const string PREF_RANK = "CONTROL_RANK";

    public CheatRank() => Add(new CheatSheet("Rank", Close)
    {
        new CheatRow("Position").Input("position")
            .Button("Relative", SetPosition).Button("Direct", SetPosition, flag: true).Button("Reset", ClearOverride),
    });

    public override void Close()
    {
        MainUIInstance.Instance.GetArea<Area>(Enums.MainArea.E_Rank)?.OnDisplay();
        base.Close();
    }

    /// <summary>
    /// The text is a mode, a comma and the position: 5 becomes "-2,5" when direct and "0,5" when
    /// relative. Clearing stores mode -1 with no position.
    /// </summary>
    internal static void Override(int position, bool isDirect) => Store(isDirect ? $"-2,{position}" : $"0,{position}");

    internal static void ClearOverride() => Store("-1,");

    private static void Store(string value)
    {
        Preferences.SetString(PREF_RANK, value);
        Preferences.Save();
    }

    private static void SetPosition(ParamCheat param)
    {
        if (!TryRead(param.Input, out int position))
            return;
        Override(position, isDirect: param.Flag);
        ShowApplied("{0} Position modified in local device environment", position);
    }
}
