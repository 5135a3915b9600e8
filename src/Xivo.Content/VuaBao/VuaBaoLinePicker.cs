/*
 * Builds the overlay in which a player chooses pay lines: a scrim over the whole area, a framed
 * grid of numbered toggles, the quick choices and a button to finish. Build creates the
 * UISelectLine component first, because the toggles and buttons bind to its listeners, and hands
 * it back through the out parameter along with the node.
 */
using System.Globalization;
using Xivo.Client.Framework.Reels;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.VuaBao;

/// <summary>The line picker over the Vua Bão window: a toggle per line and the four quick choices.</summary>
public static class VuaBaoLinePicker
{
    private const float Toggle = 70f;

    public static Node Build(out UISelectLine picker)
    {
        var node = Kit.Fill("Line Picker");
        Kit.Paint(node, KitArt.Scrim, raycast: true);
        picker = node.AddComponent<UISelectLine>();
        var frame = Kit.Put(node, Kit.Frame("CHỌN DÒNG", new Vector2(620, 470)));
        frame.Find("Close")!.OnClick(picker.ButtonCloseClickListener);
        var toggles = new List<Node>();
        // Runs from 1 up to and including the count, since line numbers start at 1.
        for (var n = 1; n <= VuaBaoLines.Count; n++)
        {
            toggles.Add(LineToggle(picker, n));
        }

        Kit.Put(frame, Kit.Grid(new Vector2(Toggle, 56), 5, Theme.SmallGap * 1.5f, [.. toggles]), 0, 40);
        Kit.Put(frame, Kit.Row(Theme.SmallGap,
            Kit.SecondaryButton("DÒNG LẺ", 138, 50).OnClick(picker.ButtonLeClickListener),
            Kit.SecondaryButton("DÒNG CHẴN", 138, 50).OnClick(picker.ButtonChanClickListener),
            Kit.SecondaryButton("TẤT CẢ", 138, 50).OnClick(picker.ButtonAllClickListener),
            Kit.SecondaryButton("BỎ CHỌN", 138, 50).OnClick(picker.ButtonNullClickListener)), 0, -138);
        Kit.Put(frame, Kit.PrimaryButton("XONG", 180, 52).OnClick(picker.ButtonCloseClickListener), 0, -198);
        return node;
    }

    private static Node LineToggle(UISelectLine picker, int line)
    {
        var caption = line.ToString(CultureInfo.InvariantCulture);
        var node = Kit.Box("Line " + caption, Toggle, 56);
        // Each toggle is painted with the TabOn art at first. The same image serves as the
        // button's imgSelect and as the target graphic, so both act on one picture.
        var face = Kit.Paint(node, KitArt.TabOn, raycast: true);
        face.Type = ImageType.Sliced;
        var button = node.AddComponent<ButtonSelectLine>();
        button.imgSelect = face;
        button.id = line;
        node.AddComponent<Button>().TargetGraphic = face;
        node.OnClick(button.ButtonClickListener);
        var text = Kit.Put(node, Kit.Text(caption, Toggle - 8, 44, Theme.Label, Theme.TextOnGold, bold: true));
        text.GetComponent<Label>()!.RaycastTarget = true;
        // Toggles are added in line order, so the one with id 7 is at index 6 of the list.
        picker.buttons.Add(button);
        return node;
    }
}
