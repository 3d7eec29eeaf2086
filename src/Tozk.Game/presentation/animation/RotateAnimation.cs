namespace Pexa;

/// <summary>Turns from one angle to another, in degrees counter-clockwise, at sixty steps a second.</summary>
public class RotateAnimation(float from, float to) : Animation
{
    protected override IEnumerator<Wait> mainCoroutine()
    {
        int steps = (int)(lifeTime * Clock.TicksPerSecond);
        return Steps(steps, Clock.Step, step => Rotation = float.Lerp(from, to, (float)step / steps), () => Rotation = to);
    }
}
