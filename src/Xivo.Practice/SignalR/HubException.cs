namespace Xivo.Practice;

/// <summary>A refusal a hub method gives its caller as the call's error text.</summary>
public sealed class HubException(string message) : Exception(message);
