/*
 * Animates the opening of the random box in half a second. Pose receives the elapsed fraction and
 * sets the whole look from it, so no state carries over between showings.
 */
namespace Tozk.Game;

/// <summary>Plays each time it is shown: the random box crouches and shakes, then bursts open.</summary>
internal sealed class BoxOpening : Widget
{
    public const float Seconds = 0.5f;

    /// <summary>
    /// A fraction of Seconds: the burst comes after 0.36 * 0.5 = 0.18 seconds.
    /// </summary>
    private const float BurstAt = 0.36f;

    private readonly Image m_box;
    private readonly Widget m_burst;

    public BoxOpening(float size)
    {
        m_burst = Add(new Widget { new Backlight(3 * size) });
        m_box = Add(new Image().Sized(size));
        m_burst.With(UIEffects.StarBurst(0.75f * size, playOnAwake: true), UIEffects.ConfettiBurst(playOnAwake: true)).Hidden();
        Add(Animator.OnShow(Seconds, Pose));
    }

    private void Pose(float t)
    {
        float crouch = Ease.Phase(t, 0, BurstAt), spring = Ease.Spring(Ease.Phase(t, BurstAt, 0.8f));
        m_burst.Active = t >= BurstAt;
        m_box.Sprite = m_burst.Active ? Icons.RandomBoxOpen : Icons.RandomBox;
        // 720 degrees make two full swings, ending at 0, so the box is upright when it bursts.
        m_box.Rotation = 7 * Trig.Sin(720 * crouch);
        // The crouch ends at a scale of (1.1, 0.84), from where the spring carries the box to 1.2
        // without a jump.
        m_box.Scale = Vector2.Lerp(Vector2.One + crouch * new Vector2(0.1f, -0.16f), new Vector2(1.2f), spring);
    }
}
