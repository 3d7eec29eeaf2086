namespace Qelt;

/// <summary>The row laser, which kills every block of one row at once.</summary>
public static class Laser
{
    private const float Reach = 7.8f;

    // A picture's outline keeps to no row, so there the beam is a band and not a line.
    private const float PictureBeamSize = 0.39f;

    /// <summary>Fires along a row, counted from the bottom, and tells whether a block was hit.</summary>
    /// <param name="type">The stage's mode.</param>
    /// <param name="line">The row.</param>
    /// <param name="isUnusedShowing">The beam is shown also when it hits nothing.</param>
    public static bool Use(ContentsType type, int line, bool isUnusedShowing)
    {
        var middle = BlockData.GetPosition(0, line) with { X = BallData.DefultCenterPosition };
        var start = middle with { X = Constant.Map.MinPoint.X };
        var beam = new Vector2(type == ContentsType.Line ? PictureBeamSize : 0);
        bool hasHit = false;
        foreach (var hit in Physics.BoxCast(start, beam, Vector2.UnitX, Reach, Layers.BlocksMask, []))
        {
            if (hit.Owner is BlockController { isBlock: true } block)
                hasHit |= block.OnAttackedRay(true, hit.Point, 0, BlockData.RangeType.NONE);
        }

        if (hasHit || isUnusedShowing)
            BlockEffect.Row.Show(middle);
        return hasHit;
    }
}
