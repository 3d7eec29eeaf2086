namespace Pexa;

/// <summary>A table of states of which one is the main state. The owner does each state's work.</summary>
public sealed class StateMachine<T> where T : notnull
{
    private readonly Dictionary<T, State<T>> list = [];

    /// <summary>Null until a state was activated.</summary>
    public State<T>? main { get; private set; }

    /// <summary>False, and no change, for a key that is already registered.</summary>
    public bool add(T key, bool useCoroutine) => list.TryAdd(key, new State<T>(useCoroutine, key));

    /// <summary>For an unknown key the former main state stays, inactive, and the answer is false.</summary>
    public bool active(T key)
    {
        foreach (var state in list.Values)
            state.isActive = false;
        if (!list.TryGetValue(key, out var next))
            return false;
        main = next;
        next.isActive = true;
        return true;
    }

    public State<T> getPackage(T key) => list[key];

    public void Clear()
    {
        list.Clear();
        main = null;
    }
}
