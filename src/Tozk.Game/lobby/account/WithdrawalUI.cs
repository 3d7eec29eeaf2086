namespace Tozk.Game;

/// <summary>The link to the purchase-withdrawal policy, which only Korean players are shown.</summary>
public sealed class WithdrawalUI : SFXHandler
{
    private readonly Component[] m_relatedObjects;

    /// <param name="relatedObjects">What is shown and hidden with the link.</param>
    public WithdrawalUI(params Component[] relatedObjects)
    {
        m_relatedObjects = relatedObjects;
        this.Sized(420, Theme.Target).Add(new Clickable(OnButtonClick)
        {
            new Row(10)
            {
                new Image(Icons.Document) { Color = Theme.QuietText }.Sized(30),
                new Caption(TextId.WithdrawalPolicy, Theme.Note),
            },
        }.Stretch().Named("Withdrawal"));
    }

    public static void OnButtonClick() => Runtime.Service<IDevice>().Open(StoreManager.URL_WITHDRAWAL);

    protected override void OnEnable()
    {
        bool isShown = Util.Language.IsKo();
        foreach (var related in m_relatedObjects)
            related.Active = isShown;
        Active = isShown;
    }
}
