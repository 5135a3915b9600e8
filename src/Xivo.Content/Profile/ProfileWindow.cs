using Xivo.Client.Framework.Layers;
using Xivo.Client.Wallet.Profile;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Ui;

namespace Xivo.Content.Profile;

/// <summary>The user-info window: five tabs over the profile, security, safe box, its history and the security
/// of players who take their codes from the bot.</summary>
public static class ProfileWindow
{
    public static readonly string[] TabCaptions = ["HỒ SƠ", "BẢO MẬT", "KÉT SẮT", "LS KÉT", "BẢO MẬT TELEGRAM"];

    private const float TabWidth = 190f;
    private const float TabsY = 240f;
    private const float ViewsY = -30f;

    public static Node Build() => Kit.Layer<LViewInfoUser>(UILayerKey.LInfoUser, UILayer.AnimType.Popup, window =>
    {
        var frame = Kit.Frame("THÔNG TIN TÀI KHOẢN", Kit.PanelSize(WindowSize.Large));
        window.btClose = frame.Find("Close")!.GetComponent<Button>();
        var body = Kit.Put(frame, Kit.Box("Info User", 1040, 560), 0, -Kit.TitlePlateHeight / 4);
        var row = Kit.Put(body, Kit.Tabs(TabWidth, TabCaptions), 0, TabsY);
        foreach (var toggle in row.GetComponentsInChildren<Toggle>(includeInactive: true))
        {
            // Off and closed until the window is shown, which turns the first tab on and so opens it.
            toggle.SetIsOnWithoutNotify(false);
            window.listToggleMenu.Add(toggle);
        }

        var views = Kit.Put(body, Kit.Box("Views", ProfileKit.ViewWidth, ProfileKit.ViewHeight), 0, ViewsY);
        window.transParentMain = views;
        Node[] tabs =
        [
            ProfileTab.Build(window), SecurityTab.Build(window), SafeTab.Build(), SafeTab.History(),
            SecurityTab.Telegram(window),
        ];
        foreach (var tab in tabs)
        {
            tab.SetParent(views, keepWorldPlace: false);
            window.listViewInfoUser.Add(tab.GetComponent<AbsInfoUser>());
        }
        return frame;
    });
}
