namespace Qelt;

/// <summary>The bar that fills towards the target score, with a star at each mark.</summary>
public sealed class StarProgress : ProgressBar
{
    private const float StarSize = 50;
    private const float FillSeconds = 0.5f;
    private const string Filling = "Fill";

    private readonly List<(float Point, Image Star, ParticleSystem Burst)> m_marks = [];
    private readonly Animator m_animator;
    private float m_from;
    private float m_to;

    public StarProgress()
    {
        foreach (float point in Marks)
        {
            var place = new Vector2(point, 0.5f);
            var star = Add(new Image(Icons.StarEmpty) { AnchorMin = place, AnchorMax = place }.Sized(StarSize));
            m_marks.Add((point, star, star.Add(UIEffects.StarBurst(70))));
        }

        m_animator = Add(new Animator { Unscaled = false }.State(Filling, FillSeconds, Fill, ended: () => Filled?.Invoke()));
    }

    /// <summary>The fill has reached the point it was last shown.</summary>
    public event Action? Filled;

    /// <summary>The share of the target score that earns each star.</summary>
    public static IReadOnlyList<float> Marks { get; } = [0.16f, 0.58f, 1];

    public int StarsReached => Marks.Count(point => Value >= point);

    /// <summary>Eases up to a higher point, and drops to a lower one at once.</summary>
    public void Show(float point)
    {
        (m_from, m_to) = (Value, point);
        m_animator.Play(Filling, normalizedTime: point > Value ? 0 : 1);
    }

    public void HideEffects() => m_marks.ForEach(mark => mark.Burst.Clear());

    private void Fill(float t) => Set(Zuvo.Ease.Out(m_from, m_to, t));

    private void Set(float value)
    {
        foreach (var (point, star, burst) in m_marks)
        {
            if (value >= point == Value >= point)
                continue;
            star.Sprite = value >= point ? Icons.Star : Icons.StarEmpty;
            if (value >= point)
                burst.Play();
        }

        Value = value;
    }
}
