using Xivo.Client.MiniGames.Common;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>The window's model of the game, new for each connection: money type, round, totals, own bets and the
/// past rounds newest first.</summary>
public sealed class SRSBauCua
{
    public const string PlayerBetsKey = "playerBets";

    public int moneyType = 1;
    public SRSBauCuaSession session = new();
    public SRSBauCuaGameInfo gameInfo = new();
    public SRSBauCuaPlayerBet playerBets = new();
    public List<SRSBauCuaHistoryItem> histories = [];

    /// <summary>New totals, all zero, then the keys "BetInfo" and "BetCount" of a map when present.</summary>
    public void AddGameInfo(object? data)
    {
        gameInfo = new SRSBauCuaGameInfo();
        if (data is not IDictionary<string, object?> map)
        {
            return;
        }

        if (map.TryGetValue("BetInfo", out var info))
        {
            gameInfo.UpdateBetInfo(info);
        }

        if (map.TryGetValue("BetCount", out var count))
        {
            gameInfo.UpdateBetCount(count);
        }
    }

    /// <summary>The player's bet lines from their JSON list text; "[]" and shorter leave none.</summary>
    public void AddPlayerBets(string text)
    {
        playerBets = new SRSBauCuaPlayerBet();
        if (text.Length > 2
            && Framework.Common.JsonRecord.TryRead(
                Framework.Common.ZTCommon.ConvertJsonDatas(PlayerBetsKey, text), out SRSBauCuaPlayerBet read))
        {
            playerBets = read;
        }
    }

    public void AddPlayerBets(object? data) => AddPlayerBets(data is null ? "" : HubArgument.Text(data));

    public int NumberUserPlaying() => gameInfo.BetCount.Values.Sum();
}
