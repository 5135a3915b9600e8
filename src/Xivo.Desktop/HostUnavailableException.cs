namespace Xivo.Desktop;

/// <summary>The window can't be opened (no display, no library, no data folder); the message is one line.</summary>
public sealed class HostUnavailableException(string message) : Exception(message);
