namespace Tozk.Tools;

/// <summary>Someone who plays with nothing but the aim: no item, boost, streak or continue.</summary>
internal interface IPlayer
{
    /// <summary>Just inside the aim cone.</summary>
    const float WidestAim = 82;

    /// <summary>Degrees clockwise from straight up.</summary>
    float Aim(BoardModel board);
}
