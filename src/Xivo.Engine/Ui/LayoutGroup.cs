namespace Xivo.Engine.Ui;

/// <summary>Places the active children of its node in a row, a column or a grid.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutElement
{
    private readonly List<Node> partScratch = [];

    public Padding Padding { get; set; } = Padding.None;

    public ChildAlignment ChildAlignment { get; set; } = ChildAlignment.UpperLeft;

    /// <summary>Set: the group sets children's widths (a row to their preferred width, a column to its own).</summary>
    public bool ControlChildWidth { get; set; }

    /// <summary>Set: the group sets children's heights (a column to their preferred height, a row to its own).</summary>
    public bool ControlChildHeight { get; set; }

    public abstract float PreferredWidth { get; }

    public abstract float PreferredHeight { get; }

    public override int Signature() => SignatureOf(Node, withChildren: true);

    /// <summary>The children that take part, in sibling order; the list is reused.</summary>
    protected List<Node> Parts()
    {
        partScratch.Clear();
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (LayoutSizes.TakesPart(children[i]))
            {
                partScratch.Add(children[i]);
            }
        }

        return partScratch;
    }

    /// <summary>The size a child takes in the layout: its wish when the group or a fitter sets it, else its size.</summary>
    protected float ChildSize(Node child, bool horizontal)
    {
        var controlled = horizontal ? ControlChildWidth : ControlChildHeight;
        var fitted = child.GetComponent<ContentSizeFitter>() is { Enabled: true } fitter
            && (horizontal ? fitter.HorizontalFit : fitter.VerticalFit) == FitMode.PreferredSize;
        return controlled || fitted ? Math.Max(0, LayoutSizes.PreferredOrSize(child, horizontal))
            : horizontal ? child.Size.X : child.Size.Y;
    }

    /// <summary>Fraction of the free space left of (or above) the children along each axis.</summary>
    protected (float X, float Y) AlignmentFactors()
    {
        var index = (int)ChildAlignment;
        return ((index % 3) / 2f, (index / 3) / 2f);
    }

    /// <summary>Puts a child's rectangle at (x, y) from the node's top-left corner, y down, with the given size.</summary>
    protected void Place(Node child, float x, float y, float width, float height)
    {
        child.AnchorMin = new Vector2(0, 1);
        child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = new Vector2(width, height);
        var pivot = child.Pivot;
        child.AnchoredPosition = new Vector2(x + (width * pivot.X), -(y + (height * (1 - pivot.Y))));
    }
}
