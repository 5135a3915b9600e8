/*
 * Assembles the node tree of the folding jackpot panel and wires its components; it keeps no
 * state, and a call to Build makes a new tree. The content box holds a sideways pager with one
 * page per entry of Rooms and an arrow at either side, and the header button stands at the root's
 * foot. The helpers place nodes from an edge of their parent and return what Build stores in the
 * controllers. Folding, paging and the making of rows are left to those components, for which this
 * code only sets references and sizes.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Shell.Jackpots;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Lobby;

/// <summary>The jackpot panel: a gold header at the foot of its place that unfolds a lacquer panel of jackpot rows
/// upwards, one page per room.</summary>
public static class JackpotPanelTemplate
{
    public const string Name = "TopJackpot";
    public const string Title = "HŨ VÀNG";
    public const float Width = 300;
    public const float HeaderHeight = 58;
    /// <summary>
    /// Sizes the page; nothing in this class limits how many rows a page is given.
    /// </summary>
    public const int RowsPerPage = 7;

    /// <summary>The rooms' captions, in page order.</summary>
    public static readonly string[] Rooms = ["PHÒNG 100", "PHÒNG 1.000", "PHÒNG 10.000"];

    // Unfolded, the panel reaches the top of the lobby's side column and covers the banners.
    private const float RowHeight = 40;
    /// <summary>
    /// Counts in the page height and is also the spacing of the row column, so the two stay in
    /// step.
    /// </summary>
    private const float RowGap = 7;
    private const float PageWidth = 280;
    private const float TitleHeight = 40;
    /// <summary>
    /// 40 + 7 * (40 + 7) = 369. Seven rows need only six gaps, 322 in all, so 7 units stay free
    /// below the last one.
    /// </summary>
    private const float PageHeight = TitleHeight + (RowsPerPage * (RowHeight + RowGap));
    /// <summary>
    /// 369 + 44 = 413. The 44 is 16 above the pager and 28 below it, and the header overlaps the
    /// lowest 12 of those.
    /// </summary>
    private const float ContentHeight = PageHeight + 44;
    private const float ArrowSize = 34;

    public static Node Build()
    {
        var root = Kit.Box(Name, Width, HeaderHeight + ContentHeight);
        var panel = root.AddComponent<TopJackpotController>();
        panel.posHide = 0;
        // A missing piece gives a null sprite and is not dropped, so positions in listIconGame
        // still match those in JackpotArt.Icons.
        panel.listIconGame = JackpotArt.Icons.Select(art => art?.Sprite).ToArray();

        // Raised by 58 - 12 = 46, so the box reaches 12 units behind the header's top edge and no
        // slit opens between them.
        var content = Bottom(root, Kit.Box("Content", Width, ContentHeight), HeaderHeight - 12);
        Kit.Paint(content, JackpotArt.Body);
        panel.rectTransContentAll = content;

        var view = Top(content, Kit.Box("Pager", PageWidth, PageHeight), -16);
        // The clear colour lets the painted body show through the view.
        view.AddComponent<SolidRect>().Color = Color.Clear;
        view.AddComponent<ViewportClip>();
        var drags = view.AddComponent<EventMoveScrollView>();
        var scroll = view.AddComponent<ScrollView>();
        (scroll.Horizontal, scroll.Vertical, scroll.Inertia) = (true, false, false);
        var strip = Strip(view);
        scroll.Content = strip;
        // Made before the loop, which adds the pages to its list. The view is handed over twice,
        // as the scroll frame and as the node to take the size from.
        var pager = view.AddComponent<ScrollViewController>();
        (pager.rectScrollAll, pager.rectPosScrollAll, pager.rectTranGetSize) = (view, strip, view);
        drags.scrollController = pager;
        panel.scrollViewController = pager;
        foreach (var room in Rooms)
        {
            var page = Page(strip, room);
            // Page adds both components, so these lookups find them. The two lists grow in the
            // order of Rooms: index 1 in either one belongs to "PHÒNG 1.000".
            pager.listElementScrollView.Add(page.GetComponent<LayoutElement>()!);
            panel.listTypeJackpot.Add(page.GetComponent<TypeTopJackpot>()!);
        }

        // -140 + 17 + 4 = -119 puts the disc's outer edge 4 inside the page's edge. Its inner edge
        // is then at -102, just clear of the 200 wide room title, which starts at -100. The next
        // arrow mirrors this at 119.
        panel.btPre = Arrow(content, JackpotArt.ArrowLeft, "btPre", -(PageWidth / 2) + (ArrowSize / 2) + 4);
        panel.btNext = Arrow(content, JackpotArt.ArrowRight, "btNext", (PageWidth / 2) - (ArrowSize / 2) - 4);

        panel.btShowTop = Header(root);
        return root;
    }

    /// <summary>A child standing on its parent's bottom edge by its own bottom edge; it grows upwards.</summary>
    private static Node Bottom(Node parent, Node child, float y)
    {
        // Anchors and pivot name the same point, so y is the distance between the two bottom
        // edges: 0 for the header, 46 for the content. The position is set after SetParent because
        // it is relative to the parent.
        child.AnchorMin = child.AnchorMax = new Vector2(0.5f, 0);
        child.Pivot = new Vector2(0.5f, 0);
        child.SetParent(parent, keepWorldPlace: false);
        child.AnchoredPosition = new Vector2(0, y);
        return child;
    }

    /// <summary>A child hung from its parent's top edge by its own top edge.</summary>
    private static Node Top(Node parent, Node child, float y)
    {
        // The same scheme at the top edge, where a negative y moves the child down: -16 hangs the
        // pager 16 below the content's top.
        child.AnchorMin = child.AnchorMax = new Vector2(0.5f, 1);
        child.Pivot = new Vector2(0.5f, 1);
        child.SetParent(parent, keepWorldPlace: false);
        child.AnchoredPosition = new Vector2(0, y);
        return child;
    }

    private static Button Header(Node root)
    {
        var header = Bottom(root, Kit.Picture(JackpotArt.Header, Width, HeaderHeight, "btShowTop"), 0);
        // The picture itself is the button, so its image has to take part in raycasts for a press
        // to reach it.
        header.GetComponent<Image>()!.RaycastTarget = true;
        var button = header.AddComponent<Button>();
        button.TargetGraphic = header.GetComponent<Image>();
        Kit.Put(header, Kit.Picture(JackpotArt.Pot, 56, 50), -112, 2);
        var title = Kit.Put(header, Kit.Text(Title, 150, 38, Theme.Title, Theme.GoldLight, bold: true), 4, 2);
        var label = title.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 2.5f);
        Kit.Put(header, Kit.Picture(JackpotArt.Fold, 28, 28, "Fold"), 118, 2);
        return button;
    }

    private static Node Strip(Node view)
    {
        // Pinned to the view's left edge with the pivot on the left, so added width grows to the
        // right and the first page starts in view.
        var strip = new Node("Strip")
        {
            AnchorMin = new Vector2(0, 0),
            AnchorMax = new Vector2(0, 1),
            Pivot = new Vector2(0, 0.5f),
        };
        strip.SetParent(view, keepWorldPlace: false);
        // The height comes from the stretch between the anchors and the width from the fitter, so
        // no size of its own is given.
        strip.SizeDelta = Vector2.Zero;
        var row = strip.AddComponent<RowLayout>();
        (row.ControlChildWidth, row.ControlChildHeight) = (true, true);
        var fitter = strip.AddComponent<ContentSizeFitter>();
        (fitter.HorizontalFit, fitter.VerticalFit) = (FitMode.PreferredSize, FitMode.Unconstrained);
        return strip;
    }

    private static Node Page(Node strip, string room)
    {
        // As wide as the view, 280, so one page fills it exactly.
        var page = Kit.Box("Page " + room, PageWidth, PageHeight);
        page.SetParent(strip, keepWorldPlace: false);
        page.AddComponent<LayoutElement>();
        var type = page.AddComponent<TypeTopJackpot>();
        var title = Top(page, Kit.Text(room, 200, TitleHeight - 4, Theme.Label, Theme.Gold, bold: true), 0);
        title.GetComponent<Label>()!.OutlineWidth = 0;
        var rows = Top(page, Kit.Box("Rows", PageWidth - 8, PageHeight - TitleHeight), -TitleHeight);
        var column = rows.AddComponent<ColumnLayout>();
        (column.Spacing, column.ControlChildWidth, column.ChildAlignment) = (RowGap, true, ChildAlignment.UpperCenter);
        type.transParent = rows;
        // The template hangs from the page and not from the rows box, so the column does not give
        // it a place among the rows.
        type.objTemplateElement = Row(page);
        return page;
    }

    /// <summary>The row template: icon, name and an amount that counts; hidden in its page.</summary>
    private static Node Row(Node page)
    {
        var row = Kit.Picture(JackpotArt.Row, PageWidth - 8, RowHeight, "Row");
        row.SetParent(page, keepWorldPlace: false);
        var element = row.AddComponent<ElementTopJackPot>();
        // Offsets in a row count from its middle. The row is 272 wide, from -136 to 136, so a 32
        // wide icon centred on -112 leaves 8 free at the left.
        element.iconGame = Kit.Put(row, Kit.Box("Icon", 32, 32), -112, 0).AddComponent<Image>();
        element.iconGame.RaycastTarget = false;
        var name = Kit.Put(row, Kit.PlainText("", 104, 28, Theme.Body, Theme.Text, TextAlignment.MiddleLeft), -42, 0);
        element.txtGame = name.GetComponent<Label>()!;
        var amount = Kit.Put(row, Kit.Text("0", 122, 28, Theme.Label, Theme.GoldLight, TextAlignment.MiddleRight,
            bold: true), 64, 0);
        element.txtQuantity = amount.AddComponent<ZTTextValueChange>();
        element.txtQuantity.txtNumber = amount.GetComponent<Label>();
        element.txtQuantity.isMoney = true;
        element.mObj = row;
        row.SetActive(false);
        return row;
    }

    private static Button Arrow(Node content, ArtPiece art, string name, float x)
    {
        // Top is called for its anchors and pivot; it centres the node, so the next line sets the
        // position again with the real x.
        var node = Top(content, Kit.Picture(art, ArrowSize, ArrowSize, name), -19);
        node.AnchoredPosition = new Vector2(x, -19);
        var image = node.GetComponent<Image>()!;
        image.RaycastTarget = true;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }
}
