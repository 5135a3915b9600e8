using Xivo.Client.Net.Content;
using Xivo.Client.Net.Session;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.Startup;

/// <summary>The services the start scene makes and both scenes use: the session store and the bundle manager with
/// its default progress display.</summary>
public static class StartServices
{
    public const string Name = "StartServices";

    /// <summary>Above every layer, so that a download's progress is never hidden.</summary>
    private const int ProgressSortingOrder = 3500;

    public static Node Build()
    {
        var root = new Node(Name).Stretch();
        root.AddComponent<Database>();
        var manager = root.AddComponent<AssetbundlesManager>();

        var progress = Kit.Fill("DownloadProgress");
        progress.SetParent(root, keepWorldPlace: false);
        var canvas = progress.AddComponent<Canvas>();
        (canvas.SortingOrder, canvas.OverrideSorting) = (ProgressSortingOrder, true);
        var bar = Kit.Put(progress, Kit.ProgressBar(), 0, -290);
        manager.gDefaultProgress = progress;
        manager.txtDefaultProgress = bar.Find("Text")!.GetComponent<Label>();
        manager.imgDefaultProgress = bar.Find("Track/Fill")!.GetComponent<Image>();
        progress.SetActive(false);
        return root;
    }
}
