/*
 * Collects received rewards as rows of a dialog, one row for each AddReward call with an amount.
 * Rows are hidden on closing and reused at the next showing, so the list grows only to the largest
 * number needed at once. A caption set through SetText lasts for one showing and must be set again
 * for the next.
 */
namespace Qelt;

/// <summary>Lists what the player has just received. It is filled after it is shown, and empties itself when it closes.</summary>
[PopupTemplate(UIScreens.POPUP_REWARD)]
public sealed class RewardPopup : StagePopup
{
    private readonly Caption mainText = new Paragraph("").Hidden();
    private readonly Column m_rows = new(14) { PaddingStart = 24, PaddingEnd = 24 };
    private readonly List<UIRewardSet> uiRewardList = [];

    public RewardPopup()
    {
        ClosesOnEnter = true;
        var dialog = Add(new Dialog(TextId.RewardsTitle, titleColor: Theme.Gold)
        {
            mainText,
            m_rows.Wide(Theme.Margin).With(Ground.Well(), UIEffects.Sparkle(420, 200)),
            new ButtonRow { Button.Main(TextId.RewardsCollect, exitBtnCallback).Silent() },
        });
        dialog.Dimmer.Add(UIEffects.GlowRays(1100));
        dialog.Dimmer.Add(UIEffects.ConfettiBurst(playOnAwake: true)).LocalPosition = new Vector2(0, dialog.Window.Width / 3);
    }

    public void AddReward(Enums.RewardType type, int number) => AddReward((int)type, number);

    public void AddReward(int type, int number)
    {
        // A hidden row counts as free. Init hides a row whose number is 0, so such a reward leaves
        // no gap and the next call takes the same row. The value given to Popping rises with the
        // position: 0.15 for the first row, 0.30 for the second.
        if (uiRewardList.Find(row => !row.Active) is not { } row)
            uiRewardList.Add(row = m_rows.Add(new UIRewardSet(104, Theme.Title).Popping(0.15f * (uiRewardList.Count + 1))));
        row.Init(type, number);
    }

    public void SetText(int localizationIndex)
    {
        mainText.Say(localizationIndex);
        mainText.Active = true;
    }

    public void exitBtnCallback()
    {
        Click();
        close();
    }

    protected override void OnDisable()
    {
        mainText.Active = false;
        uiRewardList.ForEach(row => row.Active = false);
        base.OnDisable();
    }
}
