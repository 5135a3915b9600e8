using Xivo.Engine;
using Xivo.Engine.Input;
using Xivo.Engine.Ui;

namespace Xivo.Client.Framework.Widgets;

/// <summary>
/// Sits on the pager's scroll area and tells the pager about the player's drags through class-level callbacks.
/// A node hands its drags to its first drag handler, so this component goes before the scroll area and passes
/// each step on to it while the area is switched on.
/// </summary>
public class EventMoveScrollView : Component, IDragHandler
{
    /// <summary>The page with the vertical list; vertical drags there leave the pager alone.</summary>
    public const int ListPageIndex = 1;

    /// <summary>Raised when a drag of the pager begins; the idle state of the last pager set up listens.</summary>
    public static Action? SendBeginDrag;

    /// <summary>Raised with the horizontal release speed when a drag of the pager ends.</summary>
    public static Action<float>? SendEndDrag;

    /// <summary>Asks the pager for a page, as the next and previous buttons do.</summary>
    public static Action<int>? RequestGoToLayout;

    public ScrollViewController? scrollController;

    [NotStored]
    public ScrollView? mScrollRect;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        // A scroll area added after this component woke is taken at the first drag.
        mScrollRect ??= Node.GetComponent<ScrollView>();
        if (scrollController?.indexCurrentScroll == ListPageIndex && mScrollRect != null)
        {
            mScrollRect.Enabled = false;
            var delta = pointer.Position - pointer.PressPosition;
            if (Math.Abs(delta.X) <= Math.Abs(delta.Y))
            {
                return;
            }

            mScrollRect.Enabled = true;
        }

        SendBeginDrag?.Invoke();
        Area?.OnBeginDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer) => Area?.OnDrag(pointer);

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        // The release speed is read first: an area without inertia forgets it as the drag ends.
        var velocity = mScrollRect?.Velocity.X ?? 0;
        Area?.OnEndDrag(pointer);
        SendEndDrag?.Invoke(velocity);
    }

    protected override void Awake()
    {
        mScrollRect = Node.GetComponent<ScrollView>();
        var components = Node.Components;
        if (mScrollRect != null && IndexOf(components, mScrollRect) < IndexOf(components, this))
        {
            Log.Warn($"'{Node.Name}': the scroll area comes before {GetType().Name} and takes the drags itself.");
        }
    }

    /// <summary>The own scroll area while it is switched on.</summary>
    private ScrollView? Area => mScrollRect is { IsActiveAndEnabled: true } area ? area : null;

    private static int IndexOf(IReadOnlyList<Component> components, Component component)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] == component)
            {
                return i;
            }
        }

        return -1;
    }
}
