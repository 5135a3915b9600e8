using Xivo.Client.MiniGames.Common;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>The result push: seconds of the result phase, the dice and the player's settlement per face.</summary>
public sealed class SRSBauCuaGameResult
{
    public double elapsed;
    public SRSBauCuaResult result = new();
    public Dictionary<int, SRSBauCuaPlayerBetWin> gold = [];
    public Dictionary<int, SRSBauCuaPlayerBetWin> coin = [];

    /// <summary>Reads the push's arguments; false when the seconds or the dice can't be read.</summary>
    public static bool TryRead(object?[]? args, out SRSBauCuaGameResult read)
    {
        read = new SRSBauCuaGameResult();
        if (!HubArgument.TryNumber(HubArgument.At(args, 0), out read.elapsed)
            || !HubArgument.TryRead(HubArgument.At(args, 1), out SRSBauCuaResult dice))
        {
            return false;
        }

        read.result = dice;
        read.gold = Settlement(HubArgument.At(args, 2));
        read.coin = Settlement(HubArgument.At(args, 3));
        return true;
    }

    public double GetGoldAdd() => gold.Values.Sum(w => w.award);

    public double GetCoinAdd() => coin.Values.Sum(w => w.award);

    /// <summary>The face's settlement in a money type: Gold for 1, Coin for any other.</summary>
    public SRSBauCuaPlayerBetWin? GetBetWin(int moneyType, int gate) =>
        (moneyType == 1 ? gold : coin).GetValueOrDefault(gate);

    private static Dictionary<int, SRSBauCuaPlayerBetWin> Settlement(object? data)
    {
        var map = new Dictionary<int, SRSBauCuaPlayerBetWin>();
        foreach (var (gate, value) in SRSBauCuaGameInfo.Faces(data))
        {
            if (HubArgument.TryRead(value, out SRSBauCuaPlayerBetWin win))
            {
                map[gate] = win;
            }
        }

        return map;
    }
}
