namespace Tozk.Game;

/// <summary>Names the product that a store slot shows.</summary>
public sealed class CSProductInterface(int productIndex = -1) : Component
{
    private int m_productIndex = productIndex;

    public CSProduct? product => m_productIndex < 0 ? null : StoreManager.Instance.GetProduct(m_productIndex);

    /// <summary>Names another product, if the catalogue has it.</summary>
    public void Set(int index)
    {
        if (index >= 0 && StoreManager.Instance.GetProduct(index) is not null)
            m_productIndex = index;
    }
}
