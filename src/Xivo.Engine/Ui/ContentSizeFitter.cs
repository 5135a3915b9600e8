/*
 * Gives the node its preferred size on the axes set to FitMode.PreferredSize and leaves the others
 * as they are; by default only the height is fitted.
 */
namespace Xivo.Engine.Ui;

/// <summary>Sizes its node to what the node's layout elements (a layout group, a label) would like.</summary>
public sealed class ContentSizeFitter : LayoutController
{
    public FitMode HorizontalFit { get; set; } = FitMode.Unconstrained;

    public FitMode VerticalFit { get; set; } = FitMode.PreferredSize;

    public override int Signature() => HashCode.Combine(SignatureOf(Node, withChildren: true), HorizontalFit,
        VerticalFit);

    public override void Apply()
    {
        var size = Node.Size;
        var width = HorizontalFit == FitMode.PreferredSize ? Wish(horizontal: true, size.X) : size.X;
        var height = VerticalFit == FitMode.PreferredSize ? Wish(horizontal: false, size.Y) : size.Y;
        Node.Size = new Vector2(width, height);
    }

    private float Wish(bool horizontal, float current)
    {
        var preferred = LayoutSizes.Preferred(Node, horizontal);
        // A negative preferred size means no wish, so the current size is kept; 0 is a real wish.
        return preferred >= 0 ? preferred : current;
    }
}
