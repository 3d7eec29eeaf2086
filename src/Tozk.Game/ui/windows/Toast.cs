namespace Tozk.Game;

/// <summary>A short line that floats over the windows for a moment and never takes a click.</summary>
public sealed class Toast : Canvas
{
    public const float UsualDuration = 1.5f;

    private readonly Label m_toastText;
    private Routine? m_countdown;

    public Toast()
    {
        (Active, IgnoresPointer) = (false, true);
        m_toastText = Add(new Label("", new TextStyle(30)));
    }

    public string Text => m_toastText.Text;

    public void Show(string text, float duration, int order)
    {
        m_countdown?.Stop();
        (m_toastText.Text, SortingOrder, Active) = (text, order, true);
        m_countdown = StartRoutine(CountDown(duration));
    }

    private IEnumerator<Wait> CountDown(float duration)
    {
        yield return Wait.RealSeconds(duration);
        Active = false;
    }
}
