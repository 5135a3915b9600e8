using Xivo.Client.Framework.Layers;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.Look;

/// <summary>How large a window's panel is.</summary>
public enum WindowSize
{
    Small,
    Medium,
    Large,
}

/// <summary>Layers and their window frames.</summary>
public static partial class Kit
{
    public const float TitlePlateHeight = 60f;

    private const float ShadowSpread = 26f;

    /// <summary>The panel size of a window size, in canvas pixels.</summary>
    public static Vector2 PanelSize(WindowSize size) => size switch
    {
        WindowSize.Small => new Vector2(600, 380),
        WindowSize.Medium => new Vector2(820, 520),
        _ => new Vector2(1080, 640),
    };

    /// <summary>A layer: a full-screen canvas with the layer component, the shared open and close animator, and a
    /// content root ("Content") that the clips move. Pop-ups get a scrim behind the content that takes stray
    /// clicks.</summary>
    public static Node Layer<T>(string key, UILayer.AnimType motion, Func<T, Node> content)
        where T : UILayer, new()
    {
        var root = new Node(key).Stretch();
        root.AddComponent<Canvas>();
        root.AddComponent<Raycaster>();
        var layer = root.AddComponent<T>();
        layer.layerAnimType = motion;
        if (motion != UILayer.AnimType.None)
        {
            root.AddComponent<Animator>().Controller = SharedMotion;
        }

        if (motion == UILayer.AnimType.Popup)
        {
            var scrim = Fill(LayerMotion.ScrimPath);
            scrim.SetParent(root, keepWorldPlace: false);
            Paint(scrim, KitArt.Scrim, raycast: true);
        }

        var body = Fill(LayerMotion.ContentPath);
        body.SetParent(root, keepWorldPlace: false);
        var group = body.AddComponent<CanvasGroup>();
        layer.gContentAll = body;
        if (motion == UILayer.AnimType.PopupGame)
        {
            // Game windows hold their content back through this group until their connection is up.
            layer.gContentCanvas = group;
        }

        Put(body, content(layer));
        return root;
    }

    /// <summary>A pop-up window layer: a framed panel with its title and close button, content in the middle.</summary>
    public static Node Window<T>(string title, WindowSize size, Func<T, Node> content)
        where T : UILayer, new() =>
        Layer<T>(typeof(T).Name, UILayer.AnimType.Popup, layer =>
        {
            var frame = Frame(title, PanelSize(size));
            Put(frame, content(layer), 0, -TitlePlateHeight / 4);
            return frame;
        });

    /// <summary>A panel with a soft shadow, a gold rim, a title plate over its top edge and a close button.</summary>
    public static Node Frame(string title, Vector2 size)
    {
        var frame = Box("Frame", size.X, size.Y);
        var shadow = Put(frame, Picture(KitArt.Shadow, size.X + (2 * ShadowSpread), size.Y + (2 * ShadowSpread), "Shadow"),
            0, -Theme.ShadowOffset);
        shadow.GetComponent<Image>()!.RaycastTarget = false;
        Paint(Put(frame, Fill("Panel")), KitArt.Panel, raycast: true);
        if (title.Length > 0)
        {
            var plateWidth = Math.Clamp(size.X * 0.5f, 260, 460);
            var plate = Put(frame, Picture(KitArt.TitlePlate, plateWidth, TitlePlateHeight, "Title Plate"), 0,
                (size.Y / 2) - 4);
            var text = Put(plate, Text(title, plateWidth - 56, TitlePlateHeight - 12, Theme.Title, Theme.GoldLight,
                bold: true), 0, 1);
            text.Name = "Title";
            var label = text.GetComponent<Label>()!;
            (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 2.5f);
        }

        Put(frame, CloseButton(), (size.X / 2) - 14, (size.Y / 2) - 14);
        return frame;
    }

    /// <summary>The one controller every layer template refers to by name; the core bundle carries it.</summary>
    public static AnimatorController SharedMotion { get; } = LayerMotion.Controller();
}
