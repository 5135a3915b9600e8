using Xivo.Client.Framework.Layers;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Services;

/// <summary>Pieces the reward windows share: tabs over views, value lines, the progress slider and text pages.</summary>
internal static class RewardKit
{
    public const float ViewWidth = 960;
    public const float ViewHeight = 440;

    /// <summary>A window of tabs: each toggle off until the window is shown, and its content held by its group
    /// until the window lets it take input.</summary>
    public static Node Tabs(UILayer window, List<Toggle?> toggles, float tabWidth, params string[] captions)
    {
        window.gContentCanvas = window.gContentAll?.GetComponent<CanvasGroup>();
        var row = Kit.Tabs(tabWidth, captions);
        foreach (var toggle in row.GetComponentsInChildren<Toggle>(includeInactive: true))
        {
            toggle.SetIsOnWithoutNotify(false);
            toggles.Add(toggle);
        }

        return row;
    }

    public static Node View(string name) => Kit.Box(name, ViewWidth, ViewHeight).Hidden();

    /// <summary>A muted caption and a gold value the window fills.</summary>
    public static Node Value(string caption, out Label value, float captionWidth = 200, float valueWidth = 240)
    {
        var row = Kit.Row(Theme.Gap,
            Kit.Text(caption, captionWidth, 36, Theme.Label, Theme.TextMuted, TextAlignment.MiddleRight),
            Kit.Text("", valueWidth, 36, Theme.Title, Theme.GoldLight, TextAlignment.MiddleLeft, bold: true)
                .Into(out value));
        value.Literal = false;
        return row;
    }

    /// <summary>A progress slider that takes no touches: a sunken track and a gold fill cut to the value.</summary>
    public static Node Progress(float width, out Slider slider)
    {
        var track = Kit.Picture(KitArt.ProgressTrack, width, 26, "Progress");
        var cut = Kit.Put(track, new Node("Fill Area"));
        cut.AddComponent<ViewportClip>();
        var fill = Kit.Put(cut, Kit.Picture(KitArt.ProgressFill, width, 26, "Fill"));
        (fill.AnchorMin, fill.AnchorMax, fill.Pivot) = (new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        slider = track.AddComponent<Slider>();
        (slider.FillRect, slider.AllowInteraction) = (cut, false);
        slider.SetValueWithoutNotify(0);
        return track;
    }

    /// <summary>A page of wrapped text on a panel.</summary>
    public static Node Page(string name, string text)
    {
        var page = Kit.Picture(KitArt.TableBody, ViewWidth, ViewHeight - 20, name);
        var label = Kit.Put(page, Kit.Text(text, ViewWidth - 80, ViewHeight - 80, Theme.Label, Theme.Text,
            TextAlignment.TopLeft, wrap: true)).GetComponent<Label>()!;
        label.LineSpacing = 1.3f;
        return page;
    }
}
