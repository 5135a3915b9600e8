using Xivo.Client.Framework.Layers;
using Xivo.Client.Shell.Lobby;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Lobby;

/// <summary>The screens the lobby opens from its own templates: the announcement and two information pages. The
/// account and wallet screens add their lines to <see cref="All"/>.</summary>
public static class LobbyScreens
{
    public const string NoticeText =
        "Chào mừng bạn đến với XIVO!\nTham gia kênh Telegram của cổng game để nhận mã OTP và tin khuyến mãi "
        + "mới nhất.\nMọi ván chơi tại đây đều dùng tiền ảo.";

    public const string LinkedPortalText =
        "Cổng game liên kết Dranovo đang chuẩn bị những trò chơi mới.\nKhi mở cửa, bạn có thể chuyển Xivo sang "
        + "Dranovo ngay tại đây.";

    public const string TopRaceText =
        "Đua top mỗi tuần: người thắng nhiều Xivo nhất ở mỗi trò chơi nhận thưởng vào hộp thư.\nBảng xếp hạng "
        + "cập nhật vào 0 giờ mỗi ngày.";

    private const float TextWidth = 520f;
    private const float TextHeight = 200f;

    /// <summary>Each screen template of the lobby by its position in the layer list: its own pages, the account
    /// screens and the wallet's windows.</summary>
    public static IReadOnlyList<(int Index, Func<Node> Build)> All { get; } =
    [
        (IndexSourceGate.LThongBao, Notice),
        (IndexSourceGate.LBANK, Shop.ShopWindow.Build),
        (IndexSourceGate.LCustomerCare, Shop.CustomerCareWindow.Build),
        (IndexSourceGate.LFInfo, () => InfoPage(UILayerKey.LFInfo, "CỔNG LIÊN KẾT", LinkedPortalText)),
        (IndexSourceGate.LEventDuaTop, () => InfoPage(UILayerKey.LEventDuaTop, "ĐUA TOP", TopRaceText)),
        (IndexSourceGate.LINFO_UESR, Profile.ProfileWindow.Build),
        (IndexSourceGate.LFishGame, Profile.SiblingWindow.Build),
        .. AccountScreens.Templates
            .Where(screen => IndexSourceGate.Of(screen.Key) >= 0)
            .Select(screen => (IndexSourceGate.Of(screen.Key), screen.Value)),
        .. Services.ServiceScreens.Templates,
    ];

    /// <summary>The bundle template of the screen at a position of the lobby's layer list. Not the layer key
    /// itself: a template named like a layer key would be offered for that key from every screen.</summary>
    public static string TemplateName(int index) => "Screen" + IndexSourceGate.KeyOf(index);

    /// <summary>The announcement, with a switch that stops it from showing at later starts.</summary>
    public static Node Notice() => Kit.Layer<LThongBao>(UILayerKey.LThongBao, UILayer.AnimType.Popup, notice =>
    {
        var frame = Kit.Frame("THÔNG BÁO", Kit.PanelSize(WindowSize.Small));
        frame.Find("Close")!.Into(out notice.btClose);
        Kit.Put(frame, Message(NoticeText), 0, 20);
        var toggle = Kit.Put(frame, Kit.Box("toggleOpen", 280, 36), 0, -130);
        var box = Kit.Put(toggle, Kit.Picture(KitArt.Field, 30, 30, "Box"), -125, 0);
        var tick = Kit.Put(box, Kit.Picture(LobbyArt.Tick, 26, 26, "Tick"));
        var caption = Kit.Put(toggle, Kit.Text("Không hiện lại", 230, 30, Theme.Body, Theme.Text,
            TextAlignment.MiddleLeft), 20, 0);
        box.GetComponent<Engine.Drawing.Image>()!.RaycastTarget = true;
        caption.GetComponent<Label>()!.RaycastTarget = true;
        var switcher = toggle.AddComponent<Toggle>();
        (switcher.TargetGraphic, switcher.Checkmark) = (box.GetComponent<Engine.Drawing.Image>(), tick.GetComponent<Engine.Drawing.Image>());
        notice.toggleOpen = switcher;

        // Above the lobby's band, so the lobby stays the current screen under its greeting.
        notice.position = UILayer.Position.Top;
        return frame;
    });

    /// <summary>A plain page of text in a window; its close button closes it.</summary>
    public static Node InfoPage(string key, string title, string text) =>
        Kit.Layer<UILayer>(key, UILayer.AnimType.Popup, page =>
        {
            var frame = Kit.Frame(title, Kit.PanelSize(WindowSize.Small));
            frame.Find("Close")!.OnClick(page.Close);
            Kit.Put(frame, Message(text), 0, -10);
            page.allowDestroy = false;
            return frame;
        });

    private static Node Message(string text)
    {
        var node = Kit.Text(text, TextWidth, TextHeight, Theme.Label, wrap: true);
        node.GetComponent<Label>()!.LineSpacing = 1.2f;
        return node.Named("Message");
    }
}
