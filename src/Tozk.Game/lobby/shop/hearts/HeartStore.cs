namespace Tozk.Game;

/// <summary>What the heart store's window and its popup both hold: three offers for ruby and one for an ad.</summary>
internal sealed class HeartStore : Widget
{
    private const int AdProductIndex = 3;

    private readonly bool m_isGame;
    private readonly List<UsableProductSlot> m_slotList;
    private readonly UsableAdProductSlot m_rewardProductSlot = new(AdProductIndex);
    private bool m_initialized;

    public HeartStore(bool isGame, Action onClose)
    {
        m_isGame = isGame;
        m_slotList = [.. Enumerable.Range(0, AdProductIndex).Select(index => new UsableProductSlot(index, isGame))];
        this.Stretch().Add(new Dialog(TextId.HeartStoreTitle, onClose, width: 664)
        {
            new Row(28)
            {
                new Image(Icons.HeartPile3).Sized(170).Breathing(0.04f),
                new Column(4)
                {
                    new Row(12) { new UsableUI().ReadOnly().Sized(200, Theme.Target), new RubyUI().ReadOnly() },
                    new Caption(TextId.HeartStoreHint, Theme.Quiet).Sized(388, 80),
                },
            },
            new Grid(m_slotList.Count, new Vector2(198, 316), 13).With([.. m_slotList]),
            m_rewardProductSlot,
        });
    }

    public static void Close(bool isGame)
    {
        if (isGame)
            UIManager.Instance.closePopup(UIScreens.POPUP_STORE_USABLE);
        else
            UsableStoreUIInstance.Instance.CloseInterface();
    }

    public void Initialize()
    {
        if (m_initialized)
            return;
        m_initialized = true;
        m_slotList.ForEach(slot => slot.Initialize());
        m_rewardProductSlot.Initialize(m_isGame);
    }
}
