namespace Tozk.Game;

/// <summary>Turns itself and what is below it for as long as it is active, also while the game is paused.</summary>
public sealed class UIRepeatRotate : Widget
{
    private const float DegreesPerStep = -5;

    private static readonly Wait rTime = Wait.RealSeconds(0.02f);

    protected override void OnEnable() => StartRoutine(Turn());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Turn()
    {
        while (true)
        {
            Rotation = (Rotation + DegreesPerStep) % 360;
            yield return rTime;
        }
    }
}
