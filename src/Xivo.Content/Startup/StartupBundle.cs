using Xivo.Content.Look;
using Xivo.Content.Packer;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Content.Startup;

/// <summary>The bundle shipped beside the executable: what the window draws before anything is downloaded.</summary>
public static class StartupBundle
{
    public const string Name = "startup";
    public const string Backdrop = "StartBackdrop";

    private const string Night = "#12081F";
    private const string Glow = "#2B0F3A";
    private const int GlowLayers = 22;
    private const float GlowAlpha = 0.13f;

    /// <summary>The kit's pictures that the start screen is drawn with, before the core bundle is there.</summary>
    public static readonly IReadOnlyList<ArtPiece> Art =
    [
        KitArt.Backdrop, KitArt.Scrim, KitArt.Shadow, KitArt.Panel, KitArt.TitlePlate, KitArt.PrimaryButton,
        KitArt.SecondaryButton, KitArt.ProgressTrack, KitArt.ProgressFill,
    ];

    public static BundleDefinition Define()
    {
        var bundle = new BundleDefinition(Name)
            .Template(Backdrop, StartBackdrop)
            .Template(StartScreen.Name, StartScreen.Build)
            .Template(StartServices.Name, StartServices.Build)
            .Text(BuiltInConfig.FileName, BuiltInConfig.Text);
        foreach (var art in Art)
        {
            bundle.Picture(art.FileName, () => SpritePng.Encode(art.Sprite));
        }

        return bundle;
    }

    /// <summary>A full-screen night-lacquer backdrop: deep purple with a soft glow a little above the centre.</summary>
    public static Node StartBackdrop()
    {
        var root = new Node(Backdrop).Stretch();
        root.AddComponent<Canvas>();
        Layer(root, "Night", Color.Hex(Night)).Stretch();
        var glow = new Node("Glow") { AnchoredPosition = new Vector2(0, 60) };
        glow.SetParent(root, keepWorldPlace: false);
        for (var i = 0; i < GlowLayers; i++)
        {
            // Pills shrinking towards the middle, each a little more glow colour, read as one soft light.
            var t = i / (float)(GlowLayers - 1);
            var size = new Vector2(1400 - (1100 * t), 860 - (680 * t));
            var layer = Layer(glow, "Glow" + i, Color.Hex(Glow).WithAlpha(GlowAlpha));
            layer.SizeDelta = size;
            layer.GetComponent<SolidRect>()!.CornerRadius = size.Y / 2;
        }
        return root;
    }

    private static Node Layer(Node parent, string name, Color color)
    {
        var node = new Node(name);
        node.SetParent(parent, keepWorldPlace: false);
        var rect = node.AddComponent<SolidRect>();
        rect.Color = color;
        rect.RaycastTarget = false;
        return node;
    }
}
