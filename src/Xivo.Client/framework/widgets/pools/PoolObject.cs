using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Marks a copy that belongs to a named <see cref="Pool"/> and whether it lies in the pool.</summary>
public sealed class PoolObject : Component
{
    public string poolName = "";

    [NotStored]
    public bool isPooled;
}
