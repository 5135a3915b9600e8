/*
 * Lays the kit's pieces out on one screen, saves a picture for people to judge, and then checks
 * that a long amount shrinks to fit its badge. Pieces are placed on a frame with Kit.Put, and rows
 * and columns group those that belong together. The label is measured only after a frame has run,
 * because its fitted size comes from that pass.
 */
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Tests.Engine;

namespace Xivo.Tests.Content;

/// <summary>Every kit piece on one screen, for people to judge; and the fitting that keeps long amounts inside.</summary>
public sealed class KitSamplerTests : IDisposable
{
    /// <summary>
    /// Shared by the table and its rows, so the cells of each row line up with the headings; each
    /// row gives four cells in this order.
    /// </summary>
    private static readonly TableColumn[] Columns =
        [new("Phiên", 1), new("Thời gian", 1.6f), new("Đặt", 1.3f), new("Thắng", 1.3f)];

    private readonly Screen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void SamplerShowsEveryPieceAndLongAmountsFitTheirBadge()
    {
        // The backdrop goes in first so that the frame and its pieces are drawn over it.
        Kit.Adopt(screen.Root, Kit.Fill("Backdrop"));
        Kit.Paint(screen.Root.Find("Backdrop")!, KitArt.Backdrop);

        var frame = Kit.Put(screen.Root, Kit.Frame("BỘ GIAO DIỆN", new Vector2(1220, 620)), 0, -34);
        Kit.Put(frame, Kit.Tabs(150, "Lịch sử", "Xếp hạng", "Hướng dẫn"), -300, 240);
        Kit.Put(frame, Kit.Column(12,
            Kit.Field("Tên đăng nhập"),
            Kit.Field("Mật khẩu", FieldMode.Password),
            Kit.Field("Số tiền cược", FieldMode.Integer)), -370, 100);
        Kit.Put(frame, Kit.Row(14,
            Kit.PrimaryButton("ĐẶT CƯỢC", 170),
            Kit.SecondaryButton("HỦY", 130),
            Kit.SuccessButton("NHẬN THƯỞNG", 190)), -300, -34);

        var table = Kit.Put(frame, Kit.Table(560, 3, Columns), -300, -192);
        var rows = table.Find("Body/" + Kit.TableRowsName)!;
        // Rows are built with the same width of 560 as the table; the last one carries long
        // amounts to strain the columns.
        Kit.Adopt(rows, Kit.TableRow(560, Columns, "#102345", "21:05 28/12", "1.500.000", "+2.940.000"),
            Kit.TableRow(560, Columns, "#102344", "21:04 28/12", "50.000", "0"),
            Kit.TableRow(560, Columns, "#102343", "21:03 28/12", "999.999.999", "+1.959.999.998"));

        Kit.Put(frame, Kit.Row(10, Kit.Chip(1_000), Kit.Chip(50_000), Kit.Chip(500_000), Kit.Chip(10_000_000)),
            260, 220);
        // The negative gap makes the cards overlap like a held hand.
        Kit.Put(frame, Kit.Row(-18, Kit.Card(12), Kit.Card(38), Kit.Card(21), Kit.Card(8), Kit.Card(-1)), 170, 80);
        Kit.Put(frame, Kit.Column(8,
                Kit.Row(8, Kit.Die(1), Kit.Die(2), Kit.Die(3)),
                Kit.Row(8, Kit.Die(4), Kit.Die(5), Kit.Die(6))),
            455, 80);
        Kit.Put(frame, Kit.Row(12, Kit.Seat("Hoàng Thị Ngọc Ánh", 999_999_999), Kit.Seat("Khách_2024", 12_500)), 150,
            -150);
        // A nine-digit amount in a badge 200 wide, chosen to force the fitting that is checked
        // below.
        var badge = Kit.Put(frame, Kit.MoneyBadge(999_999_999, 200), 430, -110);
        Kit.Put(frame, Kit.Text("Ỗ Ậ Ữ Ặ ễ — chữ có dấu chồng vẫn nằm gọn", 460, 30, Theme.Body, Theme.TextMuted), 300,
            -270);

        screen.World.Frame();
        Screenshot.Save(screen.World, Shots.PathFor("kit-sampler"), screen.Renderer);

        var amount = badge.Find("Amount")!.GetComponent<Label>()!;
        Assert.Equal("999.999.999", amount.Text);
        Assert.InRange(amount.FittedFontSize, Theme.Caption, Theme.Label);
        // PreferredWidth is measured at the full FontSize, so it is scaled to the fitted size
        // first. A text 240 wide at size 24, fitted at 18, takes 240 × 18 / 24 = 180. One unit is
        // allowed for rounding.
        Assert.True(amount.PreferredWidth * amount.FittedFontSize / amount.FontSize <= amount.Node.Size.X + 1);
    }
}
