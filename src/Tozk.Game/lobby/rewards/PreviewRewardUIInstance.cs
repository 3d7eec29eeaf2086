namespace Tozk.Game;

/// <summary>A speech bubble above or below a box that tells what is in it. A click anywhere closes it.</summary>
[WindowTemplate(nameof(PreviewRewardUIInstance))]
public sealed class PreviewRewardUIInstance : InteractiveUIInstance<PreviewRewardUIInstance>
{
    private const float RATIO_PIVOT_UPPER = 0.75f;
    private const float RATIO_PIVOT_LOWER = 0.9f;

    private readonly RewardBubble m_popupRect = new();
    private readonly List<RewardUnit> m_unitList = [];
    private Action? OnClose;

    public PreviewRewardUIInstance()
    {
        var outside = new Dimmer(0.25f).Named("Outside");
        outside.Clicked += CloseInterface;
        this.With(Motion.Open(m_popupRect, outside), outside, m_popupRect);
    }

    public void DisplayToUpper(Reward? reward, Component parent, float x = 0, float y = 0, Action? onCloseCallback = null) =>
        Show(reward, parent, new Vector2(x, y), onCloseCallback, isUpper: true, iconSize: 1);

    public void DisplayToLower(Reward? reward, Component parent, float x = 0, float y = 0, Action? onCloseCallback = null) =>
        Show(reward, parent, new Vector2(x, y), onCloseCallback, isUpper: false, iconSize: 1);

    public void DisplayAmountToUpper(
        Reward? reward, Component parent, float x = 0, float y = 0, Action? onCloseCallback = null) =>
        Show(reward, parent, new Vector2(x, y), onCloseCallback, isUpper: true, iconSize: 0);

    public void DisplayAmountToLower(
        Reward? reward, Component parent, float x = 0, float y = 0, Action? onCloseCallback = null) =>
        Show(reward, parent, new Vector2(x, y), onCloseCallback, isUpper: false, iconSize: 0);

    public override void StopInterface()
    {
        base.StopInterface();
        var due = OnClose;
        OnClose = null;
        due?.Invoke();
    }

    private void Show(Reward? reward, Component box, Vector2 offset, Action? onClose, bool isUpper, float iconSize)
    {
        if (reward is not { Count: > 0 })
        {
            CloseInterface();
            return;
        }

        InterfaceManager.Instance.Open(this);
        Interact(true);
        RewardUnit.ShowAll(reward, m_popupRect.Units, m_unitList, iconSize);
        m_popupRect.PointAt(box.Position + offset, isUpper ? RATIO_PIVOT_UPPER : -RATIO_PIVOT_LOWER);
        OnClose = onClose ?? OnClose;
    }
}
