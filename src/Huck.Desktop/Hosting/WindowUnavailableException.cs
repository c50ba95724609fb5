namespace Huck.Desktop.Hosting;

/// <summary>The system gave us no window to draw in.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
