using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>The pager moving its strip to the target page by a fixed step a frame.</summary>
public sealed class UIMoveToTargetState : FSMStateScrollView
{
    /// <summary>Canvas pixels the strip moves in one frame.</summary>
    public const float StepPerFrame = 100f;

    /// <summary>Distance at which the strip counts as arrived.</summary>
    public const float ArrivedDistance = 0.01f;

    [NotStored]
    public Vector2 posNext;

    [NotStored]
    public bool isStartState;

    public override void StartState()
    {
        var pager = scrollController!;
        foreach (var area in pager.listScrollRect)
        {
            area.StopMovement();
            area.Enabled = false;
        }

        posNext = pager.GetPosNext(pager.indexNextLayout);
        pager.indexCurrentScroll = pager.indexNextLayout;
        isStartState = true;
        pager.ShowOverlay(true);
    }

    public override void UpdateState()
    {
        if (!isStartState)
        {
            return;
        }

        var pager = scrollController!;
        var now = pager.StripPosition;
        var left = posNext - now;
        var length = left.Length;
        pager.MoveStrip(length <= StepPerFrame ? posNext : now + (left * (StepPerFrame / length)));
        if (Math.Abs(posNext.X - pager.StripPosition.X) >= ArrivedDistance)
        {
            return;
        }

        isStartState = false;
        stateController!.TransitionToState(stateController.idleState);
        pager.ActivcLayout();
    }

    public override void EndState()
    {
        scrollController!.ShowOverlay(false);
        isStartState = false;
    }
}
