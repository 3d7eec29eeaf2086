using System.Globalization;

namespace Tozk.Game;

/// <summary>A small cheat panel, shown over the lobby window or tab whose data it edits.</summary>
public abstract class BaseCheat : BaseUI
{
    private static readonly Enums.Times[] s_timeUnits =
        [Enums.Times.E_Second, Enums.Times.E_Minute, Enums.Times.E_Hour, Enums.Times.E_Day];

    /// <summary>Closes the panel. Each kind first redraws what lies below it.</summary>
    public virtual void Close() => CloseInterface();

    protected static int? ConvertInputField(string value) =>
        int.TryParse(value, CultureInfo.InvariantCulture, out int number) ? number : null;

    protected static void ShowNonusable(string value) => CheatSheet.Tell($"value {value} is not available");

    protected static void ShowApplied(string format, params object[] args) => CheatSheet.Tell(string.Format(format, args));

    /// <summary>Reads a number within the bounds, or says that the input holds none.</summary>
    protected static bool TryRead(InputBox input, out int number, int least = 0, int most = int.MaxValue)
    {
        int? typed = ConvertInputField(input.Text);
        number = typed ?? 0;
        bool isUsable = typed >= least && typed <= most;
        if (!isUsable)
            ShowNonusable(input.Text);
        return isUsable;
    }

    /// <summary>Adds the fields that <see cref="TryReadTime"/> reads.</summary>
    protected static CheatRow WithTime(CheatRow row) => row.Input("in").Choice("unit", "seconds", "minutes", "hours", "days");

    /// <summary>Reads the moment that lies so many units from now.</summary>
    protected static bool TryReadTime(InputBox input, Dropdown unit, out long time)
    {
        bool isUsable = TryRead(input, out int count);
        time = isUsable ? Util.Time.AddTimeValueToTicks(s_timeUnits[unit.Index], TimeManager.Instance.Current, count) : 0;
        return isUsable;
    }

    protected static T? Started<T>() where T : BaseUI => Singleton<T>.Registered is { isActive: true } window ? window : null;

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape) || !InterfaceManager.Instance.IsUpperDisplaying(this))
            return;
        Input.ConsumeKey();
        Close();
    }
}
