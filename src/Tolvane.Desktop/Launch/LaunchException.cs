namespace Tolvane.Desktop;

/// <summary>The program cannot do what it was asked. The message is all that the user sees.</summary>
internal sealed class LaunchException(string message) : Exception(message);
