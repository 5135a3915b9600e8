using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>What the Tài Xỉu list panels share: the table's money type with its picture and text, and a callback
/// that fetches the list again.</summary>
public abstract class TaiXiuPanel : UILayer
{
    /// <summary>The colour of the signed-in player's own name in lists.</summary>
    public const string OwnNameColour = "#DBD476";

    public int moneyType = MoneyType.Gold;
    public Image? imgMoneyType;
    public Label? txtMoneyType;
    public List<Sprite?> sprMoneyType = [];
    public List<string> strMoneyType = [];

    public void ShowMoneyType()
    {
        var index = moneyType == MoneyType.Gold ? 0 : 1;
        if (imgMoneyType != null && index < sprMoneyType.Count && sprMoneyType[index] != null)
        {
            imgMoneyType.Sprite = sprMoneyType[index];
        }

        if (txtMoneyType != null && index < strMoneyType.Count)
        {
            txtMoneyType.Text = strMoneyType[index];
        }
    }

    /// <summary>The other table's list: the label switches at once, the list when the answer comes.</summary>
    public void ButtonChangeMoneyTypeClick()
    {
        moneyType = moneyType == MoneyType.Gold ? MoneyType.Coin : MoneyType.Gold;
        ShowMoneyType();
        Refetch();
    }

    public void ButtonCloseClick() => Close();

    protected abstract void Refetch();

    /// <summary>Page count for a list and a page size, rounded up.</summary>
    protected static int Pages(int count, int size) => size <= 0 ? 0 : (count + size - 1) / size;
}
