using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Desktop.StartView;

/// <summary>The scene shown at start: the night-lacquer backdrop with a gold-rimmed panel, built in code.</summary>
/// <remarks>The start scene from the built-in bundle registers under the same name and takes its place.</remarks>
public static class StartScene
{
    public const string Name = "Start";

    private const float PanelWidth = 560;
    private const float PanelHeight = 320;

    public static void Register(World world) => world.RegisterScene(Name, Build);

    public static void Build(Scene scene)
    {
        var root = new Node("StartCanvas");
        root.AddComponent<Canvas>();
        root.AddComponent<Raycaster>();
        scene.Add(root);
        root.Stretch();

        var backdrop = new Node("Backdrop");
        backdrop.SetParent(root, keepWorldPlace: false);
        backdrop.Stretch();
        backdrop.AddComponent<LacquerBackdrop>().RaycastTarget = false;

        var panel = new Node("Panel");
        panel.SetParent(root, keepWorldPlace: false);
        panel.Size = new Vector2(PanelWidth, PanelHeight);
        panel.AddComponent<GoldRimPanel>().RaycastTarget = false;
    }
}
