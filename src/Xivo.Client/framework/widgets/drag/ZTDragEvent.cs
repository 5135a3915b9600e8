using Xivo.Client.Framework.Layers;
using Xivo.Engine;
using Xivo.Engine.Input;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Drags a panel after the pointer and keeps it inside an area, a margin away from the area's edges.</summary>
public sealed class ZTDragEvent : Component, IDragHandler
{
    /// <summary>The area the panel moves in; the panel's local position is clamped to it.</summary>
    public Node? rectContent;

    /// <summary>The margin kept from the area's edges.</summary>
    public float distance;

    [NotStored]
    public Vector2 maxPos;

    [NotStored]
    public Vector2 minPos;

    /// <summary>From the pointer to the panel, in world units, taken when the drag starts.</summary>
    [NotStored]
    public Vector2 offset;

    /// <summary>The grab: the pointer where it was pressed, so the grabbed point stays under it.</summary>
    public void OnBeginDrag(PointerEvent pointer) =>
        offset = Node.Position - (pointer.PressPosition / Node.PixelsPerUnit);

    public void OnDrag(PointerEvent pointer)
    {
        var point = UILayerController.Instance?.GetMousePoint() ?? pointer.Position / Node.PixelsPerUnit;
        Node.Position = point + offset;
        if (maxPos == minPos)
        {
            var size = rectContent?.Size ?? World.CanvasSize;
            minPos = new Vector2(distance - (size.X / 2f), distance - (size.Y / 2f));
            maxPos = new Vector2((size.X / 2f) - distance, (size.Y / 2f) - distance);
        }

        var local = Node.LocalPosition;
        Node.LocalPosition = new Vector2(Math.Clamp(local.X, minPos.X, Math.Max(minPos.X, maxPos.X)),
            Math.Clamp(local.Y, minPos.Y, Math.Max(minPos.Y, maxPos.Y)));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }
}
