/*
 * Builds the node tree of the Ba Cây table and wires it to one LGameBaCay component. Build adds
 * that component to the layer's node first, then hands it with the shared body to helpers, each of
 * which adds one region and stores the nodes, labels or buttons it made in the component's fields.
 * The players, bets and cards lists are filled by appending, so the order of each loop fixes the
 * index at which an entry is later found. Pieces that belong to one phase of play start hidden.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Tables.BaCay;
using Xivo.Content.Look;
using Xivo.Content.Tables;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.BaCay;

/// <summary>The Ba Cây table: six seats around the felt with the player's own at the bottom, the round's state and
/// the chicken pot in the middle, the table's name and bet at the top, and the player's choices at the bottom.</summary>
public static class BaCayTableScreen
{
    /// <summary>
    /// The tint SoundButton gives ZTButton for a switch's icon, set against white as the icon's
    /// base colour.
    /// </summary>
    private static readonly Color Dimmed = new(0.45f, 0.42f, 0.5f);

    /// <summary>Where each seat view sits, counted from the player's own, and on which side its cards lie.</summary>
    private static readonly (float X, float Y, bool CardsRight)[] Seats =
    [
        (-300, -205, true), (-400, -40, true), (-330, 185, true), (180, 185, false), (470, 130, false),
        (470, -90, false),
    ];

    /// <summary>
    /// Shared by the bet chips and the action buttons, so that they stay on one line along the
    /// bottom.
    /// </summary>
    private const float ControlsY = -305;

    /// <summary>
    /// The component has to exist before the helpers run, since they write straight into its fields
    /// and take its methods as click handlers. The returned body becomes the content of the layer.
    /// </summary>
    public static Node Build() => Kit.Layer<UILayer>(LGameBaCay.LayerName, UILayer.AnimType.None, layer =>
    {
        layer.isGameLayer = true;
        var table = layer.Node.AddComponent<LGameBaCay>();
        var body = Kit.Screen("Table");
        Kit.Put(body, Kit.Backdrop(BaCayArt.Felt, "Felt"));
        Centre(body, table);
        for (var view = 0; view < Seats.Length; view++)
        {
            // View 0 is the player's own seat, at (-300, -205) with its cards on the right.
            // Appending in the order of Seats keeps table.players[view] in step with the number
            // given to BaCaySeatView.Build, so reordering Seats moves players to other places.
            var (x, y, right) = Seats[view];
            table.players.Add(Kit.Put(body, BaCaySeatView.Build(view, right), x, y).GetComponent<PlayerBaCayController>()!);
        }

        Header(body, table);
        Controls(body, table);
        Menu(body, table);
        Pictures(table);
        // The pill starts hidden, and table.notify receives the text inside it, not the pill.
        var notice = Kit.Put(body, Kit.Picture(KitArt.Pill, 520, 46, "Notice"), 120, 318).Hidden();
        Kit.Put(notice, Kit.Text("", 500, 36, Theme.Body, Theme.GoldLight, bold: true)).Named("Notice Text")
            .Into(out table.notify);
        table.sprChip = Kit.Put(body, Kit.Picture(KitArt.ChipRed, 36, 36, "Flying Chip")).Hidden();
        return body;
    });

    /// <summary>
    /// Fills roomState and feedChecken; the plates around those two texts get no field of their
    /// own.
    /// </summary>
    private static void Centre(Node body, LGameBaCay table)
    {
        var state = Kit.Put(body, Kit.Picture(KitArt.Pill, 470, 48, "State"), 0, 58);
        var text = Kit.Put(state, Kit.Text("", 450, 38, Theme.Label, Theme.Text, bold: true)).Named("Room State");
        text.Into(out table.roomState);
        // The rooster and the total are children of the plate, so their offsets count from its
        // centre: the 48-wide rooster at -76 ends at -52, and the 140-wide total at 24 starts at
        // -46, which keeps them 6 apart.
        var pot = Kit.Put(body, Kit.Picture(BaCayArt.PotPlate, 220, 64, "Pot"), 0, -30).Hidden();
        Kit.Put(pot, Kit.Picture(BaCayArt.Rooster, 48, 48, "Rooster"), -76, 2);
        Kit.Put(pot, Kit.Text("0", 140, 40, Theme.Title, Theme.GoldLight, bold: true), 24, 0).Named("Pot Total")
            .Into(out table.feedChecken);
    }

    /// <summary>
    /// Both the back button and the plate are pinned to the top left, so they keep their distance
    /// to each other when that edge moves.
    /// </summary>
    private static void Header(Node body, LGameBaCay table)
    {
        Kit.Put(body, Kit.Picture(KitArt.ArrowBack, 56, 56, "Back"), -596, 318).Pin(Edge.TopLeft).Into(out Node back);
        // The arrow is only a picture, so it is turned into a button by hand: the image serves as
        // the button's graphic and must accept raycasts, or clicks would pass through it.
        var button = back.AddComponent<Button>();
        button.TargetGraphic = back.GetComponent<Image>();
        back.GetComponent<Image>()!.RaycastTarget = true;
        back.OnClick(table.OnButtonCloseClickListener).ClearOfMenu();
        table.btnBack = button;
        var plate = Kit.Put(body, Kit.Picture(TableArt.SeatPlate, 300, 60, "Table Plate"), -398, 318).Pin(Edge.TopLeft);
        // Name and bet are both 130 wide at -70, so their left-aligned texts start on the same
        // line, at -135 inside a plate that begins at -150.
        Kit.Put(plate, Kit.Text("", 130, 26, Theme.Label, Theme.Text, TextAlignment.MiddleLeft, bold: true), -70, 12)
            .Named("Room Name").Into(out table.roomName);
        Kit.Put(plate, Kit.Text("", 130, 24, Theme.Body, Theme.GoldLight, TextAlignment.MiddleLeft), -70, -13)
            .Named("Room Bet").Into(out table.roomBet);
        Kit.Put(plate, Kit.Picture(KitArt.Coin, 30, 30, "Money Type"), 30, 0).Into(out table.iconMoney);
        Kit.Put(plate, Kit.Text("", 90, 26, Theme.Body, Theme.TextMuted, TextAlignment.MiddleLeft), 100, 0)
            .Named("Match").Into(out table.matchId);
    }

    /// <summary>
    /// The chips take up -10 to 350 and a 200-wide button at 455 starts at 355, so the two can be
    /// shown together. A button at 230 covers 130 to 330 and would lie over the chips.
    /// </summary>
    private static void Controls(Node body, LGameBaCay table)
    {
        var options = Kit.Put(body, Kit.Box("Bet Options", 360, 80), 170, ControlsY).Hidden();
        table.betOptionContainer = options;
        var group = options.AddComponent<ToggleGroup>();
        // Appending in this order makes table.bets[i] the chip named "Bet i+1"; the shared group
        // lets one chip at a time be chosen.
        for (var i = 0; i < 4; i++)
        {
            table.bets.Add(BetToggle(options, i, group));
        }

        // Five of these buttons share the place at 455 and two the place at 230. They all start
        // hidden, and no more than one per place may be shown at once, or they cover each other.
        table.submitBet = Action(body, "ĐẶT CƯỢC", ButtonStyle.Primary, 455, "Submit Bet");
        table.submitChecken = Action(body, "GÓP GÀ", ButtonStyle.Success, 455, "Submit Chicken");
        table.showOneCard = Action(body, "LẬT 1 LÁ", ButtonStyle.Secondary, 230, "Show One");
        table.showAllCard = Action(body, "LẬT HẾT", ButtonStyle.Primary, 455, "Show All");
        table.resign = Action(body, "BỎ CHƯƠNG", ButtonStyle.Secondary, 230, "Resign");
        table.noResign = Action(body, "GIỮ CHƯƠNG", ButtonStyle.Success, 455, "Keep Bank");
        table.register = Action(body, "NHẬN CHƯƠNG", ButtonStyle.Primary, 455, "Register Bank");
    }

    /// <summary>A chip that stands for one bet level; its caption is set when the table starts.</summary>
    private static Toggle BetToggle(Node options, int index, ToggleGroup group)
    {
        // Subtracting 1.5 centres four chips on the container: -129, -43, 43 and 129. The step of
        // 86 leaves 14 between the 72-wide chips and 2 between their 84-wide rings.
        var node = Kit.Put(options, Kit.Picture(KitArt.ChipJade, 72, 72, "Bet " + (index + 1)), (index - 1.5f) * 86, 0);
        var face = node.GetComponent<Image>()!;
        face.RaycastTarget = true;
        // Used as the toggle's checkmark, so the ring shows only while the chip is chosen.
        var glow = Kit.Put(node, Kit.Picture(KitArt.AvatarRing, 84, 84, "Chosen"));
        Kit.Put(node, Kit.Text("", 52, 28, Theme.Body, Theme.Text, bold: true), 0, 0).Named("Level");
        var toggle = node.AddComponent<Toggle>();
        (toggle.TargetGraphic, toggle.Checkmark) = (face, glow.GetComponent<Image>());
        toggle.Group = group;
        // Starts the chip unchosen without raising the change event, so no listener takes the
        // setup for a player's choice.
        toggle.SetIsOnWithoutNotify(false);
        return toggle;
    }

    /// <summary>
    /// Relies on Put, Named and Hidden passing on the node that Kit.Button made, since the Button
    /// component is read from it at the end.
    /// </summary>
    private static Button Action(Node body, string caption, ButtonStyle style, float x, string name)
    {
        var node = Kit.Put(body, Kit.Button(caption, style, 200, 58), x, ControlsY).Named(name).Hidden();
        return node.GetComponent<Button>()!;
    }

    private static void Menu(Node body, LGameBaCay table)
    {
        var menu = Kit.Put(body, IconButton("Menu", BaCayArt.MenuIcon), 596, 318).Pin(Edge.TopRight);
        menu.OnClick(table.ButtonMenuClickListener);
        // The panel hangs under the menu button: it reaches from 188 up to 284, and the button's
        // lower edge is at 288.
        var content = Kit.Put(body, Kit.Picture(KitArt.Panel, 200, 96, "Menu Content"), 520, 236).Pin(Edge.TopRight).Hidden();
        table.gMenuContent = content;
        var music = Kit.Put(content, SoundButton("Music", BaCayArt.MusicIcon), -44, 0);
        music.OnClick(table.ButtonMusicClickListener).Into(out table.btMusic);
        var sound = Kit.Put(content, SoundButton("Sound", BaCayArt.SoundIcon), 44, 0);
        sound.OnClick(table.ButtonSoundClickListener).Into(out table.btSound);
    }

    /// <summary>A round button with an icon.</summary>
    private static Node IconButton(string name, ArtPiece icon)
    {
        var node = Kit.Box(name, 60, 60);
        var disc = Kit.Paint(node, KitArt.SecondaryButton, raycast: true);
        node.AddComponent<Button>().TargetGraphic = disc;
        Kit.Put(node, Kit.Picture(icon, 40, 40, "Icon"));
        return node;
    }

    /// <summary>A sound or music switch whose icon dims while the game's own setting mutes it.</summary>
    private static Node SoundButton(string name, ArtPiece icon)
    {
        // Differs from IconButton in using ZTButton, which gets one entry in each of three lists
        // for the same icon: the picture, its dimmed tint and its base colour.
        var node = Kit.Box(name, 64, 64);
        var disc = Kit.Paint(node, KitArt.SecondaryButton, raycast: true);
        var button = node.AddComponent<ZTButton>();
        button.TargetGraphic = disc;
        var picture = Kit.Put(node, Kit.Picture(icon, 40, 40, "Icon")).GetComponent<Image>()!;
        button.imageAll.Add(picture);
        button.colorImageAll.Add(Dimmed);
        button.baseColorImageAll = [Color.White];
        return node;
    }

    /// <summary>The 53 card pictures: the four suit rows, each from the king down to the ace, then the back.</summary>
    private static void Pictures(LGameBaCay table)
    {
        // A card's index is suit * RanksPerRow + (RanksPerRow - rank). With 13 ranks, the king of
        // suit 0 is at 0, its ace at 12, and the ace of suit 1 at 25.
        for (var suit = 0; suit < PlayerBaCayController.Rows; suit++)
        {
            for (var rank = PlayerBaCayController.RanksPerRow; rank >= 1; rank--)
            {
                table.cards.Add(TableCards.Face(suit, rank));
            }
        }

        // Has to follow the loops, so that the back takes the index after the last face, 52 with
        // four rows of 13.
        table.cards.Add(KitArt.CardBack.Sprite);
        (table.iconGold, table.iconCoin) = (KitArt.Coin.Sprite, Common.MiniGameArt.JadeCoin.Sprite);
        (table.texWin, table.texLose) = (BaCayArt.WinRibbon.Sprite, BaCayArt.LoseRibbon.Sprite);
    }
}
