namespace Xivo.Engine.Drawing;

/// <summary>Lets a canvas take touches; disabled, its whole batch is skipped by hit-testing.</summary>
public sealed class Raycaster : Component
{
}
