using System.Globalization;
using Xivo.Client.Framework.Reels;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Core;

/// <summary>Builds the pay-line picker of a 20-line reel machine: a toggle per line and four quick choices.</summary>
public static class LinePickerKit
{
    public const int Lines = 20;
    private const int Columns = 5;
    private const float LineButton = 72f;
    private const float Gap = 14f;
    private static readonly Vector2 PanelSize = new(660, 500);
    private static readonly Color SelectedLight = Color.White.WithAlpha(0.9f);

    /// <summary>The picker panel, hidden until a game opens it with <see cref="UISelectLine.Init"/>.</summary>
    public static Node Panel(string title = "CHỌN DÒNG")
    {
        var root = new Node("Line Picker") { SizeDelta = PanelSize };
        var picker = new UISelectLine();
        var frame = Kit.Frame(title, PanelSize);
        frame.SetParent(root, keepWorldPlace: false);
        root.AddComponent(picker);
        frame.GetComponentsInChildren<Button>(includeInactive: true)[0].Node.OnClick(picker.ButtonCloseClickListener);

        var lines = Enumerable.Range(1, Lines).Select(id => LineToggle(picker, id)).ToArray();
        Kit.Put(frame, Kit.Grid(new Vector2(LineButton, LineButton), Columns, Gap, lines), 0, 30);
        var choices = Kit.Row(Gap,
            Kit.SecondaryButton("Dòng lẻ", 144, 52).OnClick(picker.ButtonLeClickListener),
            Kit.SecondaryButton("Dòng chẵn", 144, 52).OnClick(picker.ButtonChanClickListener),
            Kit.SuccessButton("Tất cả", 144, 52).OnClick(picker.ButtonAllClickListener),
            Kit.PrimaryButton("Bỏ chọn", 144, 52).OnClick(picker.ButtonNullClickListener));
        Kit.Put(frame, choices, 0, -(PanelSize.Y / 2) + 60);
        root.SetActive(false);
        return root;
    }

    private static Node LineToggle(UISelectLine picker, int id)
    {
        var number = id.ToString(CultureInfo.InvariantCulture);
        var node = Kit.Box("Line " + number, LineButton, LineButton);
        var face = Kit.Paint(node, KitArt.PageButton, raycast: true);
        node.AddComponent<Button>().TargetGraphic = face;
        // The selection shows as a gold light over the button, apart from the button's own hover and press look.
        var light = Kit.Put(node, Kit.Picture(KitArt.TabOn, LineButton, LineButton, "Selected"));
        var mark = light.GetComponent<Image>()!;
        mark.RaycastTarget = false;
        var caption = Kit.Text(number, LineButton - 12, LineButton - 12, Theme.Title, Theme.Text, bold: true);
        caption.SetParent(node, keepWorldPlace: false);
        // Like the kit's buttons, the caption takes the touch and hands it to its button.
        var label = caption.GetComponent<Label>()!;
        (label.RaycastTarget, label.OutlineColor, label.OutlineWidth) = (true, Theme.TextShade, 2.5f);
        var toggle = new ButtonSelectLine { imgSelect = mark, id = id, cSelect = [SelectedLight, Color.Clear] };
        node.AddComponent(toggle);
        node.OnClick(toggle.ButtonClickListener);
        picker.buttons.Add(toggle);
        return node;
    }
}
