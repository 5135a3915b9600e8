using Xivo.Engine.Input;
using Xivo.Engine.Ui;

namespace Xivo.Engine;

/// <summary>The world's input dispatch and its once-a-frame layout pass.</summary>
public sealed partial class World
{
    private EventSystem? events;
    private LayoutSystem? layout;

    /// <summary>Takes the host's input events and hands them to controls.</summary>
    public EventSystem Events => events ??= new EventSystem(this);

    /// <summary>Arranges layout groups and fitters after late update, only when something they read has changed.</summary>
    public LayoutSystem Layout => layout ??= new LayoutSystem();
}
