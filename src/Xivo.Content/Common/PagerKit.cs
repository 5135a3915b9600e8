using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Ui;

namespace Xivo.Content.Common;

/// <summary>
/// Builds paged scroll views: full-width pages on a strip in a clipped viewport, with the drag relays placed before
/// the scroll areas they serve, since a node hands its drags to its first drag handler.
/// </summary>
public static class PagerKit
{
    private const float ListSpacing = 6;

    /// <summary>A pager of <paramref name="pages"/> empty pages; fill them through <see cref="Page"/>.</summary>
    public static ScrollViewController Pager(Node parent, string name, float x, float y, float width, float height,
        int pages, int startIndex = 0)
    {
        var view = StartLook.Child(parent, name, x, y, width, height);
        StartLook.Fill(view, Color.Clear, takesTouches: true);
        view.AddComponent<ViewportClip>();
        var relay = view.AddComponent<EventMoveScrollView>();
        var outer = view.AddComponent<ScrollView>();
        outer.Horizontal = true;
        outer.Vertical = false;

        var strip = new Node(name + " Strip") { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(0, 1), Pivot = new Vector2(0, 0.5f) };
        strip.SetParent(view, keepWorldPlace: false);
        strip.SizeDelta = Vector2.Zero;
        var row = strip.AddComponent<RowLayout>();
        row.ControlChildWidth = true;
        row.ControlChildHeight = true;
        var fitter = strip.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.Unconstrained;
        outer.Content = strip;

        var controller = new ScrollViewController
        {
            rectScrollAll = view,
            rectPosScrollAll = strip,
            rectTranGetSize = view,
            startIndex = startIndex,
        };
        for (var i = 0; i < pages; i++)
        {
            var page = StartLook.Child(strip, name + " Page " + (i + 1), 0, 0, width, height);
            controller.listElementScrollView.Add(page.AddComponent<LayoutElement>());
        }

        // A clear cover over the pages while they move, so that no new drag starts mid-move.
        var overlay = new Node(name + " Cover").Stretch();
        overlay.SetParent(view, keepWorldPlace: false);
        StartLook.Fill(overlay, Color.Clear, takesTouches: true);
        overlay.SetActive(false);
        controller.objPanelOverScroll = overlay;

        view.AddComponent(controller);
        relay.scrollController = controller;
        return controller;
    }

    public static Node Page(ScrollViewController pager, int index) => pager.listElementScrollView[index].Node;

    /// <summary>
    /// A vertical list on a page that hands sideways drags to the pager and is switched off while the pager moves;
    /// rows go under the returned area's content.
    /// </summary>
    public static ScrollView InnerList(ScrollViewController pager, Node page, string name, float x, float y,
        float width, float height)
    {
        var view = StartLook.Child(page, name, x, y, width, height);
        StartLook.Fill(view, Color.Clear, takesTouches: true);
        view.AddComponent<ViewportClip>();
        var relay = view.AddComponent<ScrollConfictManage>();
        relay.scrollViewController = pager;
        relay.ParentScrollRect = pager.rectScrollAll!.GetComponent<ScrollView>();
        var list = view.AddComponent<ScrollView>();

        var content = new Node(name + " Content") { AnchorMin = new Vector2(0, 1), AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1) };
        content.SetParent(view, keepWorldPlace: false);
        content.SizeDelta = Vector2.Zero;
        var column = content.AddComponent<ColumnLayout>();
        column.ControlChildWidth = true;
        column.Spacing = ListSpacing;
        content.AddComponent<ContentSizeFitter>();
        list.Content = content;
        pager.listScrollRect.Add(list);
        return list;
    }
}
