using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Look;

/// <summary>A column of a table: its title and its share of the width.</summary>
public readonly record struct TableColumn(string Title, float Share);

/// <summary>Lists, money and the pieces of the card and dice tables.</summary>
public static partial class Kit
{
    public const float TableHeaderHeight = 44f;
    public const float TableRowHeight = 40f;
    public const float PageBarHeight = 52f;
    public const float CardWidth = 80f;
    public const float CardHeight = 112f;
    public const float DieSize = 64f;
    public const float ChipSize = 72f;
    public const float BadgeHeight = 44f;

    /// <summary>Names of the table's parts, for the screens that fill it.</summary>
    public const string TableRowsName = "Rows";

    public const string PageBarName = "Page Bar";

    /// <summary>A list with a header of column titles, a body whose "Rows" node takes the row copies, and a page bar
    /// under it (<see cref="PageBar"/>) unless the list is not paged.</summary>
    public static Node Table(float width, int visibleRows, TableColumn[] columns, bool paged = true,
        float rowHeight = TableRowHeight)
    {
        var bodyHeight = visibleRows * rowHeight;
        var node = Box("Table", width, TableHeaderHeight + bodyHeight + PageBarHeight);
        var top = (node.SizeDelta.Y / 2) - (TableHeaderHeight / 2);
        var header = Put(node, Picture(KitArt.TableHeader, width, TableHeaderHeight, "Header"), 0, top);
        Cells(header, width, columns, c => c.Title, Theme.TextMuted, bold: true);

        var bodyY = top - (TableHeaderHeight / 2) - (bodyHeight / 2);
        var body = Put(node, Picture(KitArt.TableBody, width, bodyHeight, "Body"), 0, bodyY);
        var rows = Put(body, Fill(TableRowsName));
        var column = rows.AddComponent<ColumnLayout>();
        column.ControlChildWidth = true;
        var slotY = bodyY - (bodyHeight / 2) - (PageBarHeight / 2);
        var slot = Put(node, Box(PageBarName + " Slot", width, PageBarHeight), 0, slotY);
        if (paged)
        {
            Put(slot, PageBar(), 0, -2);
        }

        return node;
    }

    /// <summary>A row of a table: one cell per column with the given texts.</summary>
    public static Node TableRow(float width, TableColumn[] columns, params string[] texts)
    {
        var row = Picture(KitArt.TableRow, width, TableRowHeight, "Row");
        var index = 0;
        Cells(row, width, columns, _ => index < texts.Length ? texts[index++] : "", Theme.Text, bold: false);
        return row;
    }

    /// <summary>A casino chip whose colour follows its value, with the short amount on it.</summary>
    public static Node Chip(long value)
    {
        var art = value switch
        {
            < 10_000 => KitArt.ChipJade,
            < 100_000 => KitArt.ChipRed,
            < 1_000_000 => KitArt.ChipPlum,
            _ => KitArt.ChipGold,
        };
        var node = Picture(art, ChipSize, ChipSize, "Chip " + value.ToString(CultureInfo.InvariantCulture));
        node.GetComponent<Image>()!.RaycastTarget = true;
        var text = Put(node, Text(ZTCommon.ConvertSubMoneyString(value, 4, false), 38, 26, Theme.Label, Theme.Text,
            bold: true));
        var label = text.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth, label.RaycastTarget) = (Theme.TextShade, 2f, true);
        return node;
    }

    /// <summary>A playing card by id (0..51); outside the deck, its back.</summary>
    public static Node Card(int cardId)
    {
        var face = ZTCommon.ConvertCardIdToString(cardId);
        if (face.Length == 0)
        {
            return Picture(KitArt.CardBack, CardWidth, CardHeight, "Card Back");
        }

        var node = Picture(KitArt.CardFront, CardWidth, CardHeight, "Card " + face);
        var red = face.EndsWith('[') || face.EndsWith('{');
        var ink = red ? Theme.SuitRed : Theme.SuitBlack;
        var corner = Put(node, Text(face, 46, 30, 22, ink, TextAlignment.TopLeft, bold: true), -12, 35);
        corner.GetComponent<Label>()!.CardFace = true;
        var pip = Put(node, Text(face[^1..], 60, 56, 46, ink), 4, -12);
        pip.GetComponent<Label>()!.CardFace = true;
        return node;
    }

    /// <summary>A die showing a face from 1 to 6.</summary>
    public static Node Die(int face) =>
        Picture(KitArt.DiceFaces[Math.Clamp(face, 1, 6) - 1], DieSize, DieSize, "Die " + face.ToString(CultureInfo.InvariantCulture));

    /// <summary>A money badge: a gold coin and the full amount, shrinking to fit nine digits and more; its animated
    /// number counts changes up or down.</summary>
    public static Node MoneyBadge(long amount, float width = 200)
    {
        var node = Picture(KitArt.Pill, width, BadgeHeight, "Money");
        var coin = KitArt.Coin;
        Put(node, Picture(coin, 36, 36, "Coin"), (-width / 2) + 22, 0);
        var text = Put(node, Text(ZTCommon.ConvertStringMoney(amount), width - 58, BadgeHeight - 10, Theme.Label,
            Theme.GoldLight, TextAlignment.MiddleRight, bold: true), 14, 0);
        text.Name = "Amount";
        var counter = node.AddComponent<ZTTextValueChange>();
        (counter.txtNumber, counter.isMoney) = (text.GetComponent<Label>(), true);
        return node;
    }

    /// <summary>A seat: the player's avatar in a glowing gold ring, the name (never markup) and the money.</summary>
    public static Node Seat(string playerName, long money)
    {
        const float width = 150;
        var node = Box("Seat", width, 196);
        Put(node, Picture(KitArt.Avatar, 92, 92, "Avatar"), 0, 46);
        Put(node, Picture(KitArt.AvatarRing, 116, 116, "Ring"), 0, 46);
        var name = Put(node, PlainText(playerName, width, 26, Theme.Body, Theme.Text), 0, -24);
        name.Name = "Name";
        var label = name.GetComponent<Label>()!;
        (label.Bold, label.OutlineColor, label.OutlineWidth) = (true, Theme.TextShade, 2f);
        Put(node, MoneyBadge(money, width), 0, -70);
        return node;
    }

    /// <summary>A progress bar: a sunken track, a gold fill ("Fill", filled from the left), a caption ("Text").</summary>
    public static Node ProgressBar()
    {
        var track = KitArt.ProgressTrack;
        var node = Box("Progress", track.Width, track.Height + 34);
        var bar = Put(node, Picture(track, track.Width, track.Height, "Track"), 0, -17);
        var fill = Put(bar, Picture(KitArt.ProgressFill, track.Width, track.Height, "Fill"));
        var image = fill.GetComponent<Image>()!;
        (image.Type, image.FillMethod, image.FillAmount) = (ImageType.Filled, FillMethod.Horizontal, 0f);
        var text = Put(node, Text("0%", 200, 28, Theme.Label, Theme.GoldLight, bold: true), 0, 16);
        text.Name = "Text";
        return node;
    }

    private static void Cells(Node row, float width, TableColumn[] columns, Func<TableColumn, string> text, Color color,
        bool bold)
    {
        var total = columns.Sum(c => c.Share);
        var left = -width / 2;
        foreach (var column in columns)
        {
            var cellWidth = width * column.Share / total;
            var cell = Put(row, PlainText(text(column), cellWidth - 12, TableRowHeight - 8, Theme.Body, color),
                left + (cellWidth / 2), 0);
            cell.Name = "Cell " + column.Title;
            cell.GetComponent<Label>()!.Bold = bold;
            left += cellWidth;
        }
    }
}
