using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Marks a copy made by a <see cref="ZTObjectPoolManager"/> and whether it is borrowed.</summary>
public sealed class ZTObjectPool : Component
{
    [NotStored]
    public bool isUsing;
}
