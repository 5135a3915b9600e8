namespace Xivo.Engine.Bundles;

/// <summary>A template load in progress; routines can yield it and then read the result.</summary>
public sealed class TemplateLoad(string name) : CustomWait
{
    public string Name { get; } = name;

    public bool IsDone => Result != null;

    /// <summary>The template or the error; null while loading.</summary>
    public BundleResult<Node>? Result { get; private set; }

    public Node? Template => Result?.Value;

    public float Progress => IsDone ? 1f : 0f;

    public override bool IsWaiting => !IsDone;

    internal void Finish(BundleResult<Node> result) => Result = result;
}
