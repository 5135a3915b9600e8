using Xivo.Client.Framework.Layers;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Input;

namespace Xivo.Client.Framework.Layers;

/// <summary>Drags a floating window (or the dice bowl) inside the screen and can raise its window when grabbed.</summary>
public sealed class DragGameMiniEvent : Component, IPointerDownHandler, IDragHandler
{
    /// <summary>x: the margin at the bottom, y: the margin at the top.</summary>
    public Vector2 paddingTB;

    /// <summary>x: the margin at the left, y: the margin at the right.</summary>
    public Vector2 paddingLR;

    public Node? rectScreen;

    public bool allowLocalSort;

    public bool allowGlobalSort;

    public CanvasGroup? canvasGroup;

    public Vector2 maxPos;

    public Vector2 minPos;

    public Vector2 offset;

    public bool isStop;

    public void OnPointerDown(PointerEvent pointer) => Grab(pointer.Position);

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer) => DragTo(pointer.Position);

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void Start()
    {
        var size = rectScreen?.Size ?? World.CanvasSize;
        minPos = new Vector2(paddingLR.X - (size.X / 2f), paddingTB.X - (size.Y / 2f));
        maxPos = new Vector2((size.X / 2f) - paddingLR.Y, (size.Y / 2f) - paddingTB.Y);
    }

    /// <summary>The grab step: raise, then remember where the pointer holds the object.</summary>
    internal void Grab(Vector2 pointerCanvas)
    {
        if (allowLocalSort)
        {
            Node.SetAsLastSibling();
        }

        if (allowGlobalSort)
        {
            UILayerController.Instance?.FocusMiniGame(this);
        }

        offset = Node.Position - (pointerCanvas / Node.PixelsPerUnit);
    }

    /// <summary>The drag step: follow the pointer, then keep the object within its bounds.</summary>
    internal void DragTo(Vector2 pointerCanvas)
    {
        if (isStop)
        {
            return;
        }

        Node.Position = (pointerCanvas / Node.PixelsPerUnit) + offset;
        var local = Node.LocalPosition;
        Node.LocalPosition = new Vector2(Math.Clamp(local.X, minPos.X, Math.Max(minPos.X, maxPos.X)),
            Math.Clamp(local.Y, minPos.Y, Math.Max(minPos.Y, maxPos.Y)));
    }
}
