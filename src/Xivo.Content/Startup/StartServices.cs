using Xivo.Client.Net.Content;
using Xivo.Client.Net.Session;
using Xivo.Content.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Content.Startup;

/// <summary>The services the start scene makes and both scenes use: the session store and the bundle manager with
/// its default progress display.</summary>
public static class StartServices
{
    public const string Name = "StartServices";

    /// <summary>Above every layer, so that a download's progress is never hidden.</summary>
    private const int ProgressSortingOrder = 3000;

    public static Node Build()
    {
        var root = new Node(Name).Stretch();
        root.AddComponent<Database>();
        var manager = root.AddComponent<AssetbundlesManager>();

        var progress = new Node("DownloadProgress").Stretch();
        progress.SetParent(root, keepWorldPlace: false);
        var canvas = progress.AddComponent<Canvas>();
        canvas.SortingOrder = ProgressSortingOrder;
        var pill = StartLook.RimmedPanel(progress, "Pill", 0, -300, 220, 48, 24, StartLook.Panel);
        pill.GetComponent<SolidRect>()!.RaycastTarget = false;
        manager.txtDefaultProgress = StartLook.Text(pill, "Percent", "0%", 0, 0, 190, 36, 22, StartLook.GoldLight,
            bold: true);
        manager.txtDefaultProgress.RaycastTarget = false;
        manager.gDefaultProgress = progress;
        progress.SetActive(false);
        return root;
    }
}
