/*
 * Shows the active balls in a scrolling grid, together with the player's rubies and a confirmation
 * for purchases. Opening it hides the ad banner, starts listening to the ruby count, builds the
 * slots if there are none yet and refreshes them. After that, each scroll runs Refresh to decide
 * which slots are in sight. Closing undoes the banner and ruby steps.
 */
namespace Qelt;

/// <summary>Lets the player change or buy a ball between two turns.</summary>
[PopupTemplate(UIScreens.POPUP_SELECT_BALL)]
public sealed class SelectBallPopup : UIScreen
{
    private const int COUNT_SLOT_PER_COLUMN = 3;
    private const float SlotGap = 10;

    private readonly List<BallSlot> m_slotList = [];
    private readonly Grid m_content = new(COUNT_SLOT_PER_COLUMN, Vector2.Zero) { Spacing = new Vector2(SlotGap, 0) };
    private readonly ScrollView m_scroll;
    private readonly Amount m_ruby = new Amount(Icons.Ruby).OnPill();
    private readonly ConfirmPurchasePopup m_confirmPopup;

    public SelectBallPopup()
    {
        Add(new Dialog(TextId.ChooseBall, closeBtnCallback, width: 664)
        {
            new Row(Theme.Margin) { m_ruby, Button.Square(Icons.Plus, rubyBtnCallback, Theme.Main).Sized(Theme.Target) },
            (m_scroll = new ScrollView(m_content).Tall(720).Wide(-14)),
        });
        m_confirmPopup = Add(new ConfirmPurchasePopup());
        // m_scroll is assigned inside the dialog's initializer above, so it can only be hooked up
        // after that.
        m_scroll.Scrolled += Refresh;
    }

    /// <summary>
    /// Zero until InitializeSlot has measured a slot, so the slots must exist before IsOutRange is
    /// asked.
    /// </summary>
    private float PIVOT_SLOT_Y => m_content.CellSize.Y;

    public void InitializeSlot()
    {
        // Slots are built once and reused at later openings, so a ball that becomes active
        // afterwards gets no slot in this popup.
        if (m_slotList.Count > 0)
            return;
        foreach (var kind in DataManager.Instance.ballDataList.Values.Where(kind => kind.isActive))
        {
            // The cell keeps the grid's shape while its slot is out of sight.
            var slot = m_content.Add(new Widget()).Add(new BallSlot());
            // The count before the slot is added is its index, the same one that Refresh later
            // passes to IsOutRange.
            slot.Initialize(kind, m_slotList.Count, isGame: true);
            m_content.CellSize = slot.At(Anchor.Center).Size;
            m_slotList.Add(slot);
        }
    }

    public void RefreshSlot()
    {
        InitializeSlot();
        m_slotList.ForEach(slot => slot.Refresh(null));
    }

    /// <summary>Switches off the slots that are scrolled out of sight.</summary>
    public void Refresh()
    {
        for (int i = 0; i < m_slotList.Count; i++)
            m_slotList[i].Arrange(IsOutRange(i));
    }

    public bool IsOutRange(int index) => BallSlot.IsOutOfSight(index, PIVOT_SLOT_Y, m_scroll);

    public void openConfirmPopup(Action purchaseSuccess) => m_confirmPopup.Display(purchaseSuccess);

    public void closeBtnCallback()
    {
        AudioManager.Instance.PlayButton(false);
        backkey();
    }

    public override bool backkey()
    {
        // Back closes an open confirmation first and returns false, as this popup stays. The next
        // back reaches the base class. The close button takes the same path.
        if (!m_confirmPopup.IsDisplaying)
            return base.backkey();
        m_confirmPopup.Close(playFX: true);
        return false;
    }

    protected override void OnEnable()
    {
        Adapter.Instance.Send(MESSAGE.AD_BANNER_HIDE);
        PlayerData.Instance.ConnectRubyEvent(ShowRuby, callOnConnect: true);
        // The order matters: the slots give the cell height, the jump returns to the top, and only
        // then can Refresh tell which slots are in sight.
        RefreshSlot();
        m_scroll.JumpTo(0);
        Refresh();
    }

    protected override void OnDisable()
    {
        // The confirmation is closed here too, without its effect, so that it is not still open
        // when the popup is shown again.
        m_confirmPopup.Close(playFX: false);
        PlayerData.Instance.DisconnectRubyEvent(ShowRuby);
        Adapter.Instance.Send(MESSAGE.AD_BANNER_SHOW);
    }

    private static void rubyBtnCallback() => UIManager.Instance.showPopup(UIScreens.POPUP_STORE, isImplicit: true);

    private void ShowRuby(int ruby) => m_ruby.Text = $"{ruby}";
}
