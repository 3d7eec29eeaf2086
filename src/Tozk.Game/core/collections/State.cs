namespace Pexa;

/// <summary>One state of a <see cref="StateMachine{T}"/>.</summary>
public sealed class State<T>(bool isUsingCoroutine, T key)
{
    private bool _isActive;

    public delegate void CheckEvent();

    public T key { get; } = key;

    /// <summary>Entering this state starts a routine.</summary>
    public bool isUsingCoroutine { get; } = isUsingCoroutine;

    /// <summary>For the owner to call once the state's work has ended.</summary>
    public CheckEvent? checkEvent { get; set; }

    /// <summary>Set by the owner while the state's work runs; leaving the state clears it.</summary>
    public bool isChecking { get; set; }

    public bool isActive
    {
        get => _isActive;
        set
        {
            if (_isActive && !value)
                isChecking = false;
            _isActive = value;
        }
    }
}
