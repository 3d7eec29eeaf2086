namespace Qelt;

/// <summary>Uses an item. It shows how many are owned, or the price in ruby when there is none.</summary>
public sealed class ItemButton : Button
{
    private const int MostShown = 99;

    private readonly CountBadge m_count;
    private readonly Amount m_price;

    public ItemButton(Item.Type type) : base(Theme.Second, null, icon: IconOf(type))
    {
        this.type = type;
        Name = $"Item{type}";
        Clicked += OnEvent;
        m_count = Add(new CountBadge());
        m_price = Add(new Amount(Icons.Ruby, $"{Item.GetCost(type)}", Theme.Small).OnPill().At(Anchor.Bottom, 0, -14));
    }

    public Item.Type type { get; }

    /// <summary>False on the bar shown while balls fly, whose undo takes back only the running shot.</summary>
    public bool isIdle { get; init; } = true;

    /// <summary>The item costs nothing.</summary>
    public bool isTutorial { get; init; }

    public static Sprite IconOf(Item.Type type) => type switch
    {
        Item.Type.Ball => Icons.ItemBall,
        Item.Type.Clean => Icons.ItemSweep,
        Item.Type.Rocket => Icons.ItemRocket,
        _ => Icons.ItemUndo,
    };

    public void changeItem(int count)
    {
        (m_count.Active, m_price.Active) = (count > 0, count <= 0);
        m_count.Label.Text = count > MostShown ? $"{MostShown}+" : $"{count}";
    }

    public void changeSprite(bool isActive) => Interactable = isActive;

    public void OnEvent() => GameScene.Instance?.useItem(type, isIdle, isTutorial);

    protected override void OnEnable()
    {
        PlayerData.Instance.itemsChangeEvent[(int)type] += changeItem;
        changeItem(PlayerData.Instance.GetItem(type));
    }

    protected override void OnDisable() => PlayerData.Instance.itemsChangeEvent[(int)type] -= changeItem;
}
