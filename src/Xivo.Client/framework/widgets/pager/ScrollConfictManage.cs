using Xivo.Engine;
using Xivo.Engine.Input;
using Xivo.Engine.Ui;

namespace Xivo.Client.Framework.Widgets;

/// <summary>
/// Sits on an inner scroll area of a page and hands drags across its own direction to the pager's outer area.
/// Like <see cref="EventMoveScrollView"/> it goes before its scroll area on the node and passes its own drags on.
/// </summary>
public sealed class ScrollConfictManage : Component, IDragHandler
{
    public ScrollViewController? scrollViewController;

    /// <summary>The pager's outer scroll area.</summary>
    public ScrollView? ParentScrollRect;

    [NotStored]
    public ScrollView? mScrollRect;

    /// <summary>The current drag belongs to the outer area.</summary>
    [NotStored]
    public bool isScrollOther;

    /// <summary>The own area scrolls vertically, so horizontal drags go to the outer one.</summary>
    [NotStored]
    public bool isScrollOtherHorizontally;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (mScrollRect == null)
        {
            // A scroll area added after this component woke is taken at the first drag.
            Awake();
        }

        var delta = pointer.Position - pointer.PressPosition;
        var dx = Math.Abs(delta.X);
        var dy = Math.Abs(delta.Y);
        var across = isScrollOtherHorizontally ? dx > dy : dx < dy;
        if (!across || ParentScrollRect == null || mScrollRect == null)
        {
            Area?.OnBeginDrag(pointer);
            return;
        }

        isScrollOther = true;
        mScrollRect.Enabled = false;
        ParentScrollRect.OnBeginDrag(pointer);
        if (isScrollOtherHorizontally)
        {
            EventMoveScrollView.SendBeginDrag?.Invoke();
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isScrollOther)
        {
            ParentScrollRect?.OnDrag(pointer);
            return;
        }

        Area?.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!isScrollOther)
        {
            Area?.OnEndDrag(pointer);
            return;
        }

        isScrollOther = false;
        mScrollRect!.Enabled = true;
        var velocity = ParentScrollRect!.Velocity.X;
        ParentScrollRect.OnEndDrag(pointer);
        EventMoveScrollView.SendEndDrag?.Invoke(velocity);
    }

    protected override void Awake()
    {
        mScrollRect = Node.GetComponent<ScrollView>();
        isScrollOtherHorizontally = mScrollRect?.Vertical ?? false;
    }

    private ScrollView? Area => mScrollRect is { IsActiveAndEnabled: true } area ? area : null;
}
