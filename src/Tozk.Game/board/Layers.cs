namespace Tozk.Game;

/// <summary>The layers of the board's objects, and the masks that casts filter by.</summary>
public static class Layers
{
    /// <summary>Also the blocks that wait above the board or have died.</summary>
    public const int Default = 0;

    public const int UI = 5;
    public const int Wall = 8;
    public const int Ball = 9;
    public const int Block = 10;

    /// <summary>Blocks that balls pass through.</summary>
    public const int Trigger_Block = 11;

    public const int Object = 12;
    public const int Defult = 13;

    /// <summary>Effects that stay visible over a stage's result.</summary>
    public const int Effect_Front = 14;

    public const int PostProcess = 15;

    /// <summary>Live blocks, solid or not.</summary>
    public const int BlocksMask = 1 << Block | 1 << Trigger_Block;

    /// <summary>Everything that stands in a cell of the board.</summary>
    public const int PiecesMask = BlocksMask | 1 << Object | 1 << Defult;

    /// <summary>-1 for a name that is no layer's.</summary>
    public static int NameToLayer(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(UI) => UI,
        nameof(Wall) => Wall,
        nameof(Ball) => Ball,
        nameof(Block) => Block,
        nameof(Trigger_Block) => Trigger_Block,
        nameof(Object) => Object,
        nameof(Defult) => Defult,
        nameof(Effect_Front) => Effect_Front,
        nameof(PostProcess) => PostProcess,
        _ => -1,
    };
}

/// <summary>The tags by which balls and the board's edges are told apart.</summary>
public static class Tags
{
    public const string Ball = "Ball";

    /// <summary>The floor, a trigger, and the ceiling.</summary>
    public const string Wall = "Wall";

    public const string Wall_L = "Wall_L";
    public const string Wall_R = "Wall_R";
}
