/*
 * Builds the start screen's node tree in code and wires it to the two components that run it.
 * Build lays down the backdrop, title, tagline and notice, adds the pop-up last, then gives
 * PopStartGame its labels and buttons and SceneStart a reference to that PopStartGame. Popup
 * returns its parts through out arguments, all hidden, so the screen opens with no message on it.
 */
using Xivo.Client.Shell.Startup;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Startup;

/// <summary>The start screen: the title on the night-lacquer backdrop, the status line and the start pop-up.</summary>
public static class StartScreen
{
    public const string Name = "StartScreen";
    public const string Title = "XIVO";
    public const string Tagline = "Cổng trò chơi giải trí";
    public const string PopupTitle = "THÔNG BÁO";
    public const string UpdateCaption = "CẬP NHẬT";
    public const string CancelCaption = "ĐÓNG";

    /// <summary>
    /// The message's width is taken from this, 620 - 90 = 530, but the button positions are fixed
    /// numbers and need checking when the size changes.
    /// </summary>
    private static readonly Vector2 PanelSize = new(620, 330);

    public static Node Build()
    {
        var root = new Node(Name).Stretch();
        root.AddComponent<Canvas>();
        root.AddComponent<Raycaster>();
        // Made with size 0 by 0 because Stretch fits it to the root; as the first child it lies
        // behind the rest.
        var backdrop = Kit.Picture(KitArt.Backdrop, 0, 0, "Backdrop");
        backdrop.SetParent(root, keepWorldPlace: false);
        backdrop.Stretch();
        Kit.Put(root, TitleText(), 0, 90);
        Kit.Put(root, Kit.Text(Tagline, 700, 40, 26, Theme.TextMuted), 0, -10);
        var notice = Kit.Put(root, Kit.Text("", 1000, 44, 24, Theme.Text), 0, -250);
        notice.Name = "Notice";

        // Attached after the other visible nodes, so that its scrim covers them when the pop-up is
        // shown.
        var popup = Popup(out var message, out var update, out var cancel);
        popup.SetParent(root, keepWorldPlace: false);
        var pop = root.AddComponent<PopStartGame>();
        pop.objPopup = popup;
        pop.txtNoticePopup = message;
        pop.txtNotice = notice.GetComponent<Label>()!;
        pop.btGOUpdate = update;
        pop.btCancel = cancel;

        // Comes after the pop-up component is filled in, since SceneStart is given that finished
        // object.
        var start = root.AddComponent<SceneStart>();
        start.verBuild = ClientBuild.Number;
        start.popupStart = pop;
        return root;
    }

    /// <summary>The game's name in gold, outlined in deep gold.</summary>
    public static Node TitleText()
    {
        var title = Kit.Text(Title, 700, 170, 150, Theme.GoldLight, bold: true);
        var label = title.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.GoldDeep, 3);
        return title;
    }

    /// <summary>The kit's frame without a close button: a message at start is closed only by its answer.</summary>
    private static Node Popup(out Label message, out Button update, out Button cancel)
    {
        var popup = Kit.Fill("Popup");
        // The scrim takes every touch, so nothing behind the message can be pressed.
        Kit.Paint(Kit.Put(popup, Kit.Fill("Scrim")), KitArt.Scrim, raycast: true);
        var frame = Kit.Put(popup, Kit.Frame(PopupTitle, PanelSize));
        // Relies on Kit.Frame naming its close button "Close"; with it gone, only the two buttons
        // below are left to answer the message.
        World.Destroy(frame.Find("Close"));
        var text = Kit.Put(frame, Kit.Text("", PanelSize.X - 90, 130, 24, Theme.Text, wrap: true), 0, 10);
        text.Name = "Message";
        message = text.GetComponent<Label>()!;
        update = Kit.Put(frame, Kit.PrimaryButton(UpdateCaption), -115, -105).GetComponent<Button>()!;
        cancel = Kit.Put(frame, Kit.SecondaryButton(CancelCaption), 115, -105).GetComponent<Button>()!;
        // Each button is hidden on its own as well as with the pop-up, so activating the pop-up
        // alone shows a message without any button; the ones wanted must be activated too.
        update.Node.SetActive(false);
        cancel.Node.SetActive(false);
        popup.SetActive(false);
        return popup;
    }
}
