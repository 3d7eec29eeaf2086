namespace Tozk.Game;

/// <summary>Keeps a smoothed frame time for a debugger to look at. It draws nothing.</summary>
public sealed class FPSChecker : Component
{
    public float m_deltaTime { get; private set; }

    protected override void OnFrame() => m_deltaTime = FrameChecker.Smooth(m_deltaTime);
}
