namespace Qelt;

/// <summary>Makes a block's sprite flinch. Under a hail of balls it restarts only once a share of it has played.</summary>
public sealed class HitAnimation : Component
{
    private const float Duration = 0.25f;

    private readonly Animator m_animator;
    private readonly string m_state;
    private readonly float m_restartShare;

    private HitAnimation(string state, float restartShare, Action<float> pose)
    {
        (m_state, m_restartShare) = (state, restartShare);
        m_animator = Add(new Animator { Unscaled = false }.State(state, Duration, pose));
    }

    /// <summary>How far the running pass has come, from 0; 1 or more at rest.</summary>
    public float Progress => m_animator.NormalizedTime;

    public static HitAnimation Squeeze(Component target, float restartShare, float depth = 0.1f) =>
        new("Hit", restartShare, t => target.Scale = new Vector2(1 - depth * Ease.Pulse(t)));

    public static HitAnimation Rattle(Component target, float restartShare) =>
        new("SutterHit", restartShare, t => target.LocalPosition = new Vector2(0, 0.02f * Trig.Sin(900 * t) * (1 - t)));

    public void Play()
    {
        if (Progress >= m_restartShare)
            m_animator.Play(m_state);
    }

    protected override void OnDisable() => m_animator.Play(m_state, normalizedTime: 1);
}
