namespace Tozk.Game;

/// <summary>A stack without duplicates, from which an element can also be taken out of the middle.</summary>
public sealed class StackList<T>(int count = 0)
{
    private List<T> m_list = new(count);

    public int Count => m_list.Count;

    /// <summary>Position 0 is the bottom. A bad index is logged and reads as the default.</summary>
    public T? this[int index]
    {
        get => Check(index) ? m_list[index] : default;
        set
        {
            if (Check(index))
                m_list[index] = value!;
        }
    }

    public void Push(T element)
    {
        if (!Contains(element))
            m_list.Add(element);
    }

    public T? Pop() => Take(Count - 1);

    public T? Peek() => Count > 0 ? m_list[^1] : default;

    public bool Contains(T element) => m_list.Contains(element);

    /// <summary>The live list, bottom first; null when it is empty.</summary>
    public IReadOnlyList<T>? Values() => Count > 0 ? m_list : null;

    public T? Remove(T element) => Take(m_list.IndexOf(element));

    public void Clear() => m_list = [];

    private T? Take(int index)
    {
        if (index < 0)
            return default;
        var element = m_list[index];
        m_list.RemoveAt(index);
        return element;
    }

    private bool Check(int index)
    {
        if (index >= 0 && index < Count)
            return true;
        string problem = Count == 0 ? "List is empty" : $"Index {index} not exists in List";
        Log.Error($"{GetType().Name} Collection - {problem}");
        return false;
    }
}
