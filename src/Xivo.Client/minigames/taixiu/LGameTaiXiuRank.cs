/*
 * Shows the leading winners of one table in rows that are kept and reused. Init stores the table
 * and callback and calls LoadData, which hides the old rows, creates the ones still lacking and
 * fills them in rank order. Refetch asks the callback for the list of the present moneyType.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The table's top winners: at most <see cref="Shown"/> rows, made from the row template as needed.</summary>
public sealed class LGameTaiXiuRank : TaiXiuPanel
{
    public const int Shown = 7;

    public Node gItemTemplate = null!;
    public Node gItemContent = null!;

    [NotStored]
    public List<UILTaiXiuRankItem> uiRankItems = [];

    [NotStored]
    public List<SRSTaiXiuRankItem> ranks = [];

    [NotStored]
    public Action<int>? callback;

    public void Init(List<SRSTaiXiuRankItem> ranks, int moneyType, Action<int> callback)
    {
        this.moneyType = moneyType;
        this.callback = callback;
        ShowMoneyType();
        LoadData(ranks);
    }

    public void LoadData(List<SRSTaiXiuRankItem> ranks)
    {
        this.ranks = ranks;
        // A shorter list than the last one would otherwise leave old names below the new ones.
        foreach (var row in uiRankItems)
        {
            row.Node.SetActive(false);
        }

        for (var i = 0; i < ranks.Count && i < Shown; i++)
        {
            // Rows are added only when the pool is too small: with 3 rows and 5 ranks, places 4
            // and 5 each get a new copy, and later loads use all five.
            if (i >= uiRankItems.Count)
            {
                var copy = ZTCommon.CreateScreenObject(gItemTemplate, gItemContent);
                // The template must carry a UILTaiXiuRankItem, since the row is used without a
                // null check.
                uiRankItems.Add(copy.GetComponent<UILTaiXiuRankItem>()!);
            }

            uiRankItems[i].Load(ranks[i], i + 1);
            // Moving each row to the end in rank order leaves the siblings sorted by place.
            uiRankItems[i].Node.SetAsLastSibling();
        }
    }

    protected override void Refetch() => callback?.Invoke(moneyType);
}

/// <summary>A ranking row: place, name and winnings, striped on odd places.</summary>
public sealed class UILTaiXiuRankItem : TaiXiuRow
{
    public Node? gBackground;
    public Label txtRank = null!;
    public Label txtName = null!;
    public Label txtMoney = null!;

    public void Load(SRSTaiXiuRankItem info, int rank)
    {
        Node.SetActive(true);
        gBackground?.SetActive(rank % 2 == 1);
        txtRank.Text = rank.ToString(CultureInfo.InvariantCulture);
        ShowName(txtName, info.AccountName);
        txtMoney.Text = ZTCommon.ConvertStringMoney(info.Award);
    }
}
