namespace Tozk.Game;

/// <summary>What a cheat control hands to its handler: the fields of its row, and its own flag and sign.</summary>
public sealed class ParamCheat : Component
{
    public IReadOnlyList<InputBox> Inputs { get; init; } = [];

    public IReadOnlyList<Dropdown> Dropdowns { get; init; } = [];

    public IReadOnlyList<Toggle> Toggles { get; init; } = [];

    public bool Flag { get; init; }

    /// <summary>1 adds, -1 subtracts, 0 does neither.</summary>
    public int Sign { get; init; }

    public InputBox Input => InputAt(0);

    public Dropdown Dropdown => DropdownAt(0);

    public Toggle Toggle => Assigned(Toggles, 0);

    /// <summary>The first input's number; 0 when it holds none.</summary>
    public int Number => NumberAt(0);

    /// <summary>That number's size, with the control's sign.</summary>
    public int Change => Math.Abs(Number) * Sign;

    public InputBox InputAt(int index) => Assigned(Inputs, index);

    public Dropdown DropdownAt(int index) => Assigned(Dropdowns, index);

    public int NumberAt(int index) => Util.Parse.StringToInt(InputAt(index).Text);

    private static T Assigned<T>(IReadOnlyList<T> fields, int index) =>
        index < fields.Count ? fields[index] : throw new UnassignedException();

    /// <summary>A handler has asked for a field that its row does not have.</summary>
    public sealed class UnassignedException : Exception;
}
