namespace Tozk.Game;

/// <summary>A glinting red dot on the top right corner of its parent, shown while a condition holds.</summary>
public sealed class NoticeUI : Widget
{
    private readonly RedDot m_noticeImage;
    private readonly ParticleSystem m_particle;
    private Func<bool>? OnNoticeable;

    public NoticeUI()
    {
        this.Stretch().Floating();
        m_noticeImage = Add(new RedDot().Hidden());
        m_particle = m_noticeImage.Add(UIEffects.Sparkle(36, 36));
    }

    public bool IsShown => m_noticeImage.Active;

    public void Set(Func<bool>? condition)
    {
        OnNoticeable = condition ?? OnNoticeable;
        Refresh(OnNoticeable?.Invoke() ?? false);
    }

    public void Refresh()
    {
        if (OnNoticeable is not null)
            Refresh(OnNoticeable());
    }

    public void Refresh(bool noticeable)
    {
        m_noticeImage.Active = noticeable;
        RefreshRender(isOutRenderingRange: false);
    }

    /// <summary>Rests the glints while a list has scrolled the dot out of view.</summary>
    public void RefreshRender(bool isOutRenderingRange)
    {
        if (isOutRenderingRange)
            m_particle.Stop();
        else if (IsShown && !m_particle.IsPlaying)
            m_particle.Play();
    }

    public void SetRenderOrder(int order) => m_particle.SortingOrder = order;
}
