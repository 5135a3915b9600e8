using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Desktop;

/// <summary>Where a control sits in window pixels, so the system shows its composition box beside the text.</summary>
public static class TextInputArea
{
    /// <summary>The box around a node's rectangle, in window pixels (top-left origin, y down).</summary>
    public static (float X, float Y, float Width, float Height) Of(World world, Node node)
    {
        var rect = node.Rect;
        var toWindow = node.WorldMatrix * SceneRenderer.RootMatrix(world);
        var left = float.MaxValue;
        var top = float.MaxValue;
        var right = float.MinValue;
        var bottom = float.MinValue;
        foreach (var (x, y) in new[]
        {
            (rect.X, rect.Y), (rect.X + rect.Width, rect.Y), (rect.X, rect.Y + rect.Height),
            (rect.X + rect.Width, rect.Y + rect.Height),
        })
        {
            var corner = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(x, y), toWindow);
            (left, right) = (MathF.Min(left, corner.X), MathF.Max(right, corner.X));
            (top, bottom) = (MathF.Min(top, corner.Y), MathF.Max(bottom, corner.Y));
        }

        return (left, top, right - left, bottom - top);
    }
}
