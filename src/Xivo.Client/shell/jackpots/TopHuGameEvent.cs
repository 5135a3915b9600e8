/*
 * Lets the pointer drag a panel while its local position stays within bounds derived from the
 * parent's size. Start computes the bounds once, OnPointerDown records the grip, and OnDrag moves
 * the node and then clamps it, so a press has to come before a drag.
 */
using Xivo.Engine;
using Xivo.Engine.Input;

namespace Xivo.Client.Shell.Jackpots;

/// <summary>Drags a movable panel object with the pointer, keeping it a margin inside its parent.</summary>
public sealed class TopHuGameEvent : Component, IPointerDownHandler, IDragHandler
{
    public const float DefaultDistance = 70f;

    [NotStored]
    public Vector2 maxPos;

    [NotStored]
    public Vector2 minPos;

    /// <summary>The parent's rectangle, taken when the handler starts.</summary>
    [NotStored]
    public Node? rect;

    [NotStored]
    public Vector2 offset;

    [NotStored]
    public bool isDown;

    /// <summary>Margin kept from the parent's edges.</summary>
    public float distance = DefaultDistance;

    /// <summary>
    /// The gap between node and pointer, in world units, is kept so that the panel does not jump to
    /// the pointer when the drag begins.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) =>
        offset = Node.Position - (pointer.Position / Node.PixelsPerUnit);

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        Node.Position = (pointer.Position / Node.PixelsPerUnit) + offset;
        var local = Node.LocalPosition;
        // Math.Clamp throws when the minimum exceeds the maximum, which happens in a parent
        // narrower than twice the margin; the upper bound is raised to the minimum there.
        Node.LocalPosition = new Vector2(Math.Clamp(local.X, minPos.X, Math.Max(minPos.X, maxPos.X)),
            Math.Clamp(local.Y, minPos.Y, Math.Max(minPos.Y, maxPos.Y)));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void Start()
    {
        rect = Node.Parent;
        var size = rect?.Size ?? World.CanvasSize;
        // A parent 400 wide with a margin of 70 gives -130 to 130.
        minPos = new Vector2(distance - (size.X / 2), distance - (size.Y / 2));
        maxPos = new Vector2((size.X / 2) - distance, (size.Y / 2) - distance);
    }
}
