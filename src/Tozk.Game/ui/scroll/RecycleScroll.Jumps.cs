namespace Tozk.Game;

public partial class RecycleScroll
{
    private const float VALUE_DURATION_MOVE = 0.5f;
    private const float VALUE_DURATION_MOVE_CORRECT = 1;
    private const float VALUE_DIFF_CORRECT = 300;
    private const float Arrived = 0.1f;

    private Routine? m_currentCoroutine;

    /// <summary>A jump is under way.</summary>
    public bool moving { get; private set; }

    /// <summary>Glides until that row, shifted by the correction, is the first in view, as far as the list allows.</summary>
    public void Translate(int focus, float correctValue = 0, Action<Vector2>? OnTranslated = null) =>
        Glide(focus < 1 ? 0 : Stride * focus + correctValue, OnTranslated);

    public void TranslateToTop(Action<Vector2>? OnTranslated = null) => Glide(m_order > 0 ? m_scroll.Range : 0, OnTranslated);

    public void TranslateToBottom(Action<Vector2>? OnTranslated = null) => Glide(m_order > 0 ? 0 : m_scroll.Range, OnTranslated);

    /// <summary>Ends a fling, and a jump as <see cref="StopTranslate"/> does.</summary>
    public void Pause()
    {
        m_scroll.StopMovement();
        StopTranslate();
    }

    /// <summary>A jump under way lands in its next frame.</summary>
    public void StopTranslate() => moving = false;

    protected override void OnDisable() => StopTranslate();

    private void Glide(float travel, Action<Vector2>? onStep)
    {
        m_scroll.StopMovement();
        m_currentCoroutine?.Stop();
        moving = true;
        if (ActiveInHierarchy)
            m_currentCoroutine = StartRoutine(Move(travel, onStep));
        else
            Land(travel, onStep);
    }

    private IEnumerator<Wait> Move(float travel, Action<Vector2>? onStep)
    {
        float distance = Math.Abs(Reachable(travel) - Travel);
        float remaining = distance switch
        {
            <= Arrived => 0,
            < VALUE_DIFF_CORRECT => VALUE_DURATION_MOVE_CORRECT,
            _ => VALUE_DURATION_MOVE,
        };
        while (moving && remaining > 0 && !m_scroll.IsDragging)
        {
            // The time that is left is also the share of the way taken, so the jump starts fast and settles.
            remaining -= Clock.DeltaTime;
            Travel = float.Lerp(Travel, Reachable(travel), Math.Clamp(remaining, 0, 1));
            onStep?.Invoke(Vector2.Zero);
            yield return Wait.Frame;
        }

        Land(travel, onStep);
    }

    private void Land(float travel, Action<Vector2>? onStep)
    {
        moving = false;
        Travel = Reachable(travel);
        onStep?.Invoke(GetContentPosition());
    }

    // Asked at each step, since a list that has just been shown may get its size only at the end of the tick.
    private float Reachable(float travel) => Math.Clamp(travel, 0, m_scroll.Range);
}
