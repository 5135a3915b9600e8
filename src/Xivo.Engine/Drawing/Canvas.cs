namespace Xivo.Engine.Drawing;

/// <summary>A drawing batch: its subtree is drawn together, ordered against other canvases by sorting order.</summary>
public sealed class Canvas : Component
{
    private int sortingOrder;

    /// <summary>Order against other canvases; higher draws later, on top.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set => sortingOrder = value;
    }

    /// <summary>A nested canvas sorts on its own only when this is set; otherwise it draws with its parent.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Kept for layers that read and write it; this renderer draws every canvas flat.</summary>
    public float PlaneDistance { get; set; } = 100f;

    /// <summary>Whether this canvas starts its own batch.</summary>
    public bool IsBatchRoot => OverrideSorting || Node.Parent?.GetComponentInParent<Canvas>() == null;
}
