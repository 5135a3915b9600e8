using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>The pager's two-state machine: idle, and moving the strip to a target page.</summary>
public sealed class ScrollViewStateController : Component
{
    [NotStored]
    public FSMStateScrollView? currentState;

    [NotStored]
    public bool isInit;

    [NotStored]
    public IdleState? idleState;

    [NotStored]
    public UIMoveToTargetState? stateMoveToTarget;

    [NotStored]
    public ScrollViewController? scrollController;

    /// <summary>A transition to this state is ignored; it is never set, so every transition runs.</summary>
    [NotStored]
    public FSMStateScrollView? remainState;

    public void Init(ScrollViewController controller)
    {
        scrollController = controller;
        idleState = Node.AddComponent<IdleState>();
        stateMoveToTarget = Node.AddComponent<UIMoveToTargetState>();
        idleState.InitState(this);
        stateMoveToTarget.InitState(this);
        currentState = idleState;
        isInit = true;
        currentState.StartState();
    }

    public void TransitionToState(FSMStateScrollView? next)
    {
        if (next == null || next == remainState)
        {
            return;
        }

        currentState?.EndState();
        currentState = next;
        next.StartState();
    }

    protected override void Update()
    {
        if (isInit)
        {
            currentState?.UpdateState();
        }
    }
}
