/*
 * Assembles the lobby's node tree and wires its parts into LViewLobby. Build creates the root with
 * its canvas, raycaster and lobby component, then calls the methods that add the regions, which
 * store their controls in that component. The order of the calls matters twice: later children are
 * drawn over earlier ones, and the jackpot parts need the places that Places has just created.
 * Resources prepares the table by which the lobby finds its other screens, using the list in
 * LobbyScreens.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Scripting;
using Xivo.Client.Shell.Lobby;
using Xivo.Client.Shell.Notices;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Lobby;

/// <summary>The lobby screen: a header with the account or the sign-in form, the places of the jackpot panel,
/// banners and notices, the scrolling grid of game tiles and the tool bar.</summary>
public static partial class LobbyTemplate
{
    /// <summary>
    /// The header, the tool bar, the tiles and the side places are all laid out from these sizes,
    /// so changing one moves its neighbours as well.
    /// </summary>
    public const float HeaderHeight = 96f;
    public const float ToolBarHeight = 92f;
    public const float SideWidth = 300f;
    public const float Margin = 16f;
    public const float NoticeHeight = 40f;

    public static Node Build()
    {
        var root = new Node(UILayerKey.LViewLobby).Stretch();
        root.AddComponent<Canvas>();
        var raycaster = root.AddComponent<Raycaster>();
        var lobby = root.AddComponent<LViewLobby>();
        lobby.position = UILayer.Position.Bootom;
        lobby.graphicRaycaster = raycaster;
        lobby.dataResource = Resources(root);
        root.AddComponent(new XLuaBehaviour { assetBundleName = LobbyBundle.Name, luaScriptName = LobbyBundle.Script });

        Kit.Paint(Kit.Put(root, Kit.Fill("Backdrop")), LobbyArt.Backdrop);
        Tiles(root, lobby);
        Places(root, lobby);
        // Needs the three holders set by Places. The notice bar can be looked up only after this
        // call, and the search includes inactive nodes so that a hidden bar is found too.
        LobbyJackpotParts.FillPlaces(root, lobby.gJackpot, lobby.gBanner, lobby.gNotice);
        lobby.noticeBar = lobby.gNotice.GetComponentInChildren<UINotificationManager>(includeInactive: true);
        ToolBar(root, lobby);
        Header(root, lobby);
        // An empty layer added last, so that whatever is put in it lies over the rest of the
        // lobby.
        lobby.gMenu = Kit.Put(root, Kit.Fill("Menu"));
        return root;
    }

    private static void Places(Node root, LViewLobby lobby)
    {
        var top = HeaderHeight + NoticeHeight + Margin;
        var side = Kit.Put(root, new Node("Side"));
        side.AnchorMin = new Vector2(0, 0);
        side.AnchorMax = new Vector2(0, 1);
        side.Pivot = new Vector2(0, 0.5f);
        // The column stretches with the window, so its height is given as what to leave out: 152
        // above and 108 below, 260 in all. Half the difference between them, (92 - 152 + 16) / 2 =
        // -22, moves its middle down so that those two gaps come out exactly.
        side.SizeDelta = new Vector2(SideWidth, -(top + ToolBarHeight + Margin));
        side.AnchoredPosition = new Vector2(Margin, (ToolBarHeight - top + Margin) / 2);
        // The banner takes the column above 0.42 and the jackpot the part below 0.39, which leaves
        // 3 % of the height between them.
        lobby.gBanner = Place(side, "Banner", 0, 1, 0.42f);
        lobby.gJackpot = Place(side, "Jackpot", 0, 0.42f - 0.03f, 0);

        var notice = Kit.Put(root, new Node("Notice"));
        notice.AnchorMin = new Vector2(0.5f, 1);
        notice.AnchorMax = new Vector2(0.5f, 1);
        notice.SizeDelta = new Vector2(760, NoticeHeight);
        notice.AnchoredPosition = new Vector2(SideWidth / 2, -HeaderHeight - (NoticeHeight / 2) - 4);
        lobby.gNotice = notice;
    }

    /// <summary>An empty parent that stretches over a band of its holder, for a neighbouring piece to fill.</summary>
    private static Node Place(Node holder, string name, float left, float topFraction, float bottomFraction)
    {
        var place = Kit.Put(holder, new Node(name));
        place.AnchorMin = new Vector2(left, bottomFraction);
        place.AnchorMax = new Vector2(1, topFraction);
        place.SizeDelta = Vector2.Zero;
        return place;
    }

    private static DataResourceLobby Resources(Node root)
    {
        var holder = Kit.Put(root, new Node("Resources"));
        var resources = holder.AddComponent<DataResourceLobby>();
        foreach (var avatar in LobbyArt.Avatars)
        {
            resources.listSpriteAvatar.Add(avatar.Sprite);
        }

        resources.listSpiteEvent.Add(LobbyArt.EventBadge.Sprite);

        // The screens are templates of their own in the bundle, read when first opened.
        for (var i = 0; i < IndexSourceGate.Count; i++)
        {
            // Fills a slot for every position first, because the loop below writes by index and
            // needs the slot to exist. Positions without a screen in LobbyScreens.All keep the
            // empty name.
            resources.listObjLayer.Add(null);
            resources.listNameLayer.Add("");
        }

        foreach (var (index, _) in LobbyScreens.All)
        {
            resources.listNameLayer[index] = LobbyScreens.TemplateName(index);
        }

        return resources;
    }
}
