using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.Common;

/// <summary>What the statistics rows of the mini-games share: their texts, the top list's colours and rank marks.</summary>
public abstract class StatisticRow : Component
{
    public const int MarkedRanks = 3;

    private static readonly Color[] RankColours =
    [
        new(31 / 255f, 178 / 255f, 192 / 255f),
        new(255 / 255f, 241 / 255f, 8 / 255f),
        new(136 / 255f, 25 / 255f, 183 / 255f),
    ];

    public Label? txtId;
    public Label? txtTime;
    public Label? txtRoom;
    public Label? txtResult;
    public Label? txtWin;

    /// <summary>The colour of a top-list position: three podium colours, then white.</summary>
    public static Color RankColour(int index) => index is >= 0 and < MarkedRanks ? RankColours[index] : Color.White;

    public void Hide() => Node.SetActive(false);

    /// <summary>Shows the first child of a text as a rank mark on the podium rows only.</summary>
    protected static void ShowRankMark(Label? label, int index)
    {
        if (label != null && label.Node.ChildCount > 0)
        {
            label.Node.GetChild(0).SetActive(index is >= 0 and < MarkedRanks);
        }
    }

    protected static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    /// <summary>The top-list row's common part: colours by position, name, place, stake and prize.</summary>
    protected void LoadRankCommon(int index, string name, double bet, double prize)
    {
        Node.SetActive(true);
        var colour = RankColour(index);
        if (txtId != null)
        {
            txtId.Color = colour;
        }

        if (txtWin != null)
        {
            txtWin.Color = colour;
        }

        ShowRankMark(txtTime, index);
        Set(txtId, name);
        Set(txtTime, index >= MarkedRanks ? (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
        Set(txtRoom, ZTCommon.ConvertStringMoney(bet));
        Set(txtWin, ZTCommon.ConvertStringMoney(prize));
    }
}
