using Xivo.Client.Framework.Widgets;
using Xivo.Engine;

namespace Xivo.Client.Slots;

/// <summary>The toggle of one pay line in the line pickers of both families.</summary>
public sealed class UILGameSlot20LineSelectLineItem : Component
{
    public ZTButton btLine = null!;
    public int id;

    [NotStored]
    public bool isSelected;

    /// <summary>The picker's handler of a tap; templates store no component arguments, so the toggle hands itself
    /// over.</summary>
    [NotStored]
    public Action<UILGameSlot20LineSelectLineItem>? onTap;

    public void ButtonClickListener() => onTap?.Invoke(this);

    public void SetSelected(bool value)
    {
        isSelected = value;
        btLine.SetupAll(value);
    }
}
