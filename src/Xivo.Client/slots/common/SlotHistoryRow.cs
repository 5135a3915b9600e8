using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Slots;

/// <summary>One row of the slot history and winner lists of either family: five texts left to right.</summary>
public abstract class SlotHistoryRow : Component
{
    public List<Label> txt = [];

    /// <summary>The win label of a spin: free, a very rich win, a big win, or nothing.</summary>
    public static string WinLabel(bool isFree, double prize, double bet)
    {
        if (isFree)
        {
            return "Miễn phí";
        }

        var ratio = bet > 0 ? Math.Truncate(prize / bet) : 0;
        return ratio >= 25 ? "Giàu to" : ratio >= 10 ? "Thắng lớn" : "";
    }

    public void SetTexts(params string[] texts)
    {
        Node.SetActive(true);
        for (var i = 0; i < txt.Count && i < texts.Length; i++)
        {
            txt[i].Text = texts[i];
        }
    }

    public static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);

    public static string Money(double value) => ZTCommon.ConvertStringMoney(value);
}
