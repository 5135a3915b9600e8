using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Input;

namespace Xivo.Client.Shell.Lobby;

/// <summary>Drags the floating menu's button after the finger inside its bounds, and lets it settle on release.</summary>
public sealed class MenuMiniGameEvent : Component, IDragHandler
{
    /// <summary>The button's world position minus the pointer's, taken where the press began.</summary>
    [NotStored]
    public Vector2 offset;

    [NotStored]
    public bool isDown;

    /// <summary>The drag starts only once the finger has moved; the offset is taken from where it pressed.</summary>
    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Menu is not { } menu)
        {
            return;
        }

        menu.menuItem.KillTweens();
        menu.isDragged = true;
        offset = menu.menuItem.Position - (pointer.PressPosition / Node.PixelsPerUnit);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Menu is not { } menu)
        {
            return;
        }

        var item = menu.menuItem;
        item.Position = (pointer.Position / Node.PixelsPerUnit) + offset;
        var local = item.LocalPosition;
        item.LocalPosition = new Vector2(Math.Clamp(local.X, menu.minPos.X, Math.Max(menu.minPos.X, menu.maxPos.X)),
            Math.Clamp(local.Y, menu.minPos.Y, Math.Max(menu.minPos.Y, menu.maxPos.Y)));
    }

    /// <summary>The released button settles on the nearer screen edge, within the bounds in force.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        if (Menu is not { } menu)
        {
            return;
        }

        menu.isDragged = false;
        menu.AutoMoveMenuItem(menu.MoveMouseUp());
    }

    private static MenuMiniGame? Menu => MenuMiniGame.Instance;
}
