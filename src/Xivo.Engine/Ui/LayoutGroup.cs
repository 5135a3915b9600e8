namespace Xivo.Engine.Ui;

/// <summary>Places the active children of its node in a row, a column or a grid.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutElement
{
    private readonly List<Node> partScratch = [];
    private readonly Dictionary<Node, Vector2> naturalSizes = [];
    private readonly List<Node> goneScratch = [];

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

    /// <summary>
    /// The size a child takes in the layout: its size, or when the group or a fitter sets it, its wish. A child
    /// with no wish keeps the size it had when the group first saw it, since its present size is the group's doing.
    /// </summary>
    protected float ChildSize(Node child, bool horizontal)
    {
        var controlled = horizontal ? ControlChildWidth : ControlChildHeight;
        var fitted = child.GetComponent<ContentSizeFitter>() is { Enabled: true } fitter
            && (horizontal ? fitter.HorizontalFit : fitter.VerticalFit) == FitMode.PreferredSize;
        if (!controlled && !fitted)
        {
            return horizontal ? child.Size.X : child.Size.Y;
        }

        var preferred = LayoutSizes.Preferred(child, horizontal);
        if (preferred >= 0)
        {
            return preferred;
        }

        var natural = NaturalSize(child);
        return horizontal ? natural.X : natural.Y;
    }

    /// <summary>Forgets the first sizes of nodes that are no longer children.</summary>
    protected void ForgetGoneChildren()
    {
        if (naturalSizes.Count <= Node.ChildCount)
        {
            return;
        }

        goneScratch.Clear();
        foreach (var node in naturalSizes.Keys)
        {
            if (node.Parent != Node)
            {
                goneScratch.Add(node);
            }
        }

        foreach (var node in goneScratch)
        {
            naturalSizes.Remove(node);
        }
    }

    private Vector2 NaturalSize(Node child)
    {
        if (!naturalSizes.TryGetValue(child, out var size))
        {
            size = child.Size;
            naturalSizes[child] = size;
        }

        return size;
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
