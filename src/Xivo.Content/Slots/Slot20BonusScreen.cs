/*
 * Builds the bonus screen of the 20-line game and fills in the fields of its layer. Build creates
 * the twelve baskets, a hidden panel of three chests and a side panel, storing each interactive
 * part in the layer as it goes. Baskets and chests come from the same Tile helper and share one
 * list of face pictures. Nothing here decides a prize: the texts start with placeholder values,
 * and each tile's click goes to the tile's own listener.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Slots.Slot20;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Slots;

/// <summary>The 20-line bonus game: twelve bamboo baskets to pick, the chest panel, the picks left, the multiplier,
/// the total and the timer.</summary>
public static class Slot20BonusScreen
{
    /// <summary>
    /// The layout puts four tiles in a row, so twelve fill three rows. A larger number would start
    /// a fourth row at y -300, outside the 460-high box.
    /// </summary>
    public const int Tiles = 12;
    public const int Chests = 3;

    public static readonly ArtPiece Basket = new("slot-bonus-basket", 120, 120, 0, Look.Svg.Document(120, 120,
        "<ellipse cx='60' cy='96' rx='48' ry='12' fill='#3A2410' opacity='0.5'/>"
        + "<path d='M14 44 h92 l-10 54 q-36 12 -72 0z' fill='#C8912B' stroke='#6E4716' stroke-width='3'/>"
        + "<path d='M22 58 h76 M26 72 h68 M30 86 h60' stroke='#8A5A16' stroke-width='3'/>"
        + "<path d='M40 44 v52 M60 44 v56 M80 44 v52' stroke='#8A5A16' stroke-width='2'/>"
        + "<path d='M24 44 q36 -40 72 0' stroke='#6E4716' stroke-width='5' fill='none'/>"));

    public static readonly ArtPiece Key = new("slot-bonus-key", 120, 120, 0, Look.Svg.Document(120, 120,
        "<circle cx='40' cy='60' r='22' fill='none' stroke='#E2B651' stroke-width='10'/>"
        + "<path d='M60 60 h46 M92 60 v16 M102 60 v12' stroke='#E2B651' stroke-width='10' stroke-linecap='round'/>"));

    public static readonly ArtPiece Coins = new("slot-bonus-coins", 120, 120, 0, Look.Svg.Document(120, 120,
        "<ellipse cx='60' cy='84' rx='40' ry='14' fill='#C8912B' stroke='#6E4716' stroke-width='3'/>"
        + "<ellipse cx='60' cy='70' rx='40' ry='14' fill='#E2B651' stroke='#6E4716' stroke-width='3'/>"
        + "<ellipse cx='60' cy='56' rx='40' ry='14' fill='#FFE9A8' stroke='#6E4716' stroke-width='3'/>"));

    public static IEnumerable<ArtPiece> All => [Basket, Key, Coins];

    /// <summary>
    /// Tiles and chests are appended to the layer's lists in the order they are created, so list
    /// index 0 is "Tile 1" or "Chest 1".
    /// </summary>
    public static Node Build(SlotTheme theme) => Kit.Layer<LGameSlot20LineBonus>(UILayerKey.LGameSlot20LineBonus,
        UILayer.AnimType.None, bonus =>
        {
            var body = Kit.Screen("Bonus");
            Kit.Put(body, SlotKit.Backdrop(theme));
            Kit.Put(body, Kit.Text("BONUS: CHỌN GIỎ TRE", 800, 60, Theme.Display, theme.Accent, bold: true), 0, 300);
            var faces = Faces(theme);
            var items = Kit.Put(body, Kit.Box("Items", 900, 460), -120, -20);
            bonus.canvasItems = items.AddComponent<CanvasGroup>();
            for (var i = 0; i < Tiles; i++)
            {
                var tile = Tile("Tile " + (i + 1), faces);
                // The remainder picks the column (x -300, -100, 100 or 300) and the whole-number
                // division picks the row (y 150, 0 or -150). Tile index 6 is column 2, row 1, so
                // it lands at (100, 0).
                Kit.Put(items, tile.Node, ((i % 4) - 1.5f) * 200, 150 - ((i / 4) * 150));
                bonus.uiItems.Add(tile);
            }

            // Placed at the same spot as the baskets and added after them. It stays switched off
            // once filled, so the screen opens on the baskets.
            bonus.gChets = Kit.Put(body, Kit.Picture(KitArt.Panel, 760, 360, "gChets"), -120, -20);
            Kit.Put(bonus.gChets, Kit.Text("CHỌN MỘT RƯƠNG", 600, 44, Theme.Title, Theme.GoldLight, bold: true), 0, 130);
            for (var i = 0; i < Chests; i++)
            {
                var chest = Tile("Chest " + (i + 1), faces);
                // Subtracting 1 centres the three chests, at x -220, 0 and 220.
                Kit.Put(bonus.gChets, chest.Node, (i - 1) * 220, -20);
                bonus.uiChests.Add(chest);
            }

            bonus.gChets.SetActive(false);
            Side(body, bonus, theme);
            return body;
        });

    /// <summary>
    /// Pairs each fixed caption with a value text and hands the value to the layer. The total and
    /// the timer also get a helper component on the same node as their label, and the helper must
    /// be pointed at that label to have a text to write to.
    /// </summary>
    private static void Side(Node body, LGameSlot20LineBonus bonus, SlotTheme theme)
    {
        var panel = Kit.Put(body, Kit.Picture(KitArt.Panel, 260, 420, "Side"), 480, -20);
        Kit.Put(panel, Kit.Text("LƯỢT MỞ", 220, 26, Theme.Body, Theme.TextMuted), 0, 160);
        bonus.txtLuotMo = Kit.Put(panel, Kit.Text("0", 220, 40, Theme.Title, Theme.Text, bold: true), 0, 124)
            .GetComponent<Label>()!;
        Kit.Put(panel, Kit.Text("HỆ SỐ", 220, 26, Theme.Body, Theme.TextMuted), 0, 76);
        bonus.txtHeSo = Kit.Put(panel, Kit.Text("1", 220, 40, Theme.Title, theme.Accent, bold: true), 0, 40)
            .GetComponent<Label>()!;
        Kit.Put(panel, Kit.Text("TỔNG THẮNG", 220, 26, Theme.Body, Theme.TextMuted), 0, -8);
        var total = Kit.Put(panel, Kit.Text("0", 220, 44, Theme.Title, Theme.GoldLight, bold: true), 0, -46);
        total.Name = "txtTotalWin";
        bonus.txtTotalWin = total.AddComponent<ZTTextValueChange>();
        (bonus.txtTotalWin.txtNumber, bonus.txtTotalWin.isMoney) = (total.GetComponent<Label>(), true);
        Kit.Put(panel, Kit.Text("THỜI GIAN", 220, 26, Theme.Body, Theme.TextMuted), 0, -100);
        var timer = Kit.Put(panel, Kit.Text("20", 220, 44, Theme.Title, Theme.Text, bold: true), 0, -140);
        bonus.countDown = timer.AddComponent<ZTCountDown>();
        bonus.countDown.txtCountDown = timer.GetComponent<Label>();
    }

    /// <summary>
    /// Positions matter to whatever selects a face by index: 0 is the closed basket, 1 the key, 2
    /// and 4 the theme's third symbol, 3 and 5 the coins. The theme needs at least three symbols,
    /// or the lookup throws.
    /// </summary>
    private static List<Sprite> Faces(SlotTheme theme) =>
        [Basket.Sprite, Key.Sprite, theme.Symbols[2].Sprite, Coins.Sprite, theme.Symbols[2].Sprite, Coins.Sprite];

    /// <summary>
    /// The basket is the closed picture for chests as well as tiles. The click can be attached only
    /// after the tile exists, because the listener belongs to that item.
    /// </summary>
    private static UILGameSlot20LineBonusItem Tile(string name, List<Sprite> faces)
    {
        var item = SlotKit.BonusTile<UILGameSlot20LineBonusItem>(name, Basket, faces, 150, 140, 120, 150, -56);
        item.Node.OnClick(item.ButtonClickListener);
        return item;
    }
}
