namespace Quorvane.Desktop;

/// <summary>The machine lacks something that the program needs. The message is one line for the user.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
