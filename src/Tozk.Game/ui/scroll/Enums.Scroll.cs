namespace Tozk.Game;

public static partial class Enums
{
    public enum ScrollDir
    {
        E_Vertical,
        E_Horizontal,
    }

    /// <summary>Which way the rows run from the first: up or to the right, or down or to the left.</summary>
    public enum ScrollOrder
    {
        E_Increase = 1,
        E_Decrease = -1,
    }

    public enum ScrollState
    {
        E_None,
        E_Touch,
        E_Drag,
        E_Lock,
    }

    public enum MoveButtonType
    {
        E_Top,
        E_Bottom,
        E_Both,
    }

    public enum ScrollType
    {
        E_Recycle,
        E_Active,
    }

    public enum ScrollMove
    {
        E_Snap,
        E_Clamp,
        E_Elastic,
    }
}
