using Xivo.Client.Framework.Layers;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Core;

/// <summary>The framework's shared screens: both message pop-ups, the loading overlay, the download progress and
/// the toasts.</summary>
public static class CoreTemplates
{
    public const string Loading = "UILayerLoading";
    public const string DefaultProgress = "DefaultProgress";
    public const string Toasts = "NotifyController";

    /// <summary>Where the default progress display keeps its caption and fill.</summary>
    public const string ProgressTextPath = "Progress/Text";

    public const string ProgressFillPath = "Progress/Track/Fill";

    /// <summary>Overlays sort above every layer band.</summary>
    public const int ToastOrder = 3000;

    public const int ProgressOrder = 3500;

    public const int LoadingOrder = 4000;

    public const float ToastSeconds = 2f;

    public const string AnnouncementText =
        "Tham gia kênh Telegram của Xivo để nhận giftcode mỗi ngày và tin sự kiện sớm nhất!";

    private const float MessageWidth = 520f;
    private const float MessageHeight = 170f;
    private const float ButtonRowHeight = -124f;
    private const float ToastWidth = 640f;
    private const float ToastHeight = 60f;

    /// <summary>A message pop-up; "LPopup" and "LPopupTop" are the same look under two keys.</summary>
    /// <summary>Both sit in the top band, over game windows; of two shown at once the later is above.</summary>
    public static Node Popup(string key) => Kit.Layer<LPopup>(key, UILayer.AnimType.Popup, popup =>
    {
        popup.position = UILayer.Position.Top;
        // The top pop-up is a little smaller, so the one it covers shows round it, dimmed, as a stack.
        var size = Kit.PanelSize(WindowSize.Small);
        var frame = Kit.Frame("THÔNG BÁO", key == UILayerKey.LPopupTop ? size - new Vector2(40, 24) : size);
        frame.Find("Title Plate/Title")!.Into(out popup.txtTitle);
        frame.Find("Close")!.Into(out popup.btCancel).OnClick(popup.ClickBtClose).Hidden();

        var info = Kit.Text("", MessageWidth, MessageHeight, Theme.Label, wrap: true).Named("Message")
            .At(0, LPopup.MessageHeightWithButtons).Into(out popup.txtInfo);
        info.SetParent(frame, keepWorldPlace: false);
        popup.txtInfo.LineSpacing = 1.2f;

        var buttons = Kit.Row(Theme.Gap * 1.5f,
                Kit.PrimaryButton(LPopup.DefaultOkLabel).Into(out popup.btOk).OnClick(popup.ClickBtOk).Hidden(),
                Kit.SecondaryButton("HỦY").Into(out popup.btActionCancel).OnClick(popup.ClickBtActionCancel).Hidden())
            .Named("Buttons").At(0, ButtonRowHeight).Into(out popup.gButtonGroup).Hidden();
        buttons.SetParent(frame, keepWorldPlace: false);
        popup.btOk.Node.Find("Caption")!.Into(out popup.txtBtOk);
        popup.btActionCancel.Node.Find("Caption")!.Into(out popup.txtBtCancel);
        return frame;
    });

    /// <summary>The announcement, with a box that stops it showing again; its close button is the frame's.</summary>
    public static Node Announcement() => Kit.Layer<LThongBao>(UILayerKey.LThongBao, UILayer.AnimType.Popup, notice =>
    {
        notice.position = UILayer.Position.Top;
        var frame = Kit.Frame("THÔNG BÁO", Kit.PanelSize(WindowSize.Small));
        frame.Find("Close")!.Into(out notice.btClose);
        Kit.Put(frame, Kit.Picture(KitArt.Announcement, 96, 96, "Medallion"), 0, 82);
        Kit.Put(frame, Kit.Text(AnnouncementText, MessageWidth, 96, Theme.Label, wrap: true), 0, -20)
            .GetComponent<Label>()!.LineSpacing = 1.2f;
        Kit.Put(frame, Kit.CheckBox("Không hiển thị lại", 240), 0, -130).Into(out notice.toggleOpen);
        return frame;
    });

    /// <summary>The loading overlay: a dim screen that takes every click, with a spinning gold ring.</summary>
    public static Node LoadingOverlay()
    {
        var root = Overlay(Loading, LoadingOrder);
        root.AddComponent<Raycaster>();
        root.AddComponent<UILayerLoading>();
        var scrim = Kit.Fill("Scrim");
        scrim.SetParent(root, keepWorldPlace: false);
        Kit.Paint(scrim, KitArt.Scrim, raycast: true);
        var spinner = Kit.Box("Spinner", 120, 120);
        spinner.SetParent(root, keepWorldPlace: false);
        spinner.AddComponent<Animator>().Controller = KitMotion.Spinner;
        Kit.Put(spinner, Kit.Picture(KitArt.SpinnerRing, 112, 112, KitMotion.RingPath));
        Kit.Put(spinner, Kit.Picture(KitArt.Coin, 44, 44, "Coin"));
        root.SetActive(false);
        return root;
    }

    /// <summary>The bundle manager's own progress display: a gold bar with its percentage, low on the screen.</summary>
    public static Node Progress()
    {
        var root = Overlay(DefaultProgress, ProgressOrder);
        Kit.Put(root, Kit.ProgressBar(), 0, -290);
        root.SetActive(false);
        return root;
    }

    /// <summary>The toast controller with its view template: a lacquered pill tinted by the notice's kind.</summary>
    public static Node Notices()
    {
        var root = Overlay(Toasts, ToastOrder);
        var controller = root.AddComponent<NotifyController>();
        var content = new Node("Content")
        {
            AnchorMin = new Vector2(0.5f, 1),
            AnchorMax = new Vector2(0.5f, 1),
            Pivot = new Vector2(0.5f, 1),
        };
        content.SetParent(root, keepWorldPlace: false);
        (content.AnchoredPosition, content.SizeDelta) = (new Vector2(0, -96), new Vector2(ToastWidth, ToastHeight));
        var column = content.AddComponent<ColumnLayout>();
        (column.Spacing, column.ChildAlignment) = (Theme.SmallGap, ChildAlignment.UpperCenter);
        controller.content = content;
        controller.gNoti = ToastView().Hidden();
        controller.gNoti.SetParent(root, keepWorldPlace: false);
        return root;
    }

    private static Node ToastView()
    {
        var view = Kit.Box("Notify", ToastWidth, ToastHeight);
        var notify = view.AddComponent<Notify>();
        notify.timeDelay = ToastSeconds;
        notify.anim = view.AddComponent<Animator>();
        notify.anim.Controller = KitMotion.Toast;
        var body = Kit.Put(view, Kit.Fill(KitMotion.ToastBodyPath));
        body.AddComponent<CanvasGroup>();
        Kit.Put(body, Kit.Picture(KitArt.Shadow, ToastWidth + 40, ToastHeight + 44, "Shadow"), 0, -6);
        notify.imgBackground = Kit.Put(body, Kit.Picture(KitArt.ToastBody, ToastWidth, ToastHeight, "Background"))
            .GetComponent<Image>()!;
        Kit.Put(body, Kit.Picture(KitArt.ToastRim, ToastWidth, ToastHeight, "Rim"));
        var text = Kit.Put(body, Kit.Text("", ToastWidth - 64, ToastHeight - 14, Theme.Label, bold: true));
        text.Into(out notify.txtNoti);
        notify.txtNoti.Literal = true;

        // Kinds in order: normal, error, success, other.
        notify.cBackgrounds =
            [Color.Hex(Theme.PlumLightHex), Color.Hex("#D8394A"), Color.Hex("#22B486"), Color.Hex("#F2C45A")];
        notify.cTexts = [Theme.Text, Theme.Text, Theme.Text, Theme.TextOnGold];
        return view;
    }

    private static Node Overlay(string name, int order)
    {
        var root = new Node(name).Stretch();
        var canvas = root.AddComponent<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, order);
        return root;
    }
}
