namespace Tozk.Game;

/// <summary>The rules of the attendance bonus and of today's gifts. Cool-downs are seconds from the last midnight.</summary>
public sealed class BonusTable : ScriptableTable
{
    public int dailyRenewableCooltime;

    /// <summary>The days of an attendance cycle.</summary>
    public int dailyMaxValue;

    /// <summary>The days attended at each milestone, ascending.</summary>
    public int[] continualValues = [];
    public int todayGiftRenewableCooltime;

    /// <summary>The chapter (x) and stage (y) after which the gifts open.</summary>
    public Vector2Int todayGiftOpenValue;

    public override void Initialize()
    {
        dailyRenewableCooltime = dailyMaxValue = todayGiftRenewableCooltime = 0;
        Array.Clear(continualValues);
        todayGiftOpenValue = default;
    }
}
