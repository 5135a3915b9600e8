using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Rest;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.MiniGames.HighLow;

/// <summary>The High-Low statistics window: the player's steps or the top winners.</summary>
public sealed class LGameHighLowStatistics : LMiniGameStatistic
{
    public List<UIMiniHighLowStatisticItem?> uiHistoryItems = [];
    public List<UIMiniHighLowStatisticItem?> uiRankItems = [];

    [Engine.NotStored]
    public List<SRSHighHistoryLowItem> histories = [];

    [Engine.NotStored]
    public List<SRSHighLowRankItem> ranks = [];

    protected override Code HistoryCode => Code.GetHistoryMiniHightlow;

    protected override Code RankCode => Code.GetTopMiniHightlow;

    protected override int HistoryRowCount => uiHistoryItems.Count;

    protected override int RankRowCount => uiRankItems.Count;

    protected override int HistoryCount => histories.Count;

    protected override int RankCount => ranks.Count;

    protected override void SendHistory(string api, int moneyType, int count) =>
        SendRequest.SendGetHistoryMiniHilo(api, moneyType, count);

    protected override void SendRank(string api, int moneyType, int count) =>
        SendRequest.SendGetTopMiniHilo(api, moneyType, count);

    protected override bool IsEmptyAnswer(string? data) => string.IsNullOrEmpty(data);

    protected override bool ReadHistory(string json)
    {
        if (!JsonRecord.TryRead<SRSHighLowHistory>(json, out var record) || record.data == null)
        {
            return false;
        }

        histories = record.data.Where(item => item != null).ToList();
        return true;
    }

    protected override bool ReadRank(string json)
    {
        if (!JsonRecord.TryRead<SRSHighLowRank>(json, out var record) || record.data == null)
        {
            return false;
        }

        ranks = record.data.Where(item => item != null).OrderByDescending(item => item.PrizeValue).ToList();
        return true;
    }

    protected override void LoadHistoryRow(int row, int record) => uiHistoryItems[row]?.LoadHistory(histories[record]);

    protected override void LoadRankRow(int row, int record) => uiRankItems[row]?.LoadRank(ranks[record], record);

    protected override void HideHistoryRow(int row) => uiHistoryItems[row]?.Hide();

    protected override void HideRankRow(int row) => uiRankItems[row]?.Hide();
}
