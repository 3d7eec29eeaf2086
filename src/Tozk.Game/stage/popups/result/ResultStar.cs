/*
 * Layers a dark star, an empty outline and a hidden bright star in one clickable slot. Land starts
 * a routine that waits, plays the fall and sets off the effects at touchdown; ShowUnlit skips all
 * that and shows the star in grey.
 */
namespace Qelt;

/// <summary>One of the three slots above a result, into which an earned star drops.</summary>
public sealed class ResultStar : Clickable
{
    private const string Landing = "Land";
    private const float FallSeconds = 0.2f;
    /// <summary>
    /// Covers the fall and the squash after it, so it must stay above FallSeconds.
    /// </summary>
    private const float WholeSeconds = 0.42f;

    private readonly Image m_star;
    private readonly ParticleSystem m_sparkle;
    private readonly ParticleSystem m_burst;
    private readonly Animator m_landing;

    public ResultStar(float size, Action onClick) : base(onClick)
    {
        this.Sized(size).Floating();
        Add(new Image(Icons.Star) { Color = Theme.Ink }.Stretch());
        Add(new Image(Icons.StarEmpty).Stretch());
        m_star = Add(new Image(Icons.Star).Stretch().Hidden());
        m_sparkle = Add(UIEffects.Sparkle(size, size).Hidden());
        m_burst = Add(UIEffects.StarBurst(size * 0.8f));
        // The animator passes a share of the whole, which is turned into seconds here to be
        // comparable with FallSeconds.
        m_landing = Add(new Animator().State(Landing, WholeSeconds, t => Pose(t * WholeSeconds)));
    }

    /// <summary>
    /// Turns true at touchdown and not when Land is called, since Drop switches the sparkle on only
    /// after the fall.
    /// </summary>
    public bool IsLit => m_sparkle.Active;

    /// <summary>Shows a star that an earlier play earned and this one did not.</summary>
    public void ShowUnlit() => (m_star.Active, m_star.Color) = (true, Theme.Steel);

    public void Land(float delay) => StartRoutine(Drop(delay));

    private IEnumerator<Wait> Drop(float delay)
    {
        yield return Wait.RealSeconds(delay);
        m_star.Active = true;
        m_landing.Play(Landing);
        yield return Wait.RealSeconds(FallSeconds);
        m_sparkle.Active = true;
        m_burst.Play();
    }

    private void Pose(float seconds)
    {
        float height = 1 - Ease.In(Ease.Phase(seconds, 0, FallSeconds));
        float squash = Ease.Pulse(Ease.Phase(seconds, FallSeconds, WholeSeconds));
        // At height 1 the star is 2.6 times its size, tilted by 40 and fully transparent; at
        // height 0 it is upright and opaque. A full squash shrinks it to 0.86.
        m_star.Scale = new Vector2(1 + 1.6f * height - 0.14f * squash);
        (m_star.Rotation, m_star.Alpha) = (40 * height, 1 - height);
    }
}
