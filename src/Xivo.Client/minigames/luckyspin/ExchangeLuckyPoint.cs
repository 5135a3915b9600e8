using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.MiniGames.LuckySpin;

/// <summary>One exchange of lucky points for Gold at the portal's price.</summary>
public sealed class ExchangeLuckyPoint : Component
{
    public Label point = null!;
    public Label gold = null!;
    public Button btnExchange = null!;

    /// <summary>The points the row offers now; the button always exchanges these, however often it was loaded.</summary>
    [NotStored]
    public long offeredPoints;

    public void LoadPoint(ExchangePoint exPoint)
    {
        offeredPoints = exPoint.Point;
        point.Text = exPoint.Point.ToString(CultureInfo.InvariantCulture) + " ĐIỂM";
        gold.Text = ZTCommon.ConvertStringMoney(exPoint.Gold) + " XIVO";
    }

    public void ButtonExchangeClickListener() => ChangePoint(offeredPoints);

    public void ChangePoint(long point)
    {
        MiniGameCalls.ShowLoading();
        SendRequest.SendExchangePoint(point);
    }
}
