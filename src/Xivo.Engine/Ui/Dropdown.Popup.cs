/*
 * Builds the open list from scratch on each Show and destroys it on Hide. Show lays a blocker over
 * the scene, hangs the list on the control, and has BuildRows fill a scrolling viewport with one
 * button per option. A click on a row goes through Choose, which closes the list and sets Value; a
 * click on the blocker only closes it. The list, blocker and Items fields are set by opening and
 * reset together by Hide.
 */
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Engine.Ui;

/// <summary>The pop-up list of a drop-down and the blocker that closes it on a click elsewhere.</summary>
public sealed partial class Dropdown
{
    /// <summary>Above every window, so that the list is never drawn under what opened it.</summary>
    public const int PopupSortingOrder = 30000;

    private const float RowGap = 2;
    private const float PopupGap = 4;
    private const float CaptionFontSize = 18;

    private static readonly Color ListColor = Color.Hex("#1E1233");
    private static readonly Color RimColor = Color.Hex("#C8912B");
    private static readonly Color RowColor = Color.Hex("#2B1A40");
    private static readonly Color ChosenColor = Color.Hex("#1FA37A");

    private Node? list;
    private Node? blocker;

    /// <summary>The rows of the open list, one per option in order; empty while closed.</summary>
    public IReadOnlyList<Button> Items { get; private set; } = [];

    /// <summary>Opens the list below the control, one row per option, scrolling when there are many.</summary>
    public void Show()
    {
        if (IsExpanded || Node.Scene == null)
        {
            return;
        }

        blocker = new Node("Dropdown Blocker");
        Node.Scene.Add(blocker);
        // One below the list's order, so a click on a row reaches the list first and a click
        // elsewhere lands on the blocker.
        blocker.AddComponent<Canvas>().SortingOrder = PopupSortingOrder - 1;
        blocker.AddComponent<Raycaster>();
        blocker.Stretch();
        blocker.AddComponent<SolidRect>().Color = Color.Clear;
        blocker.AddComponent<Button>().OnClick.AddListener(Hide);

        var size = Node.Size;
        // Rows with their gaps, the column's padding of 2 and the viewport's inset of 2, above and below.
        var rows = Math.Min(VisibleItems, Math.Max(1, Options.Count));
        // Five rows of height 30 give 5 * 32 - 2 + 8 = 166. With no options the list is still one
        // row tall.
        var height = (rows * (ItemHeight + RowGap)) - RowGap + 8;
        list = new Node("Dropdown List")
        {
            AnchorMin = new Vector2(0, 0),
            AnchorMax = new Vector2(1, 0),
            Pivot = new Vector2(0.5f, 1),
        };
        // As a child anchored to both side edges with a width delta of 0, the list is as wide as
        // the control. Its top pivot on the control's bottom edge makes it hang down, PopupGap
        // lower.
        list.SetParent(Node, keepWorldPlace: false);
        list.SizeDelta = new Vector2(0, height);
        list.AnchoredPosition = new Vector2(0, -PopupGap);
        // Mirrors the placement: the list's bottom edge now sits PopupGap above the control's top
        // edge.
        if (!FitsBelow(height))
        {
            list.AnchorMin = new Vector2(0, 1);
            list.AnchorMax = Vector2.One;
            list.Pivot = new Vector2(0.5f, 0);
            list.AnchoredPosition = new Vector2(0, PopupGap);
        }
        var canvas = list.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = PopupSortingOrder;
        list.AddComponent<Raycaster>();
        var rim = list.AddComponent<SolidRect>();
        rim.Color = RimColor;
        rim.CornerRadius = 8;

        var viewport = new Node("Viewport");
        viewport.SetParent(list, keepWorldPlace: false);
        viewport.Stretch(2, 2, 2, 2);
        var back = viewport.AddComponent<SolidRect>();
        back.Color = ListColor;
        back.CornerRadius = 7;
        viewport.AddComponent<ViewportClip>();
        var content = BuildRows(viewport, size.X);
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content;
        // Steps back half the visible rows from the choice, so that it opens with neighbours on
        // both sides. With 6 visible of 20, value 10 gives row 7, value 1 gives 0 and value 19 is
        // held at 14. When all options are visible the upper limit is 0.
        var chosenRow = Math.Clamp(value - (VisibleItems / 2), 0, Math.Max(0, Options.Count - VisibleItems));
        content.AnchoredPosition = new Vector2(0, chosenRow * ItemHeight);
    }

    /// <summary>Closes the list, if open.</summary>
    public void Hide()
    {
        // Show sets the blocker before the list, so testing the list covers both.
        if (list == null)
        {
            return;
        }

        World.Destroy(list);
        World.Destroy(blocker);
        list = blocker = null;
        Items = [];
    }

    private Node BuildRows(Node viewport, float width)
    {
        var content = new Node("Content")
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(1, 1),
            Pivot = new Vector2(0.5f, 1),
        };
        content.SetParent(viewport, keepWorldPlace: false);
        content.SizeDelta = new Vector2(0, (Options.Count * (ItemHeight + RowGap)) + 4);
        content.AnchoredPosition = Vector2.Zero;
        var column = content.AddComponent<ColumnLayout>();
        column.Padding = new Padding(2, 2, 2, 2);
        column.Spacing = RowGap;
        column.ControlChildWidth = true;
        // Fits the height only, by default, so the column's preferred height replaces the one set
        // above and the width keeps following the viewport.
        content.AddComponent<ContentSizeFitter>();

        var items = new List<Button>();
        for (var i = 0; i < Options.Count; i++)
        {
            var row = new Node(Options[i]);
            row.SetParent(content, keepWorldPlace: false);
            row.Size = new Vector2(width, ItemHeight);
            var background = row.AddComponent<SolidRect>();
            background.Color = RowColor;
            background.CornerRadius = 5;
            var caption = new Node("Caption");
            caption.SetParent(row, keepWorldPlace: false);
            caption.Stretch(left: 22, right: 10);
            var label = caption.AddComponent<Label>();
            // Labels read markup, so the option is escaped to appear as written.
            label.Text = Label.Escape(Options[i]);
            label.FontSize = Caption?.FontSize ?? CaptionFontSize;
            label.Wrap = false;
            label.BestFit = true;
            label.Alignment = TextAlignment.MiddleLeft;
            label.Color = Caption?.Color ?? Color.Hex("#FFF6E0");
            // Lets the pointer through to the row, whose button takes the click.
            label.RaycastTarget = false;
            var button = row.AddComponent<Button>();
            // The lambda needs its own copy: i is shared by the whole loop, and by the time of a
            // click it would equal Options.Count for each row.
            var index = i;
            button.OnClick.AddListener(() => Choose(index));
            items.Add(button);
            if (i == value)
            {
                var mark = new Node("Chosen") { AnchorMin = new Vector2(0, 0.5f), AnchorMax = new Vector2(0, 0.5f) };
                mark.SetParent(row, keepWorldPlace: false);
                mark.SizeDelta = new Vector2(6, ItemHeight - 16);
                mark.AnchoredPosition = new Vector2(8, 0);
                var markGraphic = mark.AddComponent<SolidRect>();
                markGraphic.Color = ChosenColor;
                markGraphic.RaycastTarget = false;
            }
        }

        Items = items;
        return content;
    }

    /// <summary>Whether a list of this height below the control stays inside the window.</summary>
    private bool FitsBelow(float height)
    {
        var rect = Node.Rect;
        // World y grows upwards from the window's centre. With a canvas 1080 high the lower edge
        // is -540; a control whose bottom is at -400 with a list of 166 at scale 1 reaches -570,
        // so the list opens above.
        var bottom = Node.LocalToWorld(new Vector2(rect.X, rect.Y)).Y - PopupGap - (height * Node.LossyScale.Y);
        return bottom >= -World.CanvasSize.Y / 2f;
    }

    private void Choose(int index)
    {
        // Closing comes first, so whatever setting Value sets off finds the list gone and Items
        // empty.
        Hide();
        Value = index;
    }
}
