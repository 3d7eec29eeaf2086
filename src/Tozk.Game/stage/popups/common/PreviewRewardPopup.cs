/*
 * Shows the contents of a reward in a bubble beside a given widget. The four Display methods
 * differ only in the side they choose and in how they treat an empty reward; all end in Show,
 * which fills the units and places the bubble. The units are kept between showings and added to
 * when a reward needs more.
 */
namespace Qelt;

/// <summary>A speech bubble above or below a widget that previews a reward. A click anywhere closes it.</summary>
[PopupTemplate(UIScreens.POPUP_PREVIEW_REWARD)]
public sealed class PreviewRewardPopup : StagePopup
{
    /// <summary>The type code of the coin that a stage pays.</summary>
    public const int StageCoinCode = -2;

    private const float RATIO_PIVOT_UPPER = 0.75f;
    private const float RATIO_PIVOT_LOWER = 0.9f;

    private readonly RewardBubble m_popupRect = new();
    private readonly List<RewardUnit> m_unitList = [];

    public PreviewRewardPopup()
    {
        ClosesOnEnter = true;
        var outside = new Dimmer(0.25f).Named("Outside");
        outside.Clicked += close;
        this.With(Motion.Open(m_popupRect, outside), outside, m_popupRect);
    }

    /// <summary>
    /// An empty reward is turned into null here, which makes Show close the popup. The
    /// DisplayAmount methods pass the reward on as it is, so only null closes it there.
    /// </summary>
    public void DisplayToUpper(Reward? reward, Component parent, float x = 0, float y = 0, Action? onCloseCallback = null) =>
        DisplayAmountToUpper(reward is { Count: > 0 } ? reward : null, parent, x, y, onCloseCallback);

    public void DisplayToLower(Reward? reward, Component parent, float x = 0, float y = 0, Action? onCloseCallback = null) =>
        DisplayAmountToLower(reward is { Count: > 0 } ? reward : null, parent, x, y, onCloseCallback);

    public void DisplayAmountToUpper(
        Reward? reward, Component parent, float x = 0, float y = 0, Action? onCloseCallback = null) =>
        Show(reward, parent.Position + new Vector2(x, y), RATIO_PIVOT_UPPER);

    /// <summary>
    /// The minus sign puts the bubble below the point; DisplayAmountToUpper passes a positive
    /// ratio.
    /// </summary>
    public void DisplayAmountToLower(
        Reward? reward, Component parent, float x = 0, float y = 0, Action? onCloseCallback = null) =>
        Show(reward, parent.Position + new Vector2(x, y), -RATIO_PIVOT_LOWER);

    private void Show(Reward? reward, Vector2 point, float heightsAbove)
    {
        if (reward is null)
        {
            close();
            return;
        }

        // Only the shortfall is created: with two units and a reward of five, RewardSlot_02 to
        // RewardSlot_04 are added.
        while (m_unitList.Count < reward.Count)
            m_unitList.Add(m_popupRect.Units.Add(new RewardUnit { Name = $"RewardSlot_{m_unitList.Count:00}" }));
        // Codes of -2 and below are shown as coins; from -1 upwards the reward's own type is used.
        foreach (var (i, unit) in m_unitList.Index())
            unit.Set(reward.GetTypeIndex(i) <= StageCoinCode ? Enums.RewardType.E_Coin : reward.GetType(i), reward.GetAmount(i));
        m_popupRect.PointAt(point, heightsAbove);
    }
}
