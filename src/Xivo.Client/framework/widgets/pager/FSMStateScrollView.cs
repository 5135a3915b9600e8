using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Base of the pager's states: the machine and the pager they work on.</summary>
public abstract class FSMStateScrollView : Component
{
    [NotStored]
    public ScrollViewStateController? stateController;

    [NotStored]
    public ScrollViewController? scrollController;

    public virtual void InitState(ScrollViewStateController controller)
    {
        stateController = controller;
        scrollController = controller.scrollController;
    }

    public virtual void UpdateState()
    {
    }

    public virtual void StartState()
    {
    }

    public virtual void EndState()
    {
    }
}
