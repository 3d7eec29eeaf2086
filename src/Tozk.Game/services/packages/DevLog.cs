namespace Kestrav;

/// <summary>The log of the services, by class. It is silent outside the debug configuration.</summary>
public static class DevLog
{
    public static void Info(object source, string message) => Write(Log.Info, source, message);

    public static void Error(object source, string message) => Write(Log.Error, source, message);

    /// <summary>An error that every configuration logs, in the form of the others.</summary>
    public static void Fault(object source, string message) => Log.Error(LineOf(source, message));

    private static void Write(Action<string> log, object source, string message)
    {
        if (Runtime.Current.Options.IsDebug)
            log(LineOf(source, message));
    }

    private static string LineOf(object source, string message) => $"{source.GetType().Name} - {message}";
}
