using Xivo.Client.Wallet.Shop;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Shop;

/// <summary>Pieces the shop's screens repeat: captions beside fields, drop-downs, price lists and channel buttons.</summary>
internal static class ShopKit
{
    public const float ViewWidth = 1000f;
    public const float ViewHeight = 470f;
    public const float CaptionWidth = 170f;

    /// <summary>A tab's view: a node of the view area's size, starting inactive.</summary>
    public static Node View(string name) => Kit.Box(name, ViewWidth, ViewHeight).Hidden();

    /// <summary>A caption and the control it names, side by side.</summary>
    public static Node Labeled(string caption, Node control) => Kit.Row(Theme.Gap,
        Kit.Text(caption, CaptionWidth, Kit.FieldHeight, Theme.Body, Theme.TextMuted, TextAlignment.MiddleRight),
        control);

    /// <summary>A texts line: a muted caption and a value label the screen fills.</summary>
    public static Node Value(string caption, out Label value, float width = 420, Color? color = null)
    {
        var row = Kit.Row(Theme.Gap,
            Kit.Text(caption, CaptionWidth, 34, Theme.Body, Theme.TextMuted, TextAlignment.MiddleRight),
            Kit.Text("", width - CaptionWidth - Theme.Gap, 34, Theme.Label, color ?? Theme.GoldLight, TextAlignment.MiddleLeft)
                .Into(out value));
        value.Bold = true;
        return row;
    }

    /// <summary>A drop-down on the field look, its chosen option as the caption and a gold chevron.</summary>
    public static Node Dropdown(string prompt, out Dropdown dropdown, float width = Kit.FieldWidth)
    {
        var node = Kit.Picture(KitArt.Field, width, Kit.FieldHeight, "Dropdown " + prompt);
        node.GetComponent<Xivo.Engine.Drawing.Image>()!.RaycastTarget = true;
        dropdown = node.AddComponent<Dropdown>();
        var caption = Kit.Put(node, Kit.Text(prompt, width - 60, Kit.FieldHeight - 10, Theme.Label, Theme.Text,
            TextAlignment.MiddleLeft), -14, 0);
        caption.Name = "Caption";
        dropdown.Caption = caption.GetComponent<Label>();
        dropdown.Options.Add(prompt);
        Kit.Put(node, Kit.Picture(ShopArt.Chevron, 24, 24, "Chevron"), (width / 2) - 24, 0);
        return node;
    }

    /// <summary>A big channel button: its picture above its caption on a plum face.</summary>
    public static Node Channel(string caption, ArtPiece art)
    {
        var node = Kit.SecondaryButton("", 220, 170);
        node.Name = "Channel " + caption;
        Kit.Put(node, Kit.Picture(art, 96, 72, "Picture"), 0, 22);
        var text = Kit.Put(node, Kit.Text(caption, 200, 34, Theme.Label, Theme.GoldLight, bold: true), 0, -52);
        text.GetComponent<Label>()!.RaycastTarget = true;
        return node;
    }

    /// <summary>The four type toggles: three carriers and MoMo, by name, in one group, all off.</summary>
    public static Node TypeToggles(List<Toggle?> toggles)
    {
        var row = Kit.Tabs(150, "Viettel", "Mobiphone", "Vinaphone", "MoMo");
        foreach (var toggle in row.GetComponentsInChildren<Toggle>(includeInactive: true))
        {
            toggle.SetIsOnWithoutNotify(false);

            // Card types show once the offer says they are open; the MoMo toggle is shown where MoMo is offered.
            if (toggles.Count < 3)
            {
                toggle.Node.Hidden();
            }

            toggles.Add(toggle);
        }

        return row;
    }

    /// <summary>A price list of six rows: face value, then the promotion when there is a column for it, then the
    /// Gold.</summary>
    public static Node PriceRows(List<ElementRateConvert?> rows, float width, params string[] titles)
    {
        var columns = titles.Select(t => new TableColumn(t, 1)).ToArray();
        var table = Kit.Table(width, PriceRowCount, columns, paged: false);
        var body = table.Find("Body/" + Kit.TableRowsName)!;
        for (var i = 0; i < PriceRowCount; i++)
        {
            var row = Kit.TableRow(width, columns, [.. titles.Select(_ => "")]);
            row.SetParent(body, keepWorldPlace: false);
            var line = row.AddComponent<ElementRateConvert>();
            var cells = row.GetComponentsInChildren<Label>(includeInactive: true).ToList();
            line.txtPrice = cells[0];
            line.txtKM = titles.Length > 2 ? cells[1] : null;
            line.txtChip = cells[^1];
            line.txtChip.Color = Theme.GoldLight;
            row.Hidden();
            rows.Add(line);
        }

        return table;
    }

    public const int PriceRowCount = 6;
}
