/*
 * Gives the shared statistics window its Mini Poker parts: the codes and requests for the history
 * and the ranking, the parsing of both answers, and the prize of a top win. Each list has its own
 * code, request and parser, which must stay matched.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Rest;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.MiniGames.MiniPoker;

/// <summary>The Mini Poker statistics window: the player's spins or the top winners.</summary>
public sealed class LGameMiniPokerStatistic
    : LMiniGameStatistic<UIMiniPokerStatisticItem, SRSMiniPokerHistoryItem, SRSMiniPokerRankItem>
{
    protected override Code HistoryCode => Code.GetHistoryMiniPoker;

    protected override Code RankCode => Code.GetTopMiniPoker;

    protected override void SendHistory(string api, int moneyType, int count) =>
        SendRequest.SendGetHistoryMiniPoker(api, moneyType, count);

    protected override void SendRank(string api, int moneyType, int count) =>
        SendRequest.SendGetTopMiniPoker(api, moneyType, count);

    protected override bool IsEmptyAnswer(string? data) => ZTCommon.StringIsNull(data);

    /// <summary>
    /// Null stands both for a text that can't be read and for a record without data; an empty list
    /// means the answer held no spins.
    /// </summary>
    protected override List<SRSMiniPokerHistoryItem>? HistoryOf(string json) =>
        JsonRecord.TryRead<SRSMiniPokerHistory>(json, out var record) ? record.data : null;

    protected override List<SRSMiniPokerRankItem>? RanksOf(string json) =>
        JsonRecord.TryRead<SRSMiniPokerRank>(json, out var record) ? record.data : null;

    protected override double PrizeOf(SRSMiniPokerRankItem record) => record.PrizeValue;
}
