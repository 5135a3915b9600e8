namespace Xivo.Desktop;

/// <summary>The window can't be opened (no display, no video driver); its message is one line for the terminal.</summary>
public sealed class HostUnavailableException(string message) : Exception(message);
