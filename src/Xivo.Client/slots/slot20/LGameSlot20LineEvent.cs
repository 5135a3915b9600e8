using Xivo.Client.Framework.Layers;

namespace Xivo.Client.Slots.Slot20;

/// <summary>The 20-line event layer; nothing opens it.</summary>
public sealed class LGameSlot20LineEvent : UILayer
{
    public void Init()
    {
    }

    public void ButtonSpinClickListener()
    {
    }
}
