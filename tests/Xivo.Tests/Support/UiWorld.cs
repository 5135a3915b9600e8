/*
 * Gives UI tests a world that runs without a window, and short ways to fill it with controls. The
 * constructor makes the host, the world on it, a canvas node that fills the scene, and a driver
 * over world and host. The static builders take any parent node: Box makes the sized node, Caption
 * lays text over it, and the others add the control's component and link its parts. Tests build
 * under Canvas, act through Driver and dispose the object at the end.
 */
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Tests.Engine;

namespace Xivo.Tests.Support;

/// <summary>A headless world with a touchable canvas and a driver, plus small builders for controls.</summary>
public sealed class UiWorld : IDisposable
{
    public UiWorld()
    {
        // Comes first so that the font is ready before any label is made.
        Fonts.EnsureInter();
        Host = new HeadlessHost(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
        World = new World(Host) { ThrowOnError = true };
        Canvas = World.ActiveScene.Add(new Node("Canvas"));
        Canvas.AddComponent<Canvas>();
        // Goes with the Canvas component so that touches can find the controls below this node.
        Canvas.AddComponent<Raycaster>();
        Canvas.Stretch();
        Driver = new UiDriver(World, Host);
    }

    public HeadlessHost Host { get; }

    public World World { get; }

    public Node Canvas { get; }

    public UiDriver Driver { get; }

    public static Color Panel => Color.Hex("#1E1233");

    public static Color Gold => Color.Hex("#C8912B");

    public static Color Lacquer => Color.Hex("#C62839");

    public static Color Jade => Color.Hex("#1FA37A");

    public void Dispose() => World.Dispose();

    /// <summary>A node with a size, placed by its centre relative to the parent's centre.</summary>
    public static Node Box(Node parent, string name, float x, float y, float width, float height, Color? color = null)
    {
        var node = new Node(name) { Size = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) };
        node.SetParent(parent, keepWorldPlace: false);
        // Set again after the move to the parent, so that the size asked for is the one that
        // stands.
        node.Size = new Vector2(width, height);
        // Without a colour the node gets no SolidRect, so it draws nothing and a later
        // GetComponent for one finds null.
        if (color is { } c)
        {
            node.AddComponent<SolidRect>().Color = c;
            // The radius is a quarter of the height, at most 10: a box 24 high gets 6, and one 48
            // high gets 10 instead of 12.
            node.GetComponent<SolidRect>()!.CornerRadius = Math.Min(10, height / 4);
        }

        return node;
    }

    /// <summary>A label filling its parent, not taking touches, so that clicks reach the control below.</summary>
    public static Label Caption(Node parent, string text, float size = 20, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var node = new Node("Caption");
        node.SetParent(parent, keepWorldPlace: false);
        node.Stretch(left: 8, right: 8);
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Bold = true;
        label.Wrap = false;
        label.BestFit = true;
        label.Alignment = alignment;
        label.Color = Color.Hex("#FFF6E0");
        label.RaycastTarget = false;
        return label;
    }

    public static Button Button(Node parent, string name, float x, float y, Action? onClick = null)
    {
        var node = Box(parent, name, x, y, 180, 48, Lacquer);
        // The name is also the visible text, so a test can look for the button by either.
        Caption(node, name);
        var button = node.AddComponent<Button>();
        if (onClick != null)
        {
            button.OnClick.AddListener(onClick);
        }

        return button;
    }

    public static Toggle Toggle(Node parent, string name, float x, float y, ToggleGroup? group = null)
    {
        var node = Box(parent, name, x, y, 40, 40, Color.Hex("#3A2452"));
        // The check needs a colour, since the SolidRect that comes with it is what the toggle uses
        // as its checkmark.
        var check = Box(node, name + " Check", 0, 0, 24, 24, Jade);
        var toggle = node.AddComponent<Toggle>();
        toggle.Checkmark = check.GetComponent<SolidRect>();
        var label = Caption(node, name, 18, TextAlignment.MiddleLeft);
        label.Bold = false;
        // The label sits outside the 40-wide box: it starts 48 from the left edge, and the
        // negative inset carries it 120 past the right one, which leaves 112 for the text.
        label.Node.Stretch(left: 48, right: -120);
        toggle.Group = group;
        return toggle;
    }

    public static InputField Field(Node parent, string name, float x, float y, string placeholder = "")
    {
        var node = Box(parent, name, x, y, 320, 48, Color.Hex("#2B0F3A"));
        return InputField.Build(node, placeholder);
    }

    /// <summary>A scroll view whose content is a column of rows of the given height, stretched to its width.</summary>
    public static ScrollView List(Node parent, string name, float x, float y, float width, float height, int rows,
        float rowHeight = 50)
    {
        var node = Box(parent, name, x, y, width, height, Color.Hex("#170B26"));
        node.AddComponent<ViewportClip>();
        // Anchored along the parent's top edge with the pivot at its own top, so the column hangs
        // from the top and grows downwards as rows are added.
        var content = new Node(name + " Content")
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(1, 1),
            Pivot = new Vector2(0.5f, 1),
        };
        content.SetParent(node, keepWorldPlace: false);
        // Zero means no extra width beyond the anchors, so the content is as wide as the view. Its
        // height is left to the ContentSizeFitter.
        content.SizeDelta = Vector2.Zero;
        var column = content.AddComponent<ColumnLayout>();
        column.Spacing = 6;
        column.Padding = Padding.All(6);
        column.ControlChildWidth = true;
        content.AddComponent<ContentSizeFitter>();
        for (var i = 0; i < rows; i++)
        {
            // The width of 10 is only a start value, as the column controls the width of its
            // children. Three rows of 50 take 150 + 12 for gaps + 12 for padding = 174.
            var row = Box(content, $"{name} Row {i}", 0, 0, 10, rowHeight, i % 2 == 0 ? Color.Hex("#3A2452") : Color.Hex("#2E1C44"));
            // Names count from 0 and captions from 1, so "Row 0" shows "Phòng 1".
            var caption = Caption(row, $"Phòng {i + 1}", 18, TextAlignment.MiddleLeft);
            caption.Bold = false;
            caption.Node.Stretch(left: 16, right: 16);
        }

        var scroll = node.AddComponent<ScrollView>();
        scroll.Content = content;
        return scroll;
    }

    public static Dropdown Dropdown(Node parent, string name, float x, float y, params string[] options)
    {
        var node = Box(parent, name, x, y, 220, 44, Color.Hex("#3A2452"));
        var caption = Caption(node, "", 18, TextAlignment.MiddleLeft);
        caption.Bold = false;
        // The text stops 30 short of the right edge, at 80 from the centre. The arrow is centred
        // at 90 and, turned by 45 degrees, reaches about 7 to each side, so the two do not
        // overlap.
        caption.Node.Stretch(left: 14, right: 30);
        var arrow = Box(node, name + " Arrow", 90, 0, 10, 10, Gold);
        arrow.LocalRotation = 45;
        var dropdown = node.AddComponent<Dropdown>();
        // The caption is linked before the options are added, so the dropdown already has a label
        // to show its choice in.
        dropdown.Caption = caption;
        dropdown.AddOptions(options);
        return dropdown;
    }
}
