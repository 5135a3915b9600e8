using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Widgets;

/// <summary>A pager of three 720-wide pages as the content builds it; page 1 carries a vertical list on its left half.</summary>
internal sealed class PagerStage : IDisposable, IPagerClient
{
    public const float Width = 720;
    public const float Height = 400;

    public PagerStage()
    {
        View = UiWorld.Box(Ui.Canvas, "Pager", 0, 0, Width, Height, UiWorld.Panel);
        View.AddComponent<ViewportClip>();
        View.AddComponent<EventMoveScrollView>();
        Outer = View.AddComponent<ScrollView>();
        Outer.Horizontal = true;
        Outer.Vertical = false;
        Strip = new Node("Strip") { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(0, 1), Pivot = new Vector2(0, 0.5f) };
        Strip.SetParent(View, keepWorldPlace: false);
        Strip.SizeDelta = Vector2.Zero;
        var row = Strip.AddComponent<RowLayout>();
        row.ControlChildWidth = true;
        row.ControlChildHeight = true;
        Strip.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        Strip.GetComponent<ContentSizeFitter>()!.VerticalFit = FitMode.Unconstrained;
        Outer.Content = Strip;

        Overlay = UiWorld.Box(View, "Overlay", 0, 0, Width, Height, Color.Clear);
        Overlay.SetActive(false);

        Controller = new ScrollViewController
        {
            rectScrollAll = View,
            rectPosScrollAll = Strip,
            rectTranGetSize = View,
            objPanelOverScroll = Overlay,
        };
        string[] colours = ["#3A2452", "#1FA37A", "#C62839"];
        for (var i = 0; i < colours.Length; i++)
        {
            var page = UiWorld.Box(Strip, "Page " + i, 0, 0, 10, 10, Color.Hex(colours[i]));
            Controller.listElementScrollView.Add(page.AddComponent<LayoutElement>());
            var title = UiWorld.Box(page, "Title " + i, 150, 120, 300, 60);
            var label = title.AddComponent<Label>();
            label.Text = "Trang " + (i + 1);
            label.FontSize = 32;
            label.RaycastTarget = false;
        }

        List = InnerList(Strip.GetChild(1));
        Controller.listScrollRect.Add(List);
        var controllerNode = Ui.World.ActiveScene.Add(new Node("PagerController"));
        controllerNode.AddComponent(Controller);
        Ui.Driver.Step(2);
        View.GetComponent<EventMoveScrollView>()!.scrollController = Controller;
        Controller.Init(this);
    }

    public UiWorld Ui { get; } = new();

    public Node View { get; }

    public ScrollView Outer { get; }

    public Node Strip { get; }

    public Node Overlay { get; }

    public ScrollView List { get; }

    public ScrollViewController Controller { get; }

    public int Refreshes { get; private set; }

    public float StripX => Strip.AnchoredPosition.X;

    public void CheckEnableBtNextPre() => Refreshes++;

    /// <summary>Drags over the pager's centre by a distance over a number of frames (more frames, a slower drag).</summary>
    public void Swipe(float dx, int frames) => Ui.Driver.Drag(View, new Vector2(dx, 0), frames);

    /// <summary>Runs frames until the pager is at rest again.</summary>
    public void Settle() => Ui.Driver.WaitFor(() => Controller.scrollViewStateController!.currentState is IdleState,
        "the pager at rest", 2);

    public void Dispose() => Ui.Dispose();

    private ScrollView InnerList(Node page)
    {
        var node = UiWorld.Box(page, "List", -190, 0, 300, 340, Color.Hex("#170B26"));
        node.AddComponent<ViewportClip>();
        var manage = node.AddComponent<ScrollConfictManage>();
        manage.ParentScrollRect = Outer;
        manage.scrollViewController = Controller;
        var content = new Node("List Content") { AnchorMin = new Vector2(0, 1), AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1) };
        content.SetParent(node, keepWorldPlace: false);
        content.SizeDelta = Vector2.Zero;
        var column = content.AddComponent<ColumnLayout>();
        column.ControlChildWidth = true;
        column.Spacing = 6;
        content.AddComponent<ContentSizeFitter>();
        for (var i = 0; i < 12; i++)
        {
            var rowNode = UiWorld.Box(content, "Row " + i, 0, 0, 10, 50, i % 2 == 0 ? UiWorld.Gold : UiWorld.Lacquer);
            var text = UiWorld.Box(rowNode, "Row Text " + i, 0, 0, 260, 40).AddComponent<Label>();
            text.Text = "Phiên #" + (1000 + i).ToString(System.Globalization.CultureInfo.InvariantCulture);
            text.FontSize = 20;
            text.Alignment = TextAlignment.MiddleLeft;
            text.RaycastTarget = false;
        }

        var scroll = node.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Inertia = false;
        return scroll;
    }
}
