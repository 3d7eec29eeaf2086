using Microsoft.Data.Sqlite;

namespace Tozk.Embedded;

/// <summary>The line to one service: a call is worked on and answered at the next tick, unless a fault is switched on.</summary>
internal sealed class ServiceLine(Runtime runtime, ServiceFaults faults, ServiceKind kind, Action<Exception> onDataError)
{
    public bool IsHanging => faults[kind] == Fault.Hang;

    public float LongestTimeout => faults.LongestTimeout;

    /// <summary>Why no call can succeed now; null when all is well.</summary>
    public ServiceException? Outage => faults switch
    {
        { IsOffline: true } => new(BackendErrorCode.ConnectionError, "The network is unreachable."),
        _ when faults[kind] == Fault.Fail => new(BackendErrorCode.ServiceUnavailable, $"The {kind} service is unavailable."),
        _ => null,
    };

    /// <summary>Runs the action once the seconds of real time have passed, whatever scenes come and go.</summary>
    public static void After(float seconds, Action action)
    {
        var timer = Scenes.Keep(new Component { Name = "ServiceTimer" });
        timer.StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.RealSeconds(seconds);
            timer.Destroy();
            action();
        }
    }

    public void Post(Action action) => runtime.Post(action);

    public void Call<T>(Func<T> work, Action<T> success, Action<ServiceException> failure)
    {
        if (!IsHanging)
            Post(() => Attempt(work, success, failure)());
    }

    /// <summary>A call whose caller only hears whether it went well.</summary>
    public void Call(Action work, Action<bool> done) => Call(() =>
    {
        work();
        return true;
    }, done, _ => done(false));

    // The answer is given outside the try, so that a fault of the caller's is never taken for the service's.
    private Action Attempt<T>(Func<T> work, Action<T> success, Action<ServiceException> failure)
    {
        try
        {
            var result = Outage is { } outage ? throw outage : work();
            return () => success(result);
        }
        catch (ServiceException error)
        {
            return () => failure(error);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            onDataError(error);
            return () => failure(new ServiceException(BackendErrorCode.ServiceUnavailable, $"The {kind} service has no data."));
        }
    }
}

/// <summary>A service refuses a call.</summary>
internal sealed class ServiceException(BackendErrorCode code, string message) : Exception(message)
{
    public BackendErrorCode Code => code;
}
