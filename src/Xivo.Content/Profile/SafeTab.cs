/*
 * Builds two tabs of the user-info window: the safe with its forms, and the safe's history. Each
 * method makes a hidden node, attaches the matching view component and binds the controls to that
 * view's fields. Amounts, history lines and the choice of panel are not decided here; they are
 * left to whoever holds the views.
 */
using Xivo.Client.Wallet.Profile;
using Xivo.Content.Look;
using Xivo.Content.Shop;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Content.Profile;

/// <summary>The safe box with its deposit and withdrawal forms, and its history as a paged table.</summary>
internal static class SafeTab
{
    /// <summary>
    /// Sizes the table and also counts the row nodes made for it, so one page holds at most eight
    /// lines.
    /// </summary>
    public const int HistoryRows = 8;

    private const float FieldWidth = 300f;
    private const float Width = 900f;

    public static Node Build()
    {
        var node = ProfileKit.View("Safe Deposit Box");
        var view = node.AddComponent<ViewSafeDepositBox>();
        var info = Kit.Put(node, ProfileKit.Panel("objInfoSafe", 960, 130), 0, 160).Bind(out view.objInfoSafe);
        Kit.Put(info, Kit.Picture(ProfileArt.Safe, 100, 100, "Safe"), -400, 0);
        Kit.Put(info, Kit.Column(6,
            ProfileKit.Value("XIVO hiện có", out view.txtUserMoney!, 520),
            ProfileKit.Money("Trong két", out view.txtQuantity!, 520, Theme.Jade)), 20, 0);
        // The labels exist only once the column above has run, and Value and Money return rows, so
        // they are named through the view's fields.
        view.txtUserMoney!.Node.Name = "txtUserMoney";
        view.txtQuantity!.Node.Name = "txtQuantity";

        // Shares its place and size with the forms panel below. Neither is hidden here, so the two
        // bound fields are the means of showing just one.
        var none = Kit.Put(node, ProfileKit.Panel("objPanelNonUpdatePhone", 960, 300), 0, -70)
            .Bind(out view.objPanelNonUpdatePhone);
        Kit.Put(none, Kit.Column(18,
            ProfileKit.Hint("Két sắt cần số điện thoại đã đăng ký: rút két phải có mã OTP gửi về số đó.", 700, 60),
            Kit.PrimaryButton("ĐĂNG KÝ SỐ", 240, 48).Bind(out view.btUpdatePhone)));

        var forms = Kit.Put(node, ProfileKit.Panel("objPanelUpdatedPhone", 960, 300), 0, -70)
            .Bind(out view.objPanelUpdatedPhone);
        // The two forms are 400 wide and centred at -235 and 235, which leaves 70 between them.
        // The minimum in the hint is text only; the field gets no limit here.
        Kit.Put(forms, Kit.Column(14,
            ProfileKit.Section("GỬI KÉT"),
            Kit.Field("Số XIVO gửi két", FieldMode.Integer, FieldWidth + 100).Bind(out view.inputFieldQuantitySendQuenro),
            ProfileKit.Hint("Tối thiểu 10.000 Xivo.", 400, 30),
            Kit.SuccessButton("GỬI KÉT", 200, 48).Bind(out view.btSendQuenro)), -235, 0);
        Kit.Put(forms, Kit.Column(14,
            ProfileKit.Section("RÚT KÉT"),
            Kit.Field("Số XIVO rút két", FieldMode.Integer, FieldWidth + 100).Bind(out view.inputFieldQuantityGetQuenro),
            Kit.Row(Theme.SmallGap,
                Kit.Field("Mã OTP rút két", FieldMode.Integer, 240).Bind(out view.inputFieldOTP),
                ProfileKit.Button("LẤY OTP", "Button OTP Rút Két").Bind(out view.btGetOTP)),
            Kit.PrimaryButton("RÚT KÉT", 200, 48).Bind(out view.btGetQuenro)), 235, 0);
        return node;
    }

    public static Node History()
    {
        var node = ProfileKit.View("Safe History");
        var view = node.AddComponent<ViewHistoryDepositBox>();
        // The same columns go to the table and to each row, which keeps cells under their
        // headings. A new column also needs another empty string in the TableRow call.
        TableColumn[] columns = [new("Thời gian", 1.4f), new("Số XIVO", 1), new("Loại", 0.8f)];
        var table = Kit.Put(node, Kit.Table(Width, HistoryRows, columns), 0, -10);
        var rows = table.Find("Body/" + Kit.TableRowsName)!;
        for (var i = 0; i < HistoryRows; i++)
        {
            // Rows are made once, empty and hidden, to be filled and shown later. Because they are
            // already hidden, the label search has to include inactive nodes.
            var row = Kit.TableRow(Width, columns, "", "", "").Hidden();
            row.SetParent(rows, keepWorldPlace: false);
            var line = row.AddComponent<ElementHistorySafes>();
            line.txt.AddRange(row.GetComponentsInChildren<Label>(includeInactive: true));
            view.uiHistoryItems.Add(line);
        }

        table.FindDeep(Kit.PageBarName)!.Bind(out view.ztHistoryPageController);
        return node;
    }
}
