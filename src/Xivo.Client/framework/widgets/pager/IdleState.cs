using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>The pager at rest: it takes drags and page requests and decides where the strip goes on release.</summary>
public sealed class IdleState : FSMStateScrollView
{
    /// <summary>Release speed, in canvas pixels a second, that turns the page whatever the distance.</summary>
    public const int MinVelocityNext = 200;

    /// <summary>Fraction of the page width a slow drag must cover to turn the page.</summary>
    public const float TurnFraction = 0.5f;

    [NotStored]
    public Vector2 posCenterLayoutCurrent;

    [NotStored]
    public float dist;

    [NotStored]
    public int dirMove = 1;

    [NotStored]
    public bool isDrag;

    [NotStored]
    public bool isStartState;

    public int minVelocityNext = MinVelocityNext;

    public override void InitState(ScrollViewStateController controller)
    {
        base.InitState(controller);
        EventMoveScrollView.SendEndDrag = EndDrag;
        EventMoveScrollView.SendBeginDrag = BeginDrag;
        EventMoveScrollView.RequestGoToLayout = GoToLayout;
    }

    public override void StartState()
    {
        isStartState = true;
        var pager = scrollController!;
        posCenterLayoutCurrent = pager.StripPosition;
        foreach (var area in pager.listScrollRect)
        {
            area.Enabled = true;
        }

        // A vertical drag on the list page switches the outer area off; the pager at rest takes swipes again.
        if (pager.scrollViewAll != null)
        {
            pager.scrollViewAll.Enabled = true;
        }

        pager.ShowOverlay(false);
    }

    public override void EndState() => isStartState = false;

    public void BeginDrag()
    {
        if (isStartState)
        {
            isDrag = true;
        }
    }

    public void EndDrag(float velocity)
    {
        if (!isDrag || !isStartState)
        {
            return;
        }

        isDrag = false;
        var pager = scrollController!;
        dist = pager.StripPosition.X - posCenterLayoutCurrent.X;
        dirMove = dist > 0 ? 1 : -1;
        if (Math.Abs(velocity) > minVelocityNext || Math.Abs(dist) > pager.sizeWith * TurnFraction)
        {
            var next = pager.GetIndexLayoutNext(dirMove);
            if (next == -1)
            {
                return;
            }

            pager.indexNextLayout = next;
        }
        else
        {
            pager.indexNextLayout = pager.indexCurrentScroll;
        }

        stateController!.TransitionToState(stateController.stateMoveToTarget);
    }

    /// <summary>Moves to another page; asks for the current page, or during a move, are ignored.</summary>
    public void GoToLayout(int index)
    {
        var pager = scrollController!;
        if (index == pager.indexCurrentScroll || !isStartState)
        {
            return;
        }

        isStartState = false;
        pager.indexNextLayout = index;
        stateController!.TransitionToState(stateController.stateMoveToTarget);
    }

    protected override void OnDestroy()
    {
        // The callbacks are class-level: a pager that is gone must not keep receiving drags.
        if (EventMoveScrollView.SendEndDrag?.Target == this)
        {
            EventMoveScrollView.SendEndDrag = null;
            EventMoveScrollView.SendBeginDrag = null;
            EventMoveScrollView.RequestGoToLayout = null;
        }
    }
}
