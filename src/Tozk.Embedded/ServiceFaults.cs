namespace Tozk.Embedded;

public enum ServiceKind
{
    Http,
    SignIn,
    Backend,
    Store,
    Ads,
    Consent,
    Analytics,
}

public enum Fault
{
    None,

    /// <summary>Every call is answered with an error.</summary>
    Fail,

    /// <summary>No call is answered.</summary>
    Hang,
}

/// <summary>The switches by which a test breaks the services. They may be thrown at any time.</summary>
public sealed class ServiceFaults
{
    private readonly Dictionary<ServiceKind, Fault> m_faults = [];

    /// <summary>The network is unreachable, and every service that would need it fails.</summary>
    public bool IsOffline { get; set; }

    /// <summary>
    /// Cuts the time-out of requests to a real server short, as those pass in the machine's time and not the game's.
    /// </summary>
    public float LongestTimeout { get; set; } = float.PositiveInfinity;

    public Fault this[ServiceKind service]
    {
        get => m_faults.GetValueOrDefault(service);
        set => m_faults[service] = value;
    }
}
