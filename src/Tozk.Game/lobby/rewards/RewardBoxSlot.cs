using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>A treasure box that can be pressed. One that waits to be opened rocks and wears a red dot.</summary>
public sealed class RewardBoxSlot : ButtonUnit
{
    private readonly Image m_boxImage;
    private readonly NoticeUI m_notice;
    private RewardBox m_type = RewardBox.E_None;

    public RewardBoxSlot()
    {
        this.Sized(88);
        m_boxImage = Add(new Image().Stretch());
        m_notice = Add(new NoticeUI().Stretch(8));
        Add(Animator.Looping(1.6f, t => m_boxImage.Rotation = m_notice.IsShown && t < 0.3f ? 8 * Trig.Sin(t / 0.3f * 720) : 0));
    }

    public void Set(RewardBox type, ClickEvent? clickHandler) => Set(type, BoxState.E_Close, clickHandler);

    public void Set(RewardBox type, BoxState state, ClickEvent? clickHandler)
    {
        m_type = type;
        Active = type != RewardBox.E_None;
        if (!Active)
            return;
        m_boxImage.Sprite = Util.File.GetBoxSprite(type, state);
        m_notice.Refresh(state == BoxState.E_Available);
        ConnectSingleClickEvent(clickHandler);
    }

    public void Refresh(BoxState state, ClickEvent? clickHandler) => Set(m_type, state, clickHandler);

    public void RefreshNoticeRender(float conditionValue) =>
        m_notice.RefreshRender(ChapterUIInstance.Instance.IsOutScrollRange(conditionValue));

    public void RefreshNoticeRenderer(int noticeParticleOrder) => m_notice.SetRenderOrder(noticeParticleOrder);

    public Widget GetRect() => this;
}
