/*
 * Handles a pickup that can be collected in two ways: by a ball's touch, or by itself once
 * changePosition has brought it down to row 0. Both end in Collect, which credits the balls and
 * deactivates the object. The collider is switched off before the hop, so that a ball cannot
 * collect it a second time on the way, and onBlock switches it on again.
 */
namespace Qelt;

/// <summary>
/// Adds balls to every later volley. One that no ball collects hops to the launcher when it reaches the bottom row.
/// </summary>
public sealed class BallOController(BlockKind kind, int addNumber) : BoardObject(kind)
{
    private const float LandingHeight = -0.185f;
    private const float RiseTime = 0.05f;
    private const float DropTime = 0.075f;
    private const float SlideTime = 0.05f;

    public int addNumber { get; } = addNumber;

    public override void onBlock()
    {
        base.onBlock();
        collider.Enabled = true;
    }

    protected override void OnBallEntered(BallController ball, CircleBody body) => Collect();

    protected override IEnumerator<Wait> changePosition(int turn, bool isUndo, int dValue)
    {
        // The drop is limited to the rows left below: from row 2, a drop of 3 becomes 2.
        yield return Wait.For(base.changePosition(turn, isUndo, Math.Min(dValue, position.y)));
        if (isUndo || position.y > 0)
            yield break;

        // The status stays CLEAN through the whole hop and becomes END only after the balls are
        // credited.
        status = Status.CLEAN;
        collider.Enabled = false;
        yield return Wait.For(Glide(Position + new Vector2(0, Rng.Cosmetic.Range(0.25f, 0.75f)), RiseTime, Zuvo.Ease.Out));
        yield return Wait.PhysicsStep;
        yield return Wait.For(Glide(Position with { Y = LandingHeight }, DropTime, Zuvo.Ease.In));
        yield return Wait.Seconds(PauseAfterRow);
        yield return Wait.For(Glide(new Vector2(LaunchX(), LandingHeight), SlideTime, Zuvo.Ease.In));
        Collect();
        status = Status.END;
    }

    /// <summary>
    /// With no running scene the default centre stands in for the launch point.
    /// </summary>
    private static float LaunchX() => GameScene.Instance?.ballData.LaunchPoint.X ?? BallData.DefultCenterPosition;

    private void Collect()
    {
        isTriggerEnter = true;
        GameScene.Instance?.ballData.addCount += addNumber;
        BoardSound.AddBall.Play();
        Active = false;
    }

    private IEnumerator<Wait> Glide(Vector2 end, float duration, Func<float, float, float, float> ease)
    {
        var start = Position;
        // Starting at one frame's time makes the first pass move already. With 0.02 s frames and a
        // duration of 0.05 s, the steps are 0.4 and 0.8, and the line after the loop sets the
        // exact end.
        for (float elapsed = Clock.DeltaTime; elapsed < duration; elapsed += Clock.DeltaTime)
        {
            Position = Vector2.Lerp(start, end, ease(0, 1, elapsed / duration));
            yield return Wait.Frame;
        }

        Position = end;
    }
}
