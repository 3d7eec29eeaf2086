namespace Qelt;

/// <summary>
/// A number that floats up for half a second each time it is activated, and then deactivates itself to be used again.
/// </summary>
public abstract class RisingText : SpriteText
{
    private const int Moves = 30;
    private const int FadingMoves = 10;
    private const float Rise = 0.025f;

    protected RisingText(float scale) => Scale = new Vector2(scale);

    protected override void OnEnable() => StartRoutine(FloatUp());

    private IEnumerator<Wait> FloatUp()
    {
        for (int left = Moves; left > 0; left--)
        {
            Position += new Vector2(0, Rise);
            Alpha = Math.Min(1, (float)left / FadingMoves);
            yield return Wait.Seconds(StageData.Frame);
        }

        Active = false;
    }
}

/// <summary>The points that a broken block gave.</summary>
public sealed class ScoreText() : RisingText(1.6f);

/// <summary>By how many balls the volley has grown.</summary>
public sealed class AddText() : RisingText(1.5f)
{
    private const int Order = 5;

    public void SetText(int value)
    {
        if (value >= 0)
            Show(value, withPlus: true, Step, Order);
    }
}
