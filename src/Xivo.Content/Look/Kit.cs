using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Look;

/// <summary>Typed builders for screens that read like the screen: frames, controls, table pieces and layouts.
/// Every builder returns a node sized in canvas pixels and centred on its parent until a layout places it.</summary>
public static partial class Kit
{
    /// <summary>An empty node of a size.</summary>
    public static Node Box(string name, float width, float height)
    {
        var node = new Node(name);
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>A node filling its parent, inset by a margin.</summary>
    public static Node Fill(string name, float margin = 0) => new Node(name).Stretch(margin, margin, margin, margin);

    /// <summary>A label of the theme: cream, one line unless it wraps, shrinking to fit down to caption size.</summary>
    public static Node Text(string text, float width, float height, float size = Theme.Body, Color? color = null,
        TextAlignment alignment = TextAlignment.MiddleCenter, bool bold = false, bool wrap = false)
    {
        var node = Box("Text", width, height);
        Style(node.AddComponent<Label>(), text, size, color ?? Theme.Text, alignment, bold, wrap);
        return node;
    }

    /// <summary>A label for text that others typed, such as player names: never read as markup.</summary>
    public static Node PlainText(string text, float width, float height, float size = Theme.Body, Color? color = null,
        TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var node = Text(text, width, height, size, color, alignment);
        node.GetComponent<Label>()!.Literal = true;
        return node;
    }

    /// <summary>A baked picture, stretched or nine-sliced to the node.</summary>
    public static Node Picture(ArtPiece art, float width, float height, string? name = null)
    {
        var node = Box(name ?? art.Name, width, height);
        Paint(node, art);
        return node;
    }

    /// <summary>Children left to right, the row sized to them.</summary>
    public static Node Row(float gap, params Node[] children) =>
        Linear<RowLayout>("Row", gap, ChildAlignment.MiddleCenter, children);

    /// <summary>Children top to bottom, the column sized to them.</summary>
    public static Node Column(float gap, params Node[] children) =>
        Linear<ColumnLayout>("Column", gap, ChildAlignment.UpperCenter, children);

    /// <summary>Children in rows of a number of columns, each in a cell of one size.</summary>
    public static Node Grid(Vector2 cell, int columns, float gap, params Node[] children)
    {
        var node = new Node("Grid");
        var grid = node.AddComponent<GridLayout>();
        (grid.CellSize, grid.Columns, grid.Spacing) = (cell, columns, new Vector2(gap, gap));
        grid.ChildAlignment = ChildAlignment.MiddleCenter;
        var rows = (children.Length + columns - 1) / Math.Max(1, columns);
        node.SizeDelta = new Vector2((columns * cell.X) + ((columns - 1) * gap),
            (rows * cell.Y) + (Math.Max(0, rows - 1) * gap));
        Adopt(node, children);
        return node;
    }

    internal static Label Style(Label label, string text, float size, Color color, TextAlignment alignment, bool bold,
        bool wrap)
    {
        label.Text = text;
        label.FontSize = Math.Max(size, Theme.Caption);
        label.Color = color;
        label.Alignment = alignment;
        label.Bold = bold;
        label.Wrap = wrap;
        label.BestFit = true;
        label.MinFontSize = Theme.Caption;
        label.RaycastTarget = false;
        return label;
    }

    public static Image Paint(Node node, ArtPiece art, bool raycast = false)
    {
        var image = node.AddComponent<Image>();
        image.Sprite = art.Sprite;
        image.Type = art.Slice > 0 ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = raycast;
        return image;
    }

    public static Node Adopt(Node parent, params Node[] children)
    {
        foreach (var child in children)
        {
            child.SetParent(parent, keepWorldPlace: false);
        }

        return parent;
    }

    /// <summary>A child placed by its centre relative to its parent's centre.</summary>
    public static Node Put(Node parent, Node child, float x = 0, float y = 0)
    {
        child.SetParent(parent, keepWorldPlace: false);
        child.AnchoredPosition = new Vector2(x, y);
        return child;
    }

    private static Node Linear<T>(string name, float gap, ChildAlignment alignment, Node[] children)
        where T : LinearLayout, new()
    {
        var node = new Node(name);
        var layout = node.AddComponent<T>();
        (layout.Spacing, layout.ChildAlignment) = (gap, alignment);
        var fitter = node.AddComponent<ContentSizeFitter>();
        (fitter.HorizontalFit, fitter.VerticalFit) = (FitMode.PreferredSize, FitMode.PreferredSize);
        var horizontal = typeof(T) == typeof(RowLayout);
        var along = children.Sum(c => horizontal ? c.Size.X : c.Size.Y) + (gap * Math.Max(0, children.Length - 1));
        var across = children.Length == 0 ? 0 : children.Max(c => horizontal ? c.Size.Y : c.Size.X);
        node.SizeDelta = horizontal ? new Vector2(along, across) : new Vector2(across, along);
        Adopt(node, children);
        return node;
    }
}
