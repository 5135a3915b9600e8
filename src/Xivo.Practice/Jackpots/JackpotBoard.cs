namespace Xivo.Practice;

/// <summary>The jackpot funds that the games post and the latest winner, as the jackpot hub tells them.</summary>
public sealed class JackpotBoard
{
    /// <summary>Game ids whose event-jackpot state the lobby asks for.</summary>
    internal static readonly int[] EventGames = [1, 2, 3, 4, 6, 16, 17];

    private readonly object gate = new();
    private readonly Dictionary<(int Game, int Room), double> funds = [];
    private UserWinJackpot? winner;

    public void SetFund(int gameId, int roomId, double fund)
    {
        lock (gate)
            funds[(gameId, roomId)] = fund;
    }

    public void SetWinner(string accountName, string gameName, long prize, long bet)
    {
        lock (gate)
        {
            winner = new UserWinJackpot
            {
                AccountName = accountName,
                GameName = gameName,
                PrizeValue = prize,
                BetValue = bet,
            };
        }
    }

    internal List<MEventGetAllJackpot> Funds()
    {
        lock (gate)
        {
            return funds.OrderBy(f => f.Key.Game).ThenBy(f => f.Key.Room)
                .Select(f => new MEventGetAllJackpot
                {
                    GameID = f.Key.Game,
                    RoomID = f.Key.Room,
                    JackpotFund = f.Value,
                })
                .ToList();
        }
    }

    internal UserWinJackpot? Winner()
    {
        lock (gate)
            return winner;
    }
}
