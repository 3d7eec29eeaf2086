namespace Tozk.Game;

/// <summary>Shows what the player has just received.</summary>
[WindowTemplate(nameof(RewardUIInstance))]
public sealed class RewardUIInstance : InteractiveUIInstance<RewardUIInstance>
{
    private const int FewRewards = 3;

    private readonly Grid m_rewardRoot;
    private readonly Caption m_rankPositionText;
    private readonly List<RewardUnit> m_rewardSlotList = [];
    private Action? OnReceive;

    public RewardUIInstance()
    {
        var dialog = Add(new Dialog(TextId.RewardsTitle, titleColor: Theme.Gold)
        {
            (m_rankPositionText = new Paragraph("", Theme.Number.In(Theme.Gold))),
            new Column { PaddingStart = 26, PaddingEnd = 18 }.Wide(Theme.Margin).With(
                Ground.Well(),
                m_rewardRoot = new Grid(1, Vector2.One, 14) { CentersLastRow = true }),
            new ButtonRow { Button.Main(TextId.RewardsCollect, CloseInterface).Named("Collect").Silent() },
        });
        dialog.Dimmer.Add(UIEffects.GlowRays(1100));
        dialog.Dimmer.Add(UIEffects.ConfettiBurst(playOnAwake: true)).LocalPosition = new Vector2(0, dialog.Window.Width / 3);
    }

    public void Display(Reward? reward, Action? receiveCallback = null)
    {
        if (reward is not { Count: > 0 })
        {
            CloseInterface();
            return;
        }

        InterfaceManager.Instance.Open(this);
        Interact(true);
        (m_rewardRoot.Columns, m_rewardRoot.CellSize) = reward.Count <= FewRewards
            ? (FewRewards, new Vector2(150, 180))
            : (4, new Vector2(112, 136));
        RewardUnit.ShowAll(reward, m_rewardRoot, m_rewardSlotList);
        m_rankPositionText.Active = false;
        OnReceive = receiveCallback ?? OnReceive;
        if (reward.GetAmountByType(Enums.RewardType.E_Ruby) > 0)
            OnPlayReceiveRewardRuby();
        else
            OnPlayReceiveRewardItem();
    }

    public void DisplayOnRank(Reward? reward, int positionAtReceive, Action? onReceive)
    {
        Display(reward, onReceive);
        m_rankPositionText.Say(TextId.RankReached, positionAtReceive);
        m_rankPositionText.Active = true;
    }

    public override void StopInterface()
    {
        base.StopInterface();
        var due = OnReceive;
        OnReceive = null;
        due?.Invoke();
    }
}
