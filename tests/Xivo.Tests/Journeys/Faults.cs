namespace Xivo.Tests.Journeys;

/// <summary>The client under misuse and misfortune: a random player on a failing portal, damaged messages, and
/// saves cut short.</summary>
public sealed partial class Faults
{
}
