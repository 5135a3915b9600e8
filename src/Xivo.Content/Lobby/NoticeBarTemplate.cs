using Xivo.Client.Shell.Notices;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Lobby;

/// <summary>The notice bar: a gold-rimmed strip that opens while notices run through it, with the loudspeaker of
/// announcements.</summary>
public static class NoticeBarTemplate
{
    public const string Name = "NoticeBar";
    public const float Width = 760;
    public const float Height = 42;

    /// <summary>Wide enough for any notice on one line; the text's own width decides its run.</summary>
    private const float TextBox = 4000;

    public static Node Build()
    {
        var root = Kit.Box(Name, Width, Height);
        var manager = root.AddComponent<UINotificationManager>();
        var bar = Kit.Put(root, Kit.Picture(JackpotArt.NoticeBar, Width, Height, "Bar"));
        bar.LocalScale = new Vector2(1, 0);
        manager.contentRect = bar;
        manager.loudSound = Kit.Put(bar, Kit.Picture(JackpotArt.Speaker, 36, 32, "Speaker"), -(Width / 2) + 32, 0)
            .Hidden();
        var mask = Kit.Put(bar, Kit.Box("Mask", Width - 90, Height - 6), 22, 0);
        mask.AddComponent<ViewportClip>();
        var text = Kit.Put(mask, Kit.Box("Text", TextBox, Height - 6));
        var label = text.AddComponent<Label>();
        (label.FontSize, label.Color, label.Alignment) = (UINotificationManager.NoticeFontSize, Theme.GoldLight,
            TextAlignment.MiddleCenter);
        (label.Wrap, label.BestFit, label.RaycastTarget) = (false, false, false);
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 1.5f);
        manager.txtNotification = label;
        return root;
    }
}
