/*
 * Runs the growth fund window. Initialize builds the rows and binds the buttons on the first
 * opening; each StartInterface then refreshes and scrolls to the first step with a reward due.
 * Refresh is also the callback of purchases and claims, so their results reach the screen through
 * it.
 */
namespace Tozk.Game;

/// <summary>The growth fund's steps, under the offer of its paid track. It opens at the first step with a reward due.</summary>
[WindowTemplate(nameof(FundUIInstance))]
public sealed partial class FundUIInstance : UIInstance<FundUIInstance>
{
    private const int NearRows = 3;
    private const float PIVOT_FOCUS = -50;

    private static GrowFundData Fund => GrowFundData.Instance;

    /// <summary>
    /// The row of the step reached with the current stars; step 5 is row 4.
    /// </summary>
    private static int ReachedRow => Fund.GetStep(PlayerData.Instance.Star) - 1;

    public override void Initialize()
    {
        base.Initialize();
        // Keeps a second call from binding the buttons and showing the list again.
        if (m_scroll.Rows.Count > 0)
            return;
        m_scroll.Show(Fund.GetMaxStep());
        m_paymentButton.Set(_ => Refresh(), isGame: false, isTotalButton: true);
        // One condition for each button: to the top unless the list is there already, and to the
        // reached row when that is out of range.
        m_buttonController.Initialize(() => !m_scroll.IsTop(), () => m_scroll.IsOutOfRange(ReachedRow, NearRows));
    }

    public override void StartInterface(int order)
    {
        base.StartInterface(order);
        if (!m_initialized)
            Initialize();
        Refresh();
        m_scroll.Translate(Fund.GetReceiveableMinStep() - 1, PIVOT_FOCUS);
        m_buttonController.Stop();
    }

    public override void StopInterface()
    {
        base.StopInterface();
        m_buttonController.Stop();
    }

    public override void Refresh()
    {
        RefreshFund(m_scroll.GetContentPosition());
        bool canCollect = Fund.IsReceiveableAtCurrent();
        m_receiveButtonImage.Color = canCollect ? COLOR_BUTTON_ACTIVE : COLOR_BUTTON_LOCK;
        m_receiveButtonImage.Face.Alpha = canCollect ? 1 : 0.7f;
        m_stars.Text = $"{PlayerData.Instance.Star}";
        // Runs before isActive is read, so that the offer follows the current state.
        m_paymentButton.Refresh();
        m_offer.Active = m_paymentButton.isActive;
    }

    public void RefreshFund(Vector2 position) => m_scroll.Refresh();

    public void OnTopButtonClick() => m_scroll.TranslateToTop();

    public void OnFocusButtonClick() => m_scroll.Translate(ReachedRow, PIVOT_FOCUS);

    public void OnReceiveAllButtonClick() => Fund.ReceiveAllReward(true, Refresh);

    public void PauseScroll() => m_scroll.Pause();

    public int IsUpperOrLower(float y) => m_scroll.IsUpperAtMiddle(y) ? 1 : -1;

    private FundSlot CreateRow()
    {
        var row = ObjectPooler.Instance.GetObject<FundSlot>(Enums.PoolingType.E_Fund, m_scroll.Content);
        // The new row is not yet in Rows: with two rows present it gets step 3.
        row.Initialize(m_scroll.Rows.Count + 1);
        return row;
    }
}
