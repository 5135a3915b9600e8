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

    public void SetSelected(bool value)
    {
        isSelected = value;
        btLine.SetupAll(value);
    }
}
