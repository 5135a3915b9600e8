using Xivo.Client.Framework.Widgets;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Profile;

/// <summary>Pieces the user-info and sibling screens repeat: captioned values, captioned fields, section titles and
/// panels.</summary>
internal static class ProfileKit
{
    public const float ViewWidth = 1000f;
    public const float ViewHeight = 470f;
    public const float CaptionWidth = 170f;

    /// <summary>A tab's view of the view area's size, starting hidden.</summary>
    public static Node View(string name) => Kit.Box(name, ViewWidth, ViewHeight).Hidden();

    /// <summary>A muted caption and the value label the screen fills.</summary>
    public static Node Value(string caption, out Label value, float width = 420, Color? color = null)
    {
        var row = Kit.Row(Theme.Gap, Caption(caption),
            Kit.Text("", width - CaptionWidth - Theme.Gap, 34, Theme.Label, color ?? Theme.GoldLight,
                TextAlignment.MiddleLeft).Into(out value));
        value.Bold = true;
        return row;
    }

    /// <summary>A caption and the control it names, side by side.</summary>
    public static Node Labeled(string caption, Node control) => Kit.Row(Theme.Gap, Caption(caption), control);

    /// <summary>A money value that counts to each new figure.</summary>
    public static Node Money(string caption, out ZTTextValueChange counter, float width = 360, Color? color = null)
    {
        var row = Value(caption, out var label, width, color);
        label.RaycastTarget = true;
        counter = label.Node.AddComponent<ZTTextValueChange>();
        counter.txtNumber = label;
        counter.isMoney = true;
        return row;
    }

    public static Node Section(string title, float width = 440) =>
        Kit.Text(title, width, 34, Theme.Label + 2, Theme.GoldLight, bold: true).Named("Section " + title);

    public static Node Hint(string text, float width = 440, float height = 48) =>
        Kit.Text(text, width, height, Theme.Body, Theme.TextMuted, wrap: true);

    /// <summary>A panel on the kit's table body, for a group of controls that shows or hides together.</summary>
    public static Node Panel(string name, float width, float height)
    {
        var node = Kit.Picture(KitArt.TableBody, width, height, name);
        node.GetComponent<Image>()!.RaycastTarget = true;
        return node;
    }

    /// <summary>A button under a name of its own, for the places where several show one caption.</summary>
    public static Node Button(string caption, string name, float width = 150, ButtonStyle style = ButtonStyle.Secondary) =>
        Kit.Button(caption, style, width, 48).Named(name);

    private static Node Caption(string caption) =>
        Kit.Text(caption, CaptionWidth, Kit.FieldHeight, Theme.Body, Theme.TextMuted, TextAlignment.MiddleRight);
}
