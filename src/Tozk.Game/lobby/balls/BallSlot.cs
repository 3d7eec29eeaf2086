/*
 * Draws one cell of a three-column grid of ball skins and handles its clicks. Initialize places
 * the cell, keeps the ball's id and picks the click handler for the lobby tab or the stage's
 * chooser; Refresh then draws it from InGameData. Clicking an owned ball selects it, while an
 * unowned one with a cost of at least 0 leads through a confirmation to Purchase, which pays, adds
 * the ball and redraws. Arrange shows or hides the cell by the held id, so it must follow
 * Initialize.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>One ball skin, in the lobby's tab or a stage's chooser. A click selects it, or offers it for ruby.</summary>
[SlotTemplate(PoolingType.E_Ball)]
public sealed partial class BallSlot : ButtonUnit
{
    public const int COUNT_COLUMN = 3;

    private const float PIVOT_SLOT = 10;
    private const int NoBall = -1;

    private int m_holdingBallId = NoBall;

    /// <summary>False for the cell of a missing or inactive row, which stays hidden.</summary>
    public bool HoldsBall => m_holdingBallId != NoBall;

    public bool IsOwned => InGameData.Instance.ballList.Contains(m_holdingBallId);

    private static BallArea? Tab => MainUIInstance.Instance.GetArea<BallArea>(MainArea.E_Ball);

    private static SelectBallPopup? Chooser => UIManager.Instance.findPopup(UIScreens.POPUP_SELECT_BALL) as SelectBallPopup;

    private BallPackage? Kind => DataManager.Instance.ballDataList.GetValueOrDefault(m_holdingBallId);

    /// <summary>The cell at that place of a grid lies above the view, or more than a row below it.</summary>
    public static bool IsOutOfSight(int order, float rowHeight, ScrollView view)
    {
        // With rows 200 high, Offset 400 and Height 600: order 5 is in row 1, which ends at 400
        // and is out; row 5 (800 < 1000) stays, and row 6 (1000) is out.
        int row = order / COUNT_COLUMN;
        return rowHeight * (row + 1) <= view.Offset || rowHeight * (row - 1) >= view.Offset + view.Height;
    }

    public void Initialize(BallPackage? data, int order, bool isGame)
    {
        if (data is not { isActive: true })
        {
            (m_holdingBallId, Active) = (NoBall, false);
            return;
        }

        var (row, column) = Math.DivRem(order, COUNT_COLUMN);
        // Columns 0, 1 and 2 become -1, 0 and 1 steps from the centre: order 7 gives row 2, column
        // 1, so x = 0 and y = -2 * Height.
        this.Named($"Ball{data.id}").At(Anchor.Top, (Width + PIVOT_SLOT) * (column - 1), -Height * row);
        m_holdingBallId = data.id;
        m_ballImage.Sprite = RewardUnit.IconOf(RewardType.E_Ball, data.id);
        m_pixelText.Text = $"{data.pixel}mm";
        if (HasBonus(data))
            m_bonusUnit.Set((RewardType)data.rewardType, 1, textSizeEffectValue: 0);
        ConnectSingleClickEvent(isGame ? OnButtonClickAtGame : OnButtonClickAtMain);
        Refresh(data);
    }

    public void Refresh(BallPackage? data)
    {
        // Null data falls back to the list row of the held id. A ball that is not owned is never
        // drawn as selected, even if its id is the current one.
        if (HoldsBall && (data ?? Kind) is { } kind)
            Show(kind, IsOwned, isSelected: IsOwned && InGameData.Instance.ballID == m_holdingBallId);
    }

    public void Arrange(bool isOut) => Active = HoldsBall && !isOut;

    public void OnButtonClickAtMain()
    {
        if (IsOwned)
        {
            InGameData.Instance.ballID = m_holdingBallId;
            Tab?.Refresh();
        }
        else if (Kind is { cost: >= 0 } kind)
        {
            NoticeUIInstance.Instance.DisplaySelectable(NoticeDescription.E_Confirm_Purchase, null, () => Purchase(kind, false));
        }
    }

    public void OnButtonClickAtGame()
    {
        if (IsOwned)
        {
            GameScene.Instance?.ballData.ChangeType(m_holdingBallId);
            Chooser?.RefreshSlot();
        }
        else if (Kind is { cost: >= 0 } kind)
        {
            Chooser?.openConfirmPopup(() => Purchase(kind, true));
        }
    }

    private static bool HasBonus(BallPackage kind) => kind.rewardType != BallPackage.NoReward;

    private static void GrantBonus(BallPackage kind, bool isGame)
    {
        // Dispense is told not to display in a stage; the reward popup lists the bonus there
        // instead.
        new Reward(kind.rewardType, 1).Dispense(display: !isGame, null);
        if (isGame && UIManager.Instance.showPopup(UIScreens.POPUP_REWARD, isImplicit: true) is RewardPopup popup)
            popup.AddReward(kind.rewardType, 1);
        AnalyticsUtility.SendItemBuyEvent($"ballskin_{kind.id}", kind.cost);
    }

    private void Purchase(BallPackage kind, bool isGame)
    {
        // Ruby is checked here, once the player has confirmed, and not at the click.
        if (!PlayerData.Instance.IsConsumableRuby(kind.cost))
        {
            ShopOutcome.LackOfRuby(isGame);
            return;
        }

        // Payment, ball and bonus share one SaveTogether callback. A stage sends the cost as a
        // positive amount in a message; the lobby subtracts it directly.
        SaveManager.Instance.SaveTogether(() =>
        {
            if (isGame)
                Adapter.Instance.SendToMain(EVENT.USE_CURRENCY, Adapter.RubyIndex, kind.cost);
            else
                PlayerData.Instance.ModifyRuby(-kind.cost);
            InGameData.Instance.GainBall(kind.id);
            if (HasBonus(kind))
                GrantBonus(kind, isGame);
        });
        // Comes after GainBall, so that IsOwned is already true when the cell is redrawn.
        Refresh(null);
        if (!isGame)
            Tab?.Refresh();
        m_gainEffect.Play();
    }
}
