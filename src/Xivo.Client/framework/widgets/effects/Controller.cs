using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>A marker component that screens and scripts may look up; it has no behaviour.</summary>
public sealed class Controller : Component
{
    protected override void Awake()
    {
    }
}
