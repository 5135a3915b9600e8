/*
 * Builds the start scene's nodes in code, so it needs no bundle; StartScene.Build calls it when
 * the bundle or its template fails to load. A stretched canvas root holds a stretched backdrop and
 * a panel of fixed size, both switched off as raycast targets.
 */
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Desktop.StartView;

/// <summary>The start view built in code, for a copy whose start-up bundle is missing or damaged.</summary>
public static class BuiltInStartView
{
    private const float PanelWidth = 560;
    private const float PanelHeight = 320;

    public static void Build(Scene scene)
    {
        var root = new Node("StartCanvas");
        root.AddComponent<Canvas>();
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
