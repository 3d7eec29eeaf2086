namespace Tozk.Tools;

/// <summary>A driven game did not do what was asked of it, or one of its callbacks threw.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
