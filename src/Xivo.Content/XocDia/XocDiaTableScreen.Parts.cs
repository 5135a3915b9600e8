/*
 * Builds the gates, seats, my panel, chips and buttons of the table and hands their components to
 * the LGameXocXoc that runs it. Build calls Gates, Seats, MyPanel, Chips and Buttons with the same
 * body node. They put their nodes under it, store references in the table's fields and lists, and
 * wire clicks to handlers on the components or the table. List order carries meaning: gates follow
 * GatePlaces, seats follow SeatPlaces, and chip buttons and chip sprites follow ChipValues.
 * Positions are centre offsets from the parent, with y growing upwards, and later nodes are drawn
 * over earlier ones.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Tables.XocDia;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Content.Tables;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.XocDia;

/// <summary>The table's gates, seats, my panel, chips and buttons.</summary>
public static partial class XocDiaTableScreen
{
    /// <summary>
    /// The position in this array is also the chip's index on its button and in the table's uiChips
    /// and sprChips lists. Chips centres the row on the third value, so a change in the number of
    /// values also needs a new centre there.
    /// </summary>
    public static readonly int[] ChipValues = [1_000, 5_000, 10_000, 50_000, 100_000];

    /// <summary>The gates in their places on the felt, with their names, payouts and coin pictures (true a red face).</summary>
    private static readonly (XocXocGate Gate, string Name, string Pays, bool[] Coins, float X, float Y, bool Big)[] GatePlaces =
    [
        (XocXocGate.Even, "CHẴN", "1 ăn 1", [], -175, -5, true),
        (XocXocGate.Odd, "LẺ", "1 ăn 1", [], 175, -5, true),
        (XocXocGate.FourUp, "4 ĐỎ", "1 ăn 12", [true, true, true, true], -255, -150, false),
        (XocXocGate.ThreeUp, "3 ĐỎ", "1 ăn 3", [true, true, true, false], -85, -150, false),
        (XocXocGate.ThreeDown, "3 TRẮNG", "1 ăn 3", [false, false, false, true], 85, -150, false),
        (XocXocGate.FourDown, "4 TRẮNG", "1 ăn 12", [false, false, false, false], 255, -150, false),
    ];

    /// <summary>The seat columns stand beside the gates, leaving the window's side edges free for the floating menu
    /// button.</summary>
    private static readonly (float X, float Y)[] SeatPlaces =
        [(-420, 150), (-420, -5), (-420, -160), (420, 150), (420, -5), (420, -160)];

    /// <summary>
    /// The sizes fit the centres in GatePlaces: two big gates at x -175 and 175 leave 30 units
    /// between them, four small ones 170 apart leave 10, and both rows end at x -335 and 335.
    /// </summary>
    private static readonly Vector2 BigGate = new(320, 140);
    private static readonly Vector2 SmallGate = new(160, 100);

    private static void Gates(Node body, LGameXocXoc table)
    {
        foreach (var place in GatePlaces)
        {
            // Added in GatePlaces order, so uiGates[0] is Even and uiGates[5] is FourDown.
            table.uiGates.Add(Gate(body, place));
        }
    }

    /// <summary>
    /// Makes one gate from its row in GatePlaces. The order of the Put calls is the drawing order:
    /// face, glow, bet chips, veil, then the texts and the notice, so the veil can cover the chips
    /// while names and amounts stay readable above it.
    /// </summary>
    private static UIXocXocGate Gate(Node body,
        (XocXocGate Gate, string Name, string Pays, bool[] Coins, float X, float Y, bool Big) place)
    {
        var size = place.Big ? BigGate : SmallGate;
        var tile = Kit.Put(body, Kit.Picture(place.Big ? XocDiaArt.GateBig : XocDiaArt.GateSmall, size.X, size.Y,
            "Gate " + place.Name), place.X, place.Y);
        var face = tile.GetComponent<Image>()!;
        // The face must take raycasts because it is the surface the player clicks to bet on this
        // gate.
        face.RaycastTarget = true;
        tile.AddComponent<Button>().TargetGraphic = face;
        var gate = tile.AddComponent<UIXocXocGate>();
        tile.OnClick(gate.OnClickGate);
        gate.gateType = place.Gate;
        // The multiplier counts the returned stake as well as the win: 1 to 1 gives 2, 1 to 3
        // gives 4 and 1 to 12 gives 13. Small gates are told apart by the exact payout text, so
        // that text in GatePlaces and this test must change together.
        gate.multiReward = place.Big ? 2 : place.Pays == "1 ăn 3" ? 4 : 13;
        gate.rangeMove = place.Big ? new Vector2(0.95f, 0.28f) : new Vector2(0.45f, 0.18f);
        // The glow and the veil take their node names from XocDiaMotion, whose controller is set
        // on the tile below, so rename them there and not here. The glow is 24 units larger than
        // the gate and so shows 12 units beyond each edge.
        Kit.Put(tile, Kit.Picture(XocDiaArt.GateGlow, size.X + 24, size.Y + 24, XocDiaMotion.GlowPath)).Hidden();
        gate.transChipContent = Kit.Put(tile, Kit.Box("Chips", 10, 10), 0, place.Big ? -6 : -4);
        Kit.Put(tile, Kit.Picture(XocDiaArt.GateVeil, size.X, size.Y, XocDiaMotion.VeilPath)).Hidden();
        gate.animWin = tile.AddComponent<Animator>();
        gate.animWin.Controller = XocDiaMotion.Gate();
        var name = Kit.Put(tile, FloatingGameKit.WinText("Name", place.Big ? 200 : 150, place.Big ? 52 : 30,
            place.Big ? Theme.Display : Theme.Label, out var nameLabel), 0, 24);
        nameLabel.Text = place.Name;
        name.GetComponent<Label>()!.Color = Theme.GoldLight;

        // A small gate shows its coins beside its payout, under its name.
        for (var i = 0; i < place.Coins.Length; i++)
        {
            // Centres run 16, 31, 46, 61, so four coins end at x 69, inside the small gate's half
            // width of 80. Big gates have an empty array and get no coins.
            Kit.Put(tile, Kit.Picture(place.Coins[i] ? XocDiaArt.CoinRed : XocDiaArt.CoinWhite, 16, 16, "Coin " + i),
                16 + (i * 15), -2);
        }

        Kit.Put(tile, Kit.Text(place.Pays, place.Big ? 120 : 70, 22, Theme.Caption, Theme.TextMuted),
            place.Big ? 110 : -34, place.Big ? 48 : -2);
        // The two amounts mirror each other about the gate's middle, everyone's bets on the left
        // and mine on the right. On a big gate they cover -155 to -5 and 5 to 155; on a small one
        // they meet at 0.
        var (amountX, amountY, amountWidth) = place.Big ? (80f, -38f, 150f) : (38f, -30f, 76f);
        gate.txtBetAll = Amount(tile, "Bet All", -amountX, amountY, amountWidth, Theme.Text, out gate.animAll);
        gate.txtBetMe = Amount(tile, "Bet Me", amountX, amountY, amountWidth, Theme.GoldLight, out gate.animMe);
        var winLose = Kit.Put(tile, FloatingGameKit.WinText("Win Lose", size.X - 20, 40, Theme.Title, out gate.txtWinLose),
            0, 0).Hidden();
        winLose.GetComponent<Label>()!.RaycastTarget = false;
        // The width is capped at 260: a big gate of 320 gets 260, a small one of 160 keeps 160,
        // and the text inside is 20 narrower.
        var notice = Kit.Put(tile, Kit.Picture(KitArt.Pill, Math.Min(size.X, 260), 62, "Gate Notice"), 0, 0).Hidden();
        var noticeText = Kit.Put(notice, Kit.Text("", Math.Min(size.X, 260) - 20, 56, Theme.Body, Theme.GoldLight,
            bold: true, wrap: true));
        gate.txtNotify = noticeText.GetComponent<Label>()!;
        notice.AddComponent<ZTAutohide>().time = 3f;
        gate.gNotify = notice;
        return gate;
    }

    /// <summary>
    /// Makes a money text that starts at 0. The pulse animator sits on the same node as the number
    /// and comes back separately, because the gate keeps the value and its animation in different
    /// fields.
    /// </summary>
    private static ZTTextValueChange Amount(Node tile, string name, float x, float y, float width, Color colour,
        out Animator? pulse)
    {
        var node = Kit.Put(tile, Kit.Text("0", width, 28, Theme.Label, colour, bold: true).Named(name), x, y);
        pulse = node.AddComponent<Animator>();
        pulse.Controller = XocDiaMotion.Pulse();
        var label = node.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth, label.BestFit) = (Theme.TextShade, 2f, true);
        var amount = node.AddComponent<ZTTextValueChange>();
        (amount.txtNumber, amount.isMoney) = (label, true);
        return amount;
    }

    private static void Seats(Node body, LGameXocXoc table)
    {
        for (var i = 0; i < SeatPlaces.Length; i++)
        {
            var (x, y) = SeatPlaces[i];
            // Seats start hidden, but their views are still listed, so uiPlayers has an entry for
            // all six places: 0 to 2 down the left column, 3 to 5 down the right. Node names count
            // from 1.
            Kit.Put(body, Seat("Seat " + (i + 1), out var view), x, y).Hidden();
            table.uiPlayers.Add(view);
        }
    }

    /// <summary>
    /// Copies the parts made by TableKit.Seat into a new player view and wires the click to it.
    /// Banker uses this method too, so a change here also alters the banker's seat.
    /// </summary>
    private static Node Seat(string name, out UIXocXocPlayer view)
    {
        var node = TableKit.Seat(name, out var parts);
        view = node.AddComponent<UIXocXocPlayer>();
        (view.imgAvatar, view.txtUsername, view.txtMoney) = (parts.Avatar, parts.Name, parts.Money);
        (view.gWinLose, view.txtWinLose, view.gEmpty, view.objDecorate) =
            (parts.Notice, parts.NoticeText, parts.Empty, parts.Decorate);
        node.OnClick(view.OnClickSeat);
        return node;
    }

    private static void MyPanel(Node body, LGameXocXoc table)
    {
        var panel = Kit.Put(body, Kit.Picture(KitArt.Pill, 290, 96, "My Panel"), -480, BottomY).Pin(Edge.BottomLeft);
        var avatar = Kit.Put(panel, Kit.Picture(TableArt.Avatars[0], 76, 76, "My Avatar"), -98, 0);
        Kit.Put(panel, Kit.Picture(KitArt.AvatarRing, 96, 96, "My Ring"), -98, 0);
        table.imgMyAvatar = avatar.GetComponent<Image>()!;
        var name = Kit.Put(panel, Kit.PlainText("", 180, 28, Theme.Body, Theme.Text), 40, 20);
        name.Name = "My Name";
        table.txtMyName = name.GetComponent<Label>()!;
        var coin = Kit.Put(panel, Kit.Picture(KitArt.Coin, 26, 26, "My Money Icon"), -36, -16);
        table.imgMyMoney = coin.GetComponent<Image>()!;
        // Index 0 is the gold coin that the money icon is built with, and index 1 is the jade
        // coin.
        table.sprMoneyIcon = [KitArt.Coin.Sprite, FloatingGameArt.CoinJade.Sprite];
        var money = Kit.Put(panel, Kit.Text("0", 150, 28, Theme.Label, Theme.GoldLight, TextAlignment.MiddleLeft,
            bold: true), 54, -16);
        money.Name = "txtMyMoney";
        money.GetComponent<Label>()!.RaycastTarget = true;
        table.txtMyMoney = money.AddComponent<ZTTextValueChange>();
        (table.txtMyMoney.txtNumber, table.txtMyMoney.isMoney) = (money.GetComponent<Label>(), true);
        // Both currency captions stand on the same spot and neither is hidden here. They go into
        // separate lists so that the table can show one and hide the other.
        table.gUiGolds.Add(Kit.Put(panel, Kit.Text("VÀNG", 60, 20, Theme.Caption, Theme.GoldLight), 110, 36));
        table.gUiCoints.Add(Kit.Put(panel, Kit.Text("XU", 60, 20, Theme.Caption, Theme.GoldLight), 110, 36));
    }

    private static void Chips(Node body, LGameXocXoc table)
    {
        var row = Kit.Put(body, Kit.Box("Chips", 400, 80), -30, BottomY);
        // Put before the chips so that it lies behind them. At 80 units it shows 8 around a chip
        // of 64 and still clears the neighbouring chip, and it takes no raycasts so that it can't
        // catch a click.
        var marker = Kit.Put(row, Kit.Picture(XocDiaArt.ChipMarker, 80, 80, "Chip Marker"));
        marker.GetComponent<Image>()!.RaycastTarget = false;
        table.gChipSelected = marker;
        for (var i = 0; i < ChipValues.Length; i++)
        {
            // The offsets are -152, -76, 0, 76 and 152, which leaves 12 units between chips and
            // keeps the outer edges at 184, within the row's half width of 200.
            var chip = Kit.Put(row, Kit.Chip(ChipValues[i]), (i - 2) * 76, 0);
            chip.SizeDelta = new Vector2(64, 64);
            chip.AddComponent<Button>().TargetGraphic = chip.GetComponent<Image>();
            var button = chip.AddComponent<UIXocXocChip>();
            (button.money, button.index) = (ChipValues[i], i);
            chip.OnClick(button.OnClickChip);
            table.uiChips.Add(button);
            // The sprite is read from the finished chip, so sprChips[i] is the picture of
            // ChipValues[i].
            table.sprChips.Add(chip.GetComponent<Image>()!.Sprite);
        }
    }

    /// <summary>
    /// Creates the action buttons; the out arguments store each one in the table before its click
    /// is wired.
    /// </summary>
    private static void Buttons(Node body, LGameXocXoc table)
    {
        Kit.Put(body, TableKit.Button("GẤP ĐÔI", ButtonStyle.Secondary, 130, 54, out table.btGapDoi), 275, BottomY)
            .OnClick(table.ButtonGapDoiClickListener);
        Kit.Put(body, TableKit.Button("HỦY", ButtonStyle.Secondary, 110, 54, out table.btHuyCuoc), 405, BottomY)
            .OnClick(table.ButtonHuyCuocClickListener);
        Kit.Put(body, TableKit.Button("ĐẶT CƯỢC", ButtonStyle.Primary, 150, 54, out table.btDatCuoc), 550, BottomY)
            .OnClick(table.ButtonDatCuocClickListener);
        // These three overlap the places of the three betting buttons above, so they start hidden,
        // and one set has to be hidden when the other is shown.
        Kit.Put(body, TableKit.Button("BÁN CHẴN", ButtonStyle.Primary, 140, 54, out table.btBanChan), 265, BottomY)
            .OnClick(table.ButtonBanChanClickListener).Hidden();
        Kit.Put(body, TableKit.Button("BÁN LẺ", ButtonStyle.Primary, 120, 54, out table.btBanLe), 400, BottomY)
            .OnClick(table.ButtonBanLeClickListener).Hidden();
        Kit.Put(body, TableKit.Button("CÂN TẤT", ButtonStyle.Success, 140, 54, out table.btCanTat), 540, BottomY)
            .OnClick(table.ButtonCanTatClickListener).Hidden();
        // The buy buttons are centred under the big gates at x -175 and 175. Their top edge is at
        // -203, just below the small gates, which end at -200.
        Kit.Put(body, TableKit.Button("MUA CHẴN", ButtonStyle.Success, 170, 46, out table.btMuaChan), -175, -226)
            .OnClick(table.ButtonMuaChanClickListener).Hidden();
        Kit.Put(body, TableKit.Button("MUA LẺ", ButtonStyle.Success, 170, 46, out table.btMuaLe), 175, -226)
            .OnClick(table.ButtonMuaLeClickListener).Hidden();
    }
}
