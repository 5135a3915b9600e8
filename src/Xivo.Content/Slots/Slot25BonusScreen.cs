/*
 * Builds the bonus screen of the 25-line game in two stages that share one body: twelve cards,
 * then a hidden panel of three chests. Item makes both kinds of tile, and only chests receive
 * multiplier pictures. The running total beside the cards and the final total above the chests are
 * separate texts, each turned into a counting amount by Counting. The layer keeps references to
 * all of these and is left to drive them.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Slots.Slot25;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Slots;

/// <summary>The 25-line bonus game: twelve cards for the walk, the total and the timer beside them, then the panel
/// of three multiplier chests with the total.</summary>
public static class Slot25BonusScreen
{
    public const int Tiles = 12;
    public const int Chests = 3;

    public static Node Build(SlotTheme theme) => Kit.Layer<LGameSlot25LineBonus>(UILayerKey.LGameSlot25LineBonus,
        UILayer.AnimType.None, bonus =>
        {
            var body = Kit.Screen("Bonus");
            Kit.Put(body, SlotKit.Backdrop(theme));
            var title = Kit.Put(body, Kit.Text("BONUS: MỞ Ô TỚI CỜ ĐỎ", 800, 60, Theme.Display, theme.Accent, bold: true), 0, 300);
            var label = title.GetComponent<Label>()!;
            (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 3f);
            // The cards share this list. A face's index is its meaning: 0 the closed card, 1 the
            // coins, 2 the finish.
            List<Sprite> tileFaces = [SlotArt.BonusCard.Sprite, SlotArt.BonusCoins.Sprite, SlotArt.BonusFinish.Sprite];
            var items = Kit.Put(body, Kit.Box("Items", 900, 460), -120, -20);
            bonus.canvasItems = items.AddComponent<CanvasGroup>();
            for (var i = 0; i < Tiles; i++)
            {
                var tile = Item("Tile " + (i + 1), SlotArt.BonusCard, tileFaces, null);
                // Four columns centred on 0 and three rows counted downwards. The last card, index
                // 11, is column 3, row 2 and lands at (300, -150).
                Kit.Put(items, tile.Node, ((i % 4) - 1.5f) * 200, 150 - ((i / 4) * 150));
                bonus.uiItems.Add(tile);
            }

            bonus.gChets = Kit.Put(body, Kit.Picture(KitArt.Panel, 820, 420, "gChets"), -120, -20);
            Kit.Put(bonus.gChets, Kit.Text("CHỌN MỘT RƯƠNG NHÂN THƯỞNG", 700, 44, Theme.Title, Theme.GoldLight, bold: true),
                0, 160);
            var finish = Kit.Put(bonus.gChets, Kit.Text("0", 400, 50, Theme.Display, Theme.GoldLight, bold: true), 0, 106);
            finish.Name = "txtTotalWinFinish";
            bonus.txtTotalWinFinish = Counting(finish);
            // ToList runs the query once, so the chests share one ready list instead of repeating
            // the selection.
            var multis = SlotArt.Multipliers.Select(m => m.Sprite).ToList();
            // The closed chest fills the first three places so that the open chest sits at index 3
            // and the decoy at index 4. Dropping the repeats would shift both.
            List<Sprite> chestFaces =
            [
                SlotArt.Chest.Sprite, SlotArt.Chest.Sprite, SlotArt.Chest.Sprite, SlotArt.ChestOpen.Sprite,
                SlotArt.ChestDecoy.Sprite,
            ];
            for (var i = 0; i < Chests; i++)
            {
                var chest = Item("Chest " + (i + 1), SlotArt.Chest, chestFaces, multis);
                Kit.Put(bonus.gChets, chest.Node, (i - 1) * 240, -50);
                bonus.uiChests.Add(chest);
            }

            // Hidden only after the chests and the final total are in place, so the layer can show
            // the finished panel by switching on this one node.
            bonus.gChets.SetActive(false);
            Side(body, bonus);
            return body;
        });

    /// <summary>
    /// The node must already carry a label, as those made by Kit.Text do here, because the counter
    /// writes through the reference taken from that same node. Setting isMoney marks the number as
    /// an amount of money.
    /// </summary>
    private static ZTTextValueChange Counting(Node node)
    {
        var amount = node.AddComponent<ZTTextValueChange>();
        (amount.txtNumber, amount.isMoney) = (node.GetComponent<Label>(), true);
        return amount;
    }

    /// <summary>
    /// Fills txtTotalWin and countDown. The "0" and "20" are only starting texts.
    /// </summary>
    private static void Side(Node body, LGameSlot25LineBonus bonus)
    {
        var panel = Kit.Put(body, Kit.Picture(KitArt.Panel, 260, 320, "Side"), 480, -20);
        Kit.Put(panel, Kit.Text("TỔNG THẮNG", 220, 26, Theme.Body, Theme.TextMuted), 0, 110);
        var total = Kit.Put(panel, Kit.Text("0", 220, 44, Theme.Title, Theme.GoldLight, bold: true), 0, 72);
        total.Name = "txtTotalWin";
        bonus.txtTotalWin = Counting(total);
        Kit.Put(panel, Kit.Text("THỜI GIAN", 220, 26, Theme.Body, Theme.TextMuted), 0, -10);
        var timer = Kit.Put(panel, Kit.Text("20", 220, 44, Theme.Title, Theme.Text, bold: true), 0, -50);
        bonus.countDown = timer.AddComponent<ZTCountDown>();
        bonus.countDown.txtCountDown = timer.GetComponent<Label>();
    }

    /// <summary>
    /// Creates one clickable tile. Passing null for multis leaves imgMulti and sprMultis unset,
    /// which is the case for cards, so code handling a card must not rely on them.
    /// </summary>
    private static UILGameSlot25LineBonusItem Item(string name, ArtPiece closed, List<Sprite> faces, List<Sprite>? multis)
    {
        var item = SlotKit.BonusTile<UILGameSlot25LineBonusItem>(name, closed, faces, 170, 150, 140, 160, -60);
        var node = item.Node;
        // The multiplier picture lies over the chest, so it is taken out of pointer hits to let a
        // tap reach the chest itself. It starts hidden, and its first picture is only an initial
        // one, since the full set goes into sprMultis.
        if (multis != null)
        {
            var multi = Kit.Put(node, Kit.Picture(SlotArt.Multipliers[1], 84, 84, "imgMulti"), 0, 20);
            multi.GetComponent<Image>()!.RaycastTarget = false;
            (item.imgMulti, item.sprMultis) = (multi.GetComponent<Image>(), multis);
            multi.SetActive(false);
        }

        node.OnClick(item.ButtonClickListener);
        return item;
    }
}
