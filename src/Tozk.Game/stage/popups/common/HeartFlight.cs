namespace Qelt;

/// <summary>
/// A heart that floats off a cost badge before a play is started. Meanwhile it keeps the pointer from its popup.
/// </summary>
public sealed class HeartFlight : Widget
{
    private const int Frames = 30;
    private const float RisePerFrame = 2;

    private readonly Image m_heart;

    public HeartFlight()
    {
        this.Stretch();
        m_heart = Add(new Image(Icons.Heart).Sized(66).Hidden());
    }

    public bool IsFlying
    {
        get => BlocksPointer;
        private set => BlocksPointer = m_heart.Active = value;
    }

    public void Play(Widget badge, Action then) => StartRoutine(Fly(badge.Position, then));

    // A popup closed in mid-flight would otherwise come back blocked.
    protected override void OnEnable() => IsFlying = false;

    private IEnumerator<Wait> Fly(Vector2 start, Action then)
    {
        IsFlying = true;
        for (int frame = 1; frame <= Frames; frame++)
        {
            m_heart.Position = start + new Vector2(0, frame * RisePerFrame);
            m_heart.Alpha = 1 - (float)frame / Frames;
            yield return Wait.Frame;
        }

        IsFlying = false;
        then();
    }
}
