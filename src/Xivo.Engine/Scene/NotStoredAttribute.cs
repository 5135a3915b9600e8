namespace Xivo.Engine;

/// <summary>Marks a public member of a component as run-time state: copies and templates leave it out.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute
{
}
