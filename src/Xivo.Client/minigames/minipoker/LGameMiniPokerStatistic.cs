using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Rest;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.MiniGames.MiniPoker;

/// <summary>The Mini Poker statistics window: the player's spins or the top winners.</summary>
public sealed class LGameMiniPokerStatistic : LMiniGameStatistic
{
    public List<UIMiniPokerStatisticItem?> uiHistoryItems = [];
    public List<UIMiniPokerStatisticItem?> uiRankItems = [];

    [Engine.NotStored]
    public List<SRSMiniPokerHistoryItem> histories = [];

    [Engine.NotStored]
    public List<SRSMiniPokerRankItem> ranks = [];

    protected override Code HistoryCode => Code.GetHistoryMiniPoker;

    protected override Code RankCode => Code.GetTopMiniPoker;

    protected override int HistoryRowCount => uiHistoryItems.Count;

    protected override int RankRowCount => uiRankItems.Count;

    protected override int HistoryCount => histories.Count;

    protected override int RankCount => ranks.Count;

    protected override void SendHistory(string api, int moneyType, int count) =>
        SendRequest.SendGetHistoryMiniPoker(api, moneyType, count);

    protected override void SendRank(string api, int moneyType, int count) =>
        SendRequest.SendGetTopMiniPoker(api, moneyType, count);

    protected override bool IsEmptyAnswer(string? data) => ZTCommon.StringIsNull(data);

    protected override bool ReadHistory(string json)
    {
        if (!JsonRecord.TryRead<SRSMiniPokerHistory>(json, out var record) || record.data == null)
        {
            return false;
        }

        histories = record.data.Where(item => item != null).ToList();
        return true;
    }

    protected override bool ReadRank(string json)
    {
        if (!JsonRecord.TryRead<SRSMiniPokerRank>(json, out var record) || record.data == null)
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
