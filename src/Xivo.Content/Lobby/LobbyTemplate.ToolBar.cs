/*
 * Builds the bar along the bottom of the lobby. ToolBar draws the shade and its gold edge, then
 * walks the Windows table from left to right, making a button with ToolButton for each row, and
 * closes the line with two mute switches made by Switch. It opens no window itself: it gives the
 * lobby the buttons and their screen positions as two lists that match item by item. The order of
 * the table is the order on screen.
 */
using Xivo.Client.Shell.Lobby;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Ui;

namespace Xivo.Content.Lobby;

/// <summary>The tool bar: the wallet and player windows, and the sound switches.</summary>
public static partial class LobbyTemplate
{
    private const float ToolSize = 60f;
    /// <summary>
    /// The distance between the middles of neighbouring buttons. It also caps a caption's width at
    /// 92, which keeps neighbouring captions 4 apart.
    /// </summary>
    private const float ToolPitch = 96f;

    /// <summary>How far above the bar's middle the buttons sit, and their captions' distance under the buttons'
    /// edge: the captions' lower letters stay clear of the window's bottom edge.</summary>
    private const float ToolRise = 8f;
    /// <summary>
    /// For a button of 60 the caption's middle lies 30 + 9 = 39 under the button's middle, or 31
    /// under the bar's. Its box is 20 high, so it ends at -41, 5 above the bar's bottom edge at
    /// -46.
    /// </summary>
    private const float CaptionDrop = 9f;

    /// <summary>Each window button: its name, icon, caption and the screen template it opens.</summary>
    private static readonly (string Name, ArtPiece Icon, string Caption, int Index)[] Windows =
    [
        ("btShop", LobbyArt.IconShop, "Nạp Xivo", IndexSourceGate.LBANK),
        ("btGiftCode", LobbyArt.IconGift, "Quà tặng", IndexSourceGate.LGiftCode),
        ("btMail", LobbyArt.IconMail, "Hộp thư", IndexSourceGate.LMAIL),
        ("btHistory", LobbyArt.IconHistory, "Lịch sử", IndexSourceGate.LHistory),
        ("btVip", LobbyArt.IconVip, "VIP", IndexSourceGate.LVipPoint),
        ("btX2", Services.ServiceArt.IconX2, "X2 Nạp", IndexSourceGate.LX2Card),
        ("btEvents", Services.ServiceArt.IconEvents, "Sự kiện", IndexSourceGate.LEvent),
        ("btEvent", LobbyArt.IconEvent, "Đua top", IndexSourceGate.LEventDuaTop),
        ("btSupport", LobbyArt.IconSupport, "Hỗ trợ", IndexSourceGate.LCustomerCare),
        ("btInfo", LobbyArt.IconInfo, "Cổng liên kết", IndexSourceGate.LFishGame),
    ];

    private static void ToolBar(Node root, LViewLobby lobby)
    {
        var bar = Kit.Put(root, new Node("ToolBar"));
        bar.AnchorMin = new Vector2(0, 0);
        bar.AnchorMax = new Vector2(1, 0);
        bar.Pivot = new Vector2(0.5f, 0);
        bar.SizeDelta = new Vector2(0, ToolBarHeight);
        var shade = Kit.Put(bar, Kit.Fill("Shade"));
        shade.AddComponent<SolidRect>().Color = Theme.Night.WithAlpha(0.6f);
        var edge = Kit.Put(bar, new Node("Edge"));
        (edge.AnchorMin, edge.AnchorMax, edge.SizeDelta) = (new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, 2));
        edge.AddComponent<SolidRect>().Color = Theme.GoldDeep.WithAlpha(0.7f);

        var tools = Kit.Put(bar, new Node("Tools"));
        (tools.AnchorMin, tools.AnchorMax) = (new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        tools.SizeDelta = new Vector2(ToolPitch * (Windows.Length + 2), ToolBarHeight);
        // Centres twelve places, the ten windows and the two switches: the first middle is at -(96
        // * 11) / 2 = -528 and the last at 528. The loop leaves x at 432, where the sound switch
        // goes.
        var x = -(ToolPitch * (Windows.Length + 1)) / 2;
        foreach (var (name, icon, caption, index) in Windows)
        {
            var button = Kit.Put(tools, ToolButton(name, icon, caption, ToolSize), x, ToolRise);
            // The two lists are read as pairs, so a button and its index must be added in the same
            // pass; adding to one alone would shift every later pair.
            lobby.listButtonWindow.Add(button.GetComponent<Button>()!);
            lobby.listIndexWindow.Add(index);
            if (index == IndexSourceGate.LMAIL)
            {
                // The unread dot belongs to the mail button alone. It is found by screen index,
                // not by name or place, so the table can be reordered freely.
                lobby.objMailMark = Kit.Put(button, Kit.Picture(LobbyArt.MarkDot, 20, 20, "Unread"), 22, 22).Hidden();
            }

            x += ToolPitch;
        }

        lobby.toggleSound = Switch(tools, "toggleSound", LobbyArt.IconSound, "Âm thanh", x);
        lobby.toggleMusic = Switch(tools, "toggleMusic", LobbyArt.IconMusic, "Nhạc nền", x + ToolPitch);
    }

    /// <summary>A round tool button with its icon and a caption under it.</summary>
    private static Node ToolButton(string name, ArtPiece icon, string caption, float size)
    {
        var node = Kit.Box(name, size, size);
        var disc = Kit.Paint(node, LobbyArt.ToolDisc, raycast: true);
        node.AddComponent<Button>().TargetGraphic = disc;
        Kit.Put(node, Kit.Picture(icon, size * 0.62f, size * 0.62f, "Icon"));
        // The sign-out button in the header passes an empty caption and gets the disc and icon
        // alone.
        if (caption.Length > 0)
        {
            Kit.Put(node, Kit.Text(caption, ToolPitch - 4, 20, Theme.Caption + 1, Theme.Text), 0, -(size / 2) - CaptionDrop);
        }

        return node;
    }

    /// <summary>A mute switch: on, a red slash crosses its icon.</summary>
    private static Toggle Switch(Node parent, string name, ArtPiece icon, string caption, float x)
    {
        var node = Kit.Put(parent, Kit.Box(name, ToolSize, ToolSize), x, ToolRise);
        var disc = Kit.Paint(node, LobbyArt.ToolDisc, raycast: true);
        Kit.Put(node, Kit.Picture(icon, ToolSize * 0.62f, ToolSize * 0.62f, "Icon"));
        var slash = Kit.Put(node, Kit.Picture(LobbyArt.MuteSlash, ToolSize * 0.62f, ToolSize * 0.62f, "Muted"));
        Kit.Put(node, Kit.Text(caption, ToolPitch - 4, 20, Theme.Caption + 1, Theme.Text), 0,
            -(ToolSize / 2) - CaptionDrop);
        var toggle = node.AddComponent<Toggle>();
        (toggle.TargetGraphic, toggle.Checkmark) = (disc, slash.GetComponent<Image>());
        // Off means that the sound plays, the reverse of what the field names suggest. The
        // starting state is set without notifying, so building the template does not count as the
        // player flipping the switch.
        toggle.SetIsOnWithoutNotify(false);
        return toggle;
    }
}
