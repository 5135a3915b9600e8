/*
 * Fills one row of the cash-out history from a record and keeps that record, so that a later click
 * on the button can open a pop-up with the card's code and serial.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Shop;

/// <summary>One cash-out: type, times, state, and the paid card's code and serial behind its button.</summary>
public sealed class ElementHistoryDoiThuong : Component
{
    public const string InfoTitle = "Thông tin thẻ";

    public Button? btGetInfo;

    public Label? txtTypeCard;

    public Label? txtTime;

    public Label? txtTimeReturn;

    public Label? txtState;

    [NotStored]
    public CashoutHistory? data;

    /// <summary>
    /// A negative status has no case of its own here, so -1 gives the same unknown text as 2.
    /// </summary>
    public static string GetState(int status) => status switch
    {
        0 => "<color=red>Đang duyệt</color>",
        1 => "<color=green>Thành công</color>",
        _ => "<color=red>Không xác định</color>",
    };

    public void SetlayoutHistory(CashoutHistory data)
    {
        this.data = data;
        Set(txtTypeCard, CardNames.GetNameCard(data.CardType));
        Set(txtTime, data.TimeCreate);
        Set(txtTimeReturn, data.TimeReturn);
        if (txtState != null)
        {
            // Written directly because Set escapes its text, which would keep the colour tags from
            // working as markup.
            txtState.Text = GetState(data.Status);
        }
    }

    /// <summary>Only a paid cash-out has a card to show.</summary>
    public void ClickBtInfo()
    {
        // The pattern also fails on null, so a click before SetlayoutHistory has run does nothing.
        if (data is { Status: 1 })
        {
            LPopup.OpenPopupTop(InfoTitle,
                "Mã thẻ: " + Label.Escape(data.CardCode) + "\n Seri: " + Label.Escape(data.CardSerial));
        }
    }

    protected override void Start() => btGetInfo?.OnClick.AddListener(ClickBtInfo);

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = Label.Escape(text);
        }
    }
}
