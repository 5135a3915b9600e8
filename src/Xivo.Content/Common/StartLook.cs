/*
 * Draws simple panels, captions and buttons from solid rectangles and labels, with its own colours
 * and no pictures. Child creates and places the node behind each piece, and Fill or Text then adds
 * what is seen on it. RimmedPanel stacks such rectangles into a rimmed face, and Button puts a
 * click component and a caption on that panel.
 */
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Common;

/// <summary>The few pieces the built-in screens are drawn with before the shared kit is downloaded.</summary>
public static class StartLook
{
    public static readonly Color Panel = Color.Hex("#1E1233");
    public static readonly Color GoldLight = Color.Hex("#FFE9A8");
    public static readonly Color GoldDeep = Color.Hex("#C8912B");
    public static readonly Color Lacquer = Color.Hex("#C62839");
    public static readonly Color Plum = Color.Hex("#3A2452");
    public static readonly Color Ink = Color.Hex("#FFF6E0");

    private const float Rim = 3;
    private const float ButtonCorner = 14;

    /// <summary>
    /// Parenting without keeping the world place makes x and y offsets within the parent, whatever
    /// the node's earlier position.
    /// </summary>
    public static Node Child(Node parent, string name, float x, float y, float width, float height)
    {
        var node = new Node(name) { AnchoredPosition = new Vector2(x, y) };
        node.SetParent(parent, keepWorldPlace: false);
        node.Size = new Vector2(width, height);
        return node;
    }

    public static SolidRect Fill(Node node, Color color, float corner = 0, bool takesTouches = false)
    {
        var rect = node.AddComponent<SolidRect>();
        rect.Color = color;
        rect.CornerRadius = corner;
        rect.RaycastTarget = takesTouches;
        return rect;
    }

    /// <summary>A lacquer panel inside a two-tone gold rim, with a lighter band along its top edge.</summary>
    /// <param name="sheen">How far down from the top edge the highlight reaches; half the height when not given.</param>
    public static Node RimmedPanel(Node parent, string name, float x, float y, float width, float height,
        float corner, Color face, float? sheen = null)
    {
        var outer = Child(parent, name, x, y, width, height);
        Fill(outer, GoldDeep, corner, takesTouches: true);
        // Being 3 smaller and raised by 1.5, the light rim meets the outer top edge and leaves 3
        // of deep gold below and 1.5 at each side.
        var light = Child(outer, name + " Rim", 0, Rim / 2, width - Rim, height - Rim);
        Fill(light, GoldLight.WithAlpha(0.85f), corner - 1);
        var inner = Child(outer, name + " Face", 0, 0, width - (2 * Rim), height - (2 * Rim));
        // The radius shrinks with the inset, so a corner of 14 becomes 11 here; a corner under 3
        // would make it negative.
        Fill(inner, face, corner - Rim);
        var reach = sheen ?? (height / 2);
        // For a height of 58 and no sheen given, reach is 29: the band is 23 high and centred at
        // 8.5, so its top lies at 20, 6 below the face's top edge at 26.
        var band = Child(inner, name + " Sheen", 0, ((height - reach) / 2) - (2 * Rim), width - (4 * Rim),
            reach - (2 * Rim));
        Fill(band, Color.White.WithAlpha(0.05f), corner - Rim);
        return outer;
    }

    public static Label Text(Node parent, string name, string text, float x, float y, float width, float height,
        float size, Color color, bool bold = false)
    {
        var node = Child(parent, name, x, y, width, height);
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Bold = bold;
        label.Alignment = TextAlignment.MiddleCenter;
        label.BestFit = true;
        return label;
    }

    /// <summary>A gold-rimmed button with its caption; the caption takes the touches on the button's behalf.</summary>
    public static Button Button(Node parent, string name, string caption, float x, float y, Color face)
    {
        var node = RimmedPanel(parent, name, x, y, 210, 58, ButtonCorner, face);
        var button = node.AddComponent<Button>();
        var label = Text(node, name + " Caption", caption, 0, 0, 190, 44, 22, Ink, bold: true);
        label.OutlineColor = Color.Black.WithAlpha(0.35f);
        label.OutlineWidth = 1;
        return button;
    }
}
