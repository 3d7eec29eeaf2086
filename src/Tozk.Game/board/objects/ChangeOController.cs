namespace Qelt;

/// <summary>Sends every ball that passes upward again, at a random angle within the aim cone.</summary>
public sealed class ChangeOController(BlockKind kind) : BoardObject(kind)
{
    protected override void OnBallEntered(BallController ball, CircleBody body)
    {
        float halfCone = StageData.Direction / 2f;
        body.Velocity = Helper.AngleToVector(Rng.Game.Range(-halfCone, halfCone)) * body.Speed;
        ShowHitEffect(0);
    }
}
