namespace Tozk.Tools;

/// <summary>Words an exception for the console: one line for bad input, the stack too for a fault in the code.</summary>
internal static class Failures
{
    public static string Describe(Exception error) => error switch
    {
        DriverException { InnerException: { } cause } => $"{error.Message}{Environment.NewLine}{cause.StackTrace}",
        DriverException or ContentException or IOException or UnauthorizedAccessException => error.Message,
        _ => error.ToString(),
    };
}
