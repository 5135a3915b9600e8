using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Turns its object steadily, by <c>direction × speed</c> degrees a second.</summary>
public sealed class ZTRotate : Component
{
    /// <summary>The turn about the axis out of the screen; negative turns clockwise.</summary>
    public float direction = 1f;

    public float speed = 1f;

    protected override void Update() => Node.LocalRotation += direction * speed * Time.DeltaTime;
}
