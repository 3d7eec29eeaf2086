/*
 * Lists the payments of a clear in one row: the reward entries first, then coin and weekly points.
 * Show counts them before it adds any, because the count decides visibility, spacing and the size
 * of each entry.
 */
namespace Qelt;

/// <summary>The hollow of a result that shows what the clear paid. It hides itself when that is nothing.</summary>
internal sealed class ResultRewards : Widget
{
    private const int RoomyCount = 2;

    private readonly Row m_rewardParent = new(30);
    private readonly DoubleBuffUI m_buffTimer = new DoubleBuffUI().Hidden();

    public ResultRewards()
    {
        var buffIcon = new Image(Icons.DoubleRuby).Sized(44).Hidden();
        // Ties the icon to the timer, so the two appear and vanish together.
        m_buffTimer.Shown += isShown => buffIcon.Active = isShown;
        var buffCorner = new Row { buffIcon, m_buffTimer }.At(Anchor.TopLeft, -18, 24);
        this.Wide(Theme.Margin).Tall(108).With(Ground.Well(), m_rewardParent, buffCorner);
    }

    public void DisplayBuff() => m_buffTimer.Refresh();

    public void Show(StageClear clear)
    {
        // Sign turns an amount into 0 or 1: one reward, 30 coins and no weekly points make 2,
        // which still gets the roomy layout.
        int count = clear.Rewards.Count + Math.Sign(clear.Coin) + Math.Sign(clear.WeeklyPoints);
        Active = count > 0;
        m_buffTimer.Active = clear.PaidStageRuby;
        m_rewardParent.Spacing = count > RoomyCount ? 16 : 44;
        foreach (var (code, amount) in clear.Rewards)
            NextRow().Init(code, amount);
        NextRow().Show(Icons.Coin, clear.Coin);
        NextRow().Show(Icons.Trophy, clear.WeeklyPoints);

        UIRewardSet NextRow()
        {
            var row = count > RoomyCount ? new UIRewardSet(52, Theme.Number) : new UIRewardSet();
            // Children.Count is read before the row is added, so the values run 0.7, 0.84, 0.98.
            return m_rewardParent.Add(row.Popping(0.7f + 0.14f * m_rewardParent.Children.Count));
        }
    }
}
