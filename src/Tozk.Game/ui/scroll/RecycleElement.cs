namespace Tozk.Game;

/// <summary>A row object of a <see cref="RecycleScroll"/>. It shows whichever data row its index names.</summary>
public class RecycleElement : SFXHandler
{
    protected int m_index;

    public virtual void SetIndex(int value)
    {
        if (value >= 0)
            m_index = value;
    }

    /// <summary>Moves on by that many rows, unless that leads before the first.</summary>
    public virtual void ArrangeIndex(int value)
    {
        if (m_index + value >= 0)
            m_index += value;
    }

    /// <summary>Redraws from the data row.</summary>
    public virtual void Refresh() { }

    public int GetIndex() => m_index;

    public void SetPosition(Vector2 position) => AnchoredPosition = position;

    public Vector2 GetPosition() => AnchoredPosition;

    public Vector2 GetSize() => Size;
}
