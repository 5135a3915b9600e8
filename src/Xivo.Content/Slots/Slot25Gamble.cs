/*
 * Builds the gamble panel as a node tree and wires it to the UIMiniGameSlot25Line component it
 * returns. Build hangs the panel on the given body, fills the component's texts, labels and
 * sprites, then makes the boxes through Box and adds the two buttons. The component's fields are
 * the only link between the tree and the game logic, and Slot25Table keeps the returned component
 * as its minigame.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Slots.Slot25;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.Slots;

/// <summary>The gamble panel over the 25-line reels: the notice, the amount at stake and what a win would make of
/// it, three boxes, and the stop and continue buttons.</summary>
public static class Slot25Gamble
{
    public const int Boxes = 3;

    private static readonly Color Rest = new(0.84f, 0.84f, 0.84f);
    private static readonly Color Dimmed = new(0.5f, 0.48f, 0.52f);

    public static UIMiniGameSlot25Line Build(Node body, LGameSlot25Line table)
    {
        // Tall enough to cover the win banner under the reels too, rather than cutting through its amount.
        var panel = Kit.Put(body, Kit.Picture(KitArt.Panel, 760, 484, "Gamble"), 0, SlotTableKit.ReelsY - 20);
        var game = panel.AddComponent<UIMiniGameSlot25Line>();
        game.lLayer = table;
        (game.multiConfig, game.timeAutoHide) = (2f, 2f);
        // The wording assumes the multiplier of 2 set above and a limit of three rounds: 1,000 at
        // stake can become 2,000, 4,000, then 8,000. Changing either means rewriting these texts.
        game.strFirst = "Chọn một hộp: trúng thì tiền thắng nhân đôi, trượt thì mất hết!";
        game.strWin1 = "Nhân đôi rồi! Chơi tiếp hay dừng để nhận tiền?";
        game.strWin2 = "Lại nhân đôi! Còn một lượt cuối.";
        game.strWin3 = "Tuyệt vời! Đã nhân đôi cả ba lượt.";
        game.strLose = "Tiếc quá, hộp rỗng. Chúc may mắn lần sau!";
        var title = Kit.Put(panel, Kit.Text("LIỀU ĂN NHIỀU", 600, 48, Theme.Title, Theme.GoldLight, bold: true), 0, 200);
        var label = title.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 2f);
        game.txtNotify = Kit.Put(panel, Kit.Text("", 680, 40, Theme.Label, Theme.Text, wrap: true), 0, 152)
            .GetComponent<Label>()!;
        Kit.Put(panel, SlotKit.Readout("ĐANG CƯỢC", "txtCurrentMoney", 260, out game.txtCurrentMoney), -160, 86);
        Kit.Put(panel, SlotKit.Readout("NẾU THẮNG", "txtWinMoney", 260, out game.txtWinMoney), 160, 86);
        // Closed, win, empty: the component gets these by position alone, so a reorder changes
        // which picture each index yields.
        game.sprItems = [SlotArt.BoxClosed.Sprite, SlotArt.BoxWin.Sprite, SlotArt.BoxEmpty.Sprite];
        for (var i = 0; i < Boxes; i++)
        {
            var box = Box("Box " + (i + 1), out var face);
            // Gives x = -210, 0 and 210, leaving 60 between boxes 150 wide. The row is centred
            // only while Boxes is 3.
            Kit.Put(panel, box, (i - 1) * 210, -40);
            // The method is stored by name with the zero-based index as its argument, so "Box 1"
            // passes 0. SlotKit.OnClick throws if the node has no button, so Box must add one
            // first.
            box.OnClick(game, nameof(UIMiniGameSlot25Line.ButtonItemClickListener), i);
            game.btItems.Add(box.GetComponent<ZTButton>()!);
            game.imgItems.Add(face);
        }

        var stop = Kit.Put(panel, SlotKit.Button("DỪNG", ButtonStyle.Secondary, 200, 56, Theme.Label), -130, -186)
            .OnClick(game.ButtonNgungChoiClickListener);
        game.btNgungChoi = stop.GetComponent<ZTButton>()!;
        var go = Kit.Put(panel, SlotKit.Button("TIẾP TỤC", ButtonStyle.Primary, 200, 56, Theme.Label), 130, -186)
            .OnClick(game.ButtonTiepTucClickListener);
        game.btTiepTuc = go.GetComponent<ZTButton>()!;
        panel.SetActive(false);
        return game;
    }

    private static Node Box(string name, out Image face)
    {
        var node = Kit.Box(name, 150, 140);
        face = Kit.Paint(node, SlotArt.BoxClosed, raycast: true);
        face.Color = Rest;
        var button = node.AddComponent<ZTButton>();
        button.TargetGraphic = face;
        // The image and its two colours go into parallel collections, one entry in each; add
        // another image with both its colours.
        button.imageAll.Add(face);
        button.colorImageAll.Add(Dimmed);
        button.baseColorImageAll = [Rest];
        return node;
    }
}
