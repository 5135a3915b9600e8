using Xivo.Client.Shell.Startup;
using Xivo.Content.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Ui;

namespace Xivo.Content.Startup;

/// <summary>The start screen: the title on the night-lacquer backdrop, the status line and the start pop-up.</summary>
public static class StartScreen
{
    public const string Name = "StartScreen";
    public const string Title = "XIVO";
    public const string PopupTitle = "THÔNG BÁO";
    public const string UpdateCaption = "CẬP NHẬT";
    public const string CancelCaption = "ĐÓNG";

    private const float PanelWidth = 640;
    private const float PanelHeight = 320;

    public static Node Build()
    {
        var root = new Node(Name).Stretch();
        root.AddComponent<Canvas>();
        root.AddComponent<Raycaster>();
        StartupBundle.StartBackdrop().SetParent(root, keepWorldPlace: false);

        var title = StartLook.Text(root, "Title", Title, 0, 90, 700, 170, 150, StartLook.GoldLight, bold: true);
        title.OutlineColor = StartLook.GoldDeep;
        title.OutlineWidth = 3;
        StartLook.Text(root, "Tagline", "Cổng trò chơi giải trí", 0, -10, 700, 40, 26, StartLook.Ink.WithAlpha(0.8f));
        var notice = StartLook.Text(root, "Notice", "", 0, -250, 1000, 44, 24, StartLook.Ink);

        var popup = Popup(root, out var message, out var update, out var cancel);
        var pop = root.AddComponent<PopStartGame>();
        pop.objPopup = popup;
        pop.txtNoticePopup = message;
        pop.txtNotice = notice;
        pop.btGOUpdate = update;
        pop.btCancel = cancel;

        var start = root.AddComponent<SceneStart>();
        start.verBuild = ClientBuild.Number;
        start.popupStart = pop;
        return root;
    }

    private static Node Popup(Node root, out Engine.Text.Label message, out Button update, out Button cancel)
    {
        var popup = new Node("Popup").Stretch();
        popup.SetParent(root, keepWorldPlace: false);
        // The veil takes every touch, so nothing behind the message can be pressed.
        StartLook.Fill(popup, Color.Hex("#0A0412").WithAlpha(0.6f), takesTouches: true);
        var panel = StartLook.RimmedPanel(popup, "Panel", 0, 0, PanelWidth, PanelHeight, 22, StartLook.Panel);
        StartLook.Text(panel, "Heading", PopupTitle, 0, 118, 400, 46, 28, StartLook.GoldLight, bold: true);
        var divider = StartLook.Child(panel, "Divider", 0, 90, PanelWidth - 80, 2);
        StartLook.Fill(divider, StartLook.GoldDeep.WithAlpha(0.7f));
        message = StartLook.Text(panel, "Message", "", 0, 15, PanelWidth - 80, 130, 24, StartLook.Ink);
        update = StartLook.Button(panel, "Update", UpdateCaption, -120, -105, StartLook.Lacquer);
        cancel = StartLook.Button(panel, "Cancel", CancelCaption, 120, -105, StartLook.Plum);
        update.Node.SetActive(false);
        cancel.Node.SetActive(false);
        popup.SetActive(false);
        return popup;
    }
}
