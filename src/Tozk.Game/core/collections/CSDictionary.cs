namespace Tozk.Game;

/// <summary>
/// A small insertion-ordered map on two parallel lists. It never fails: a missing key reads as the default, and writing to a
/// missing key or adding a present one does nothing.
/// </summary>
public sealed class CSDictionary<T1, T2>(int count = 0)
{
    private List<T1> m_keyList = new(count);
    private List<T2> m_valueList = new(count);

    public int Count => m_keyList.Count;

    public IReadOnlyList<T1> Keys => m_keyList;

    /// <summary>In the order of <see cref="Keys"/>.</summary>
    public IReadOnlyList<T2> Values => m_valueList;

    public IEnumerable<(T1 Key, T2 Value)> Entries => m_keyList.Zip(m_valueList);

    public T2? this[T1 key]
    {
        get => m_keyList.IndexOf(key) is >= 0 and var index ? m_valueList[index] : default;
        set
        {
            if (m_keyList.IndexOf(key) is >= 0 and var index)
                m_valueList[index] = value!;
        }
    }

    public void Add(T1 key, T2 value)
    {
        if (ContainsKey(key))
            return;
        m_keyList.Add(key);
        m_valueList.Add(value);
    }

    /// <summary>Replaces the key's value, or adds the entry.</summary>
    public void Put(T1 key, T2 value)
    {
        Add(key, value);
        this[key] = value;
    }

    public void Remove(T1 key) => Remove(key, out _);

    public void Remove(T1 key, out T2? value) => value = Take(m_keyList.IndexOf(key)).Value;

    /// <summary>Removes the first entry that holds the value. Named apart, since keys and values may be of one type.</summary>
    public void RemoveValue(T2 value) => RemoveValue(value, out _);

    public void RemoveValue(T2 value, out T1? key) => key = Take(m_valueList.IndexOf(value)).Key;

    /// <summary>Lists handed out earlier keep their contents.</summary>
    public void Clear() => (m_keyList, m_valueList) = ([], []);

    public T1? GetKey(T2 value) => m_valueList.IndexOf(value) is >= 0 and var index ? m_keyList[index] : default;

    public bool ContainsKey(T1 key) => m_keyList.Contains(key);

    public bool ContainsValue(T2 value) => m_valueList.Contains(value);

    private (T1? Key, T2? Value) Take(int index)
    {
        if (index < 0)
            return default;
        var entry = (m_keyList[index], m_valueList[index]);
        m_keyList.RemoveAt(index);
        m_valueList.RemoveAt(index);
        return entry;
    }
}
