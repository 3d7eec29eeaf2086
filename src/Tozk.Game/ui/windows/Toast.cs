namespace Tozk.Game;

/// <summary>A short line that floats over the windows for a moment and never takes a click.</summary>
public sealed class Toast : Canvas
{
    public const float UsualDuration = 1.5f;

    private readonly Label m_toastText;

    public Toast()
    {
        (Active, IgnoresPointer) = (false, true);
        m_toastText = new Caption(Theme.Sentence).Wide(32);
        var plate = new Column { PaddingStart = 24, PaddingEnd = 24 }.Wide(48).At(Anchor.Center, 0, -180);
        Add(plate.With(Ground.Plate(Theme.Well.WithAlpha(0.94f), 36, Theme.Rim), m_toastText).Popping());
    }

    public string Text => m_toastText.Text;

    public void Show(string text, float duration, int order)
    {
        // Going off ends the former countdown and lets the plate pop again.
        Active = false;
        (m_toastText.Text, SortingOrder, Active) = (text, order, true);
        StartRoutine(CountDown(duration));
    }

    private IEnumerator<Wait> CountDown(float duration)
    {
        yield return Wait.RealSeconds(duration);
        Active = false;
    }
}
