namespace Kestrav;

/// <summary>The log of the services, by class. It is silent outside the debug configuration.</summary>
public static class DevLog
{
    public static void Info(object source, string message) => Write(Log.Info, source, message);

    public static void Error(object source, string message) => Write(Log.Error, source, message);

    private static void Write(Action<string> log, object source, string message)
    {
        if (Runtime.Current.Options.IsDebug)
            log($"{source.GetType().Name} - {message}");
    }
}
