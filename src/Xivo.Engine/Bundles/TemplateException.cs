namespace Xivo.Engine.Bundles;

/// <summary>A template that cannot be written or read, with every place that failed.</summary>
public sealed class TemplateException(string message) : Exception(message)
{
}
