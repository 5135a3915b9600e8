using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.Common;

namespace Xivo.Client.MiniGames.MiniPoker;

/// <summary>One row of the Mini Poker statistics: a spin of the history or a top win.</summary>
public sealed class UIMiniPokerStatisticItem : StatisticRow,
    IStatisticRow<SRSMiniPokerHistoryItem, SRSMiniPokerRankItem>
{
    public void LoadHistory(SRSMiniPokerHistoryItem record)
    {
        Node.SetActive(true);
        Set(txtId, record.SpinID);
        Set(txtTime, record.Time);
        Set(txtRoom, ZTCommon.ConvertStringMoney(record.BetValue));
        Set(txtResult, CardsText(record));
        Set(txtWin, ZTCommon.ConvertStringMoney(record.PrizeValue));
    }

    public void LoadRank(SRSMiniPokerRankItem record, int index)
    {
        LoadRankCommon(index, record.Username, record.BetValue, record.PrizeValue);
        Set(txtResult, ZTCommon.ConvertCardTypeId(record.CardTypeID, true));
    }

    // An unreadable card list shows no cards rather than ending the page.
    private static string CardsText(SRSMiniPokerHistoryItem record)
    {
        try
        {
            return ZTCommon.ConvertCardIdToString(record.Card);
        }
        catch (FormatException)
        {
            return "";
        }
        catch (OverflowException)
        {
            return "";
        }
    }
}
