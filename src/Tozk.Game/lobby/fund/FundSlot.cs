/*
 * Shows one fund step and takes the taps on its two halves. The scroll list reuses the row for
 * other steps by changing m_index; Refresh then loads the rewards of both tracks, and Modify sets
 * each half to locked, open or received from the star count. A tap on a half asks GrowFundData to
 * hand out the reward, and a tap on the box previews one not yet received; both pause the window's
 * scroll first.
 */
namespace Tozk.Game;

/// <summary>One step of the growth fund: the stars it needs, on a rail between its free half and its paid half.</summary>
[SlotTemplate(Enums.PoolingType.E_Fund)]
public sealed class FundSlot : RecycleElement
{
    public const float RowHeight = 188;
    public const float HalfWidth = 256;

    public static readonly Color FreeColor = Theme.Second.Darker(0.2f);
    public static readonly Color PaidColor = Theme.Violet.Darker(0.15f);

    private const float PIVOT_PREVIEW_X = 0;
    private const float PIVOT_PREVIEW_Y_UPPER = 24;
    private const float PIVOT_PREVIEW_Y_LOWER = 0;

    private readonly ButtonUnit m_defaultReceiveButton = new() { Name = "Free" };
    private readonly ButtonUnit m_payReceiveButton = new() { Name = "Paid" };
    private readonly FundSlotUnit m_defaultUnit = new(FreeColor);
    private readonly FundSlotUnit m_payUnit = new(PaidColor);
    private readonly Caption m_starText = new(Theme.Number.OneLine());
    private readonly Image m_star = new();
    private readonly Image m_levelFillImage = new(Theme.Gold);
    private readonly Image m_stepFillRect = new(Theme.Ink.WithAlpha(0.6f));

    // A whole half is the button, which makes a larger target than the slab that it shows.
    public FundSlot() => this.Wide().Tall(RowHeight).With(
        m_stepFillRect.With(m_levelFillImage.Stretch(4, -1, 4, -1)).Sized(20, RowHeight),
        m_star.Sized(76).At(Anchor.Center, 0, 22),
        Ground.Plate(Theme.Well, 20, Theme.Rim).With(m_starText.Stretch(8, 0, 8, 0)).Sized(96, 42).At(Anchor.Center, 0, -32),
        m_defaultReceiveButton.With(m_defaultUnit).Sized(HalfWidth, RowHeight - 12).At(Anchor.Left),
        m_payReceiveButton.With(m_payUnit).Sized(HalfWidth, RowHeight - 12).At(Anchor.Right));

    private static GrowFundData Fund => GrowFundData.Instance;

    private static FundUIInstance Window => FundUIInstance.Instance;

    /// <summary>
    /// m_index counts from 0 and the fund's steps from 1.
    /// </summary>
    private int m_holdingStepValue => m_index + 1;

    /// <summary>
    /// Called from FundUIInstance.CreateRow with a step counted from 1. The click handlers read the
    /// step at the time of the click, so they stay right when the row is reused for another one.
    /// </summary>
    public void Initialize(int step)
    {
        m_index = step - 1;
        m_defaultReceiveButton.ConnectSingleClickEvent(OnReceiveDefaultButtonClick);
        m_payReceiveButton.ConnectSingleClickEvent(OnReceivePayButtonClick);
        Refresh();
    }

    public override void SetIndex(int value)
    {
        if (value <= Fund.GetMaxStep())
            base.SetIndex(value);
    }

    public override void ArrangeIndex(int value)
    {
        // Here value is an offset: with 30 steps, a row at step 28 accepts 2 and ignores 3.
        if (m_holdingStepValue + value <= Fund.GetMaxStep())
            base.ArrangeIndex(value);
    }

    public override void Refresh()
    {
        int step = m_holdingStepValue;
        // A row outside the fund's steps keeps what it last showed.
        if (step < 1 || step > Fund.GetMaxStep())
            return;
        m_defaultUnit.Set(Fund.GetDefaultBox(step), Fund.GetDefaultReward(step), OnDefaultRewardButtonClick);
        m_payUnit.Set(Fund.GetPayBox(step), Fund.GetPayReward(step), OnPayRewardButtonClick);
        Modify(PlayerData.Instance.Star);
        (m_starText.Text, Name) = ($"{Fund.GetRequireStar(step)}", $"Step{step}");
    }

    /// <summary>
    /// Gives each half its state. With 100 stars required, 99 lock both halves; 100 open the free
    /// half, and the paid one only if the payment is active.
    /// </summary>
    public void Modify(int currentStar)
    {
        bool isReached = currentStar >= Fund.GetRequireStar(m_holdingStepValue);
        ShowHalf(m_defaultUnit, isReached, Fund.IsReceivedDefault(m_holdingStepValue));
        ShowHalf(m_payUnit, isReached && Fund.IsActivePayment(), Fund.IsReceivedPay(m_holdingStepValue));
        (m_levelFillImage.Fill, m_star.Sprite) = isReached ? (1, Icons.Star) : (0, Icons.StarEmpty);
    }

    public void OnDefaultRewardButtonClick()
    {
        // A reward already taken has no preview.
        if (!Fund.IsReceivedDefault(m_holdingStepValue))
            Preview(Fund.GetDefaultReward(m_holdingStepValue), m_defaultUnit);
    }

    public void OnPayRewardButtonClick()
    {
        if (!Fund.IsReceivedPay(m_holdingStepValue))
            Preview(Fund.GetPayReward(m_holdingStepValue), m_payUnit);
    }

    public void OnReceiveDefaultButtonClick()
    {
        Window.PauseScroll();
        // The callback redraws the whole window, since a claim also affects the collect-all
        // button.
        Fund.ReceiveDefaultReward(m_holdingStepValue, true, Window.Refresh);
    }

    public void OnReceivePayButtonClick()
    {
        Window.PauseScroll();
        Fund.ReceivePayReward(m_holdingStepValue, true, Window.Refresh);
    }

    private static void ShowHalf(FundSlotUnit half, bool isOpen, bool isTaken)
    {
        // Locked wins over received, so a paid half without payment shows its lock whatever was
        // collected.
        if (!isOpen)
            half.OnModifyLocked();
        else if (isTaken)
            half.OnModifyReceived();
        else
            half.OnModifyUnlocked();
    }

    private void Preview(Reward? reward, FundSlotUnit half)
    {
        Window.PauseScroll();
        // A row in the upper part of the list opens its preview downwards, one in the lower part
        // upwards.
        if (Window.IsUpperOrLower(GetPosition().Y) > 0)
            PreviewRewardUIInstance.Instance.DisplayToLower(reward, half.GetBoxRect(), PIVOT_PREVIEW_X, PIVOT_PREVIEW_Y_LOWER);
        else
            PreviewRewardUIInstance.Instance.DisplayToUpper(reward, half.GetBoxRect(), PIVOT_PREVIEW_X, PIVOT_PREVIEW_Y_UPPER);
    }
}
