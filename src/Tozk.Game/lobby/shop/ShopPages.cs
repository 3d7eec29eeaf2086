namespace Tozk.Game;

/// <summary>The two pages that the shop tab and the stage's shop both show. Once unfolded, it stays so.</summary>
internal sealed class ShopPages : Widget
{
    private readonly Folds m_foldElement = new();
    private readonly Unfolds m_unfoldElement = new();
    private bool m_unfolding;

    public ShopPages() => this.Stretch().With(m_foldElement, m_unfoldElement);

    public ShopPage Current => m_unfolding ? m_unfoldElement : m_foldElement;

    public void Initialize(bool isGame)
    {
        m_foldElement.Initialize(isGame);
        m_unfoldElement.Initialize(isGame);
    }

    public void Unfold()
    {
        if (m_unfolding)
            return;
        m_unfolding = true;
        m_foldElement.OnDisableDisplay();
        m_unfoldElement.OnDisplay();
    }
}
