/*
 * Supplies the High-Low parts of the shared statistics window: the response codes to listen for,
 * the requests that fetch history and ranking, and the step that turns their JSON into records for
 * UIMiniHighLowStatisticItem rows.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Rest;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.MiniGames.HighLow;

/// <summary>The High-Low statistics window: the player's steps or the top winners.</summary>
public sealed class LGameHighLowStatistics
    : LMiniGameStatistic<UIMiniHighLowStatisticItem, SRSHighHistoryLowItem, SRSHighLowRankItem>
{
    protected override Code HistoryCode => Code.GetHistoryMiniHightlow;

    protected override Code RankCode => Code.GetTopMiniHightlow;

    protected override void SendHistory(string api, int moneyType, int count) =>
        SendRequest.SendGetHistoryMiniHilo(api, moneyType, count);

    protected override void SendRank(string api, int moneyType, int count) =>
        SendRequest.SendGetTopMiniHilo(api, moneyType, count);

    /// <summary>
    /// Null and zero-length text count as empty; a body such as [] does not.
    /// </summary>
    protected override bool IsEmptyAnswer(string? data) => string.IsNullOrEmpty(data);

    /// <summary>
    /// Null comes back both for JSON that cannot be read and for a record whose data is null, so
    /// the caller must accept it.
    /// </summary>
    protected override List<SRSHighHistoryLowItem>? HistoryOf(string json) =>
        JsonRecord.TryRead<SRSHighLowHistory>(json, out var record) ? record.data : null;

    protected override List<SRSHighLowRankItem>? RanksOf(string json) =>
        JsonRecord.TryRead<SRSHighLowRank>(json, out var record) ? record.data : null;

    protected override double PrizeOf(SRSHighLowRankItem record) => record.PrizeValue;
}
