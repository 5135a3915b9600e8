using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Spins a light ray picture about its centre.</summary>
public sealed class AnimLight : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float rotateSpeed = 200f;

    [NotStored]
    public Node? rectComponent;

    protected override void Start() => rectComponent = Node;

    protected override void Update()
    {
        if (rectComponent != null)
        {
            rectComponent.LocalRotation += rotateSpeed * Time.DeltaTime;
        }
    }
}
