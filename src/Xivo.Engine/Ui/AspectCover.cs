namespace Xivo.Engine.Ui;

/// <summary>Keeps its node centred on the parent and just large enough to cover it at the given proportions, so a
/// backdrop fills a window of any shape and the window crops what overflows.</summary>
public sealed class AspectCover : Component
{
    /// <summary>Width over height of what the node shows.</summary>
    public float Aspect { get; set; } = 16f / 9f;

    /// <summary>The size that covers a parent of the given size at the given proportions.</summary>
    public static Vector2 CoverSize(Vector2 parent, float aspect)
    {
        if (aspect <= 0 || parent.X <= 0 || parent.Y <= 0)
        {
            return parent;
        }

        var width = Math.Max(parent.X, parent.Y * aspect);
        return new Vector2(width, width / aspect);
    }

    protected override void OnEnable() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        var node = Node;
        if (node.Parent is not { } parent)
        {
            return;
        }

        var size = CoverSize(parent.Size, Aspect);
        if (node.AnchorMin != Vector2.Half || node.AnchorMax != Vector2.Half)
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Half, Vector2.Half, Vector2.Half);
        }

        if (node.SizeDelta != size)
        {
            node.SizeDelta = size;
        }

        if (node.AnchoredPosition != Vector2.Zero)
        {
            node.AnchoredPosition = Vector2.Zero;
        }
    }
}
