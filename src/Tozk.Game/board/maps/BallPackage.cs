namespace Qelt;

/// <summary>One kind of ball, a row of the ball table.</summary>
public sealed class BallPackage
{
    public const int NoReward = -1;

    public int id;

    /// <summary>The collider's radius before the ball's scale of 0.5.</summary>
    public float radius;

    public string spriteName = "";

    /// <summary>The size step, which players read as millimetres.</summary>
    public int pixel;

    public int cost;

    /// <summary>Offered in the ball lists.</summary>
    public bool isActive;

    /// <summary>Degrees by which the sprite is turned from its flight direction; negative mirrors it.</summary>
    public int angle;

    public int rewardType = NoReward;
}
