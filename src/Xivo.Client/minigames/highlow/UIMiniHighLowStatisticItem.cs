/*
 * Fills one statistics row from either a history step or a ranking record. Both paths write to the
 * same labels, so each load must overwrite what the other may have left there.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.Common;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.HighLow;

/// <summary>One row of the High-Low statistics: a step of the history or a top win.</summary>
public sealed class UIMiniHighLowStatisticItem : StatisticRow,
    IStatisticRow<SRSHighHistoryLowItem, SRSHighLowRankItem>
{
    public const string JackpotText = "Nổ Hũ";

    public Label? txtStep;

    public void LoadHistory(SRSHighHistoryLowItem record)
    {
        Node.SetActive(true);
        // F0 prints the id as a plain whole number, with no group separators or exponent.
        Set(txtId, record.TurnID.ToString("F0", CultureInfo.InvariantCulture));
        Set(txtTime, record.Time);
        Set(txtRoom, ZTCommon.ConvertStringMoney(record.BetValue));
        Set(txtResult, ZTCommon.ConvertCardIdToString(record.CardID));
        Set(txtWin, ZTCommon.ConvertStringMoney(record.PrizeValue));
        Set(txtStep, record.Step.ToString(CultureInfo.InvariantCulture));
    }

    public void LoadRank(SRSHighLowRankItem record, int index)
    {
        LoadRankCommon(index, record.UserName, record.BetValue, record.PrizeValue);
        ShowRankMark(txtWin, index);
        // A ranking row names no card: the result column holds the same jackpot text for each
        // winner.
        Set(txtResult, JackpotText);
        Set(txtStep, record.Step.ToString(CultureInfo.InvariantCulture));
    }
}
