namespace Xivo.Practice;

/// <summary>The jackpot funds that the games post, the event-jackpot states and the latest winner, as the jackpot
/// hub and the event service tell them. A fresh board holds practice funds for every game the lobby lists.</summary>
public sealed class JackpotBoard
{
    /// <summary>Game ids whose event-jackpot state the lobby asks for.</summary>
    internal static readonly int[] EventGames = [1, 2, 3, 4, 6, 16, 17];

    /// <summary>Games with a jackpot in the lobby's panel, and the stake of each bet room.</summary>
    internal static readonly int[] FundGames = [1, 2, 3, 5, 6, 8, 17];

    internal static readonly long[] RoomStakes = [100, 1_000, 10_000];

    /// <summary>A room's fund starts at this many stakes.</summary>
    private const long SeedStakes = 5_000;

    private readonly object gate = new();
    private readonly Dictionary<(int Game, int Room), double> funds = [];
    private readonly Dictionary<int, MEventGetBigJackpotInfo> events = [];
    private UserWinJackpot? winner;
    private long growth;

    public JackpotBoard()
    {
        foreach (var game in FundGames)
        {
            for (var room = 1; room <= RoomStakes.Length; room++)
            {
                // Spread the seeds so the rooms don't all start on round sums.
                var stake = RoomStakes[room - 1];
                var spread = 1 + ((((game * 37) + (room * 53)) % 89) / 100.0);
                funds[(game, room)] = Math.Round(stake * SeedStakes * spread) + ((((game * 1_234) + (room * 567)) % 1_000) * stake / 10);
            }
        }

        // A practice event runs on Vua Bão and Mini Poker: every few jackpots one pays a multiple.
        foreach (var game in new[] { 4, 6 })
        {
            SetEventRoom(game, 1, isEventJackpot: false, jackpotCount: 3, quantityInDay: 5, multi: 2);
            SetEventRoom(game, 2, isEventJackpot: true, jackpotCount: 0, quantityInDay: 3, multi: 3);
            SetEventRoom(game, 3, isEventJackpot: false, jackpotCount: 2, quantityInDay: 1, multi: 10);
        }
    }

    public void SetFund(int gameId, int roomId, double fund)
    {
        lock (gate)
            funds[(gameId, roomId)] = fund;
    }

    public double Fund(int gameId, int roomId)
    {
        lock (gate)
            return funds.GetValueOrDefault((gameId, roomId));
    }

    /// <summary>Puts a room of a game into its event-jackpot state; the game's event is on from then.</summary>
    public void SetEventRoom(int gameId, int roomId, bool isEventJackpot, int jackpotCount, int quantityInDay,
        int multi)
    {
        lock (gate)
        {
            if (!events.TryGetValue(gameId, out var info))
            {
                info = new MEventGetBigJackpotInfo { gameId = gameId };
                events[gameId] = info;
            }

            info.IsEvent = true;
            info.list.RemoveAll(item => item.RoomId == roomId);
            info.list.Add(new InfoEventJackpot
            {
                RoomId = roomId,
                IsEventJackpot = isEventJackpot,
                JackpotCount = jackpotCount,
                QuantityInDay = quantityInDay,
                Multi = multi,
            });
            info.list.Sort((a, b) => a.RoomId.CompareTo(b.RoomId));
        }
    }

    /// <summary>Ends a game's event: it reports no event and no rooms.</summary>
    public void EndEvent(int gameId)
    {
        lock (gate)
            events.Remove(gameId);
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

    /// <summary>Every fund grows a little, as stakes from play would feed it.</summary>
    internal void Grow()
    {
        lock (gate)
        {
            growth++;
            foreach (var key in funds.Keys.ToList())
            {
                var stake = RoomStakes[Math.Clamp(key.Room, 1, RoomStakes.Length) - 1];
                funds[key] += stake * (1 + ((growth + key.Game + key.Room) % 5)) / 10.0;
            }
        }
    }

    /// <summary>A copy of a game's event state; a game without an event reports none.</summary>
    internal MEventGetBigJackpotInfo EventState(int gameId)
    {
        lock (gate)
        {
            if (!events.TryGetValue(gameId, out var info))
                return new MEventGetBigJackpotInfo { gameId = gameId };
            return new MEventGetBigJackpotInfo
            {
                gameId = gameId,
                IsEvent = info.IsEvent,
                list = info.list.Select(item => new InfoEventJackpot
                {
                    RoomId = item.RoomId,
                    IsEventJackpot = item.IsEventJackpot,
                    JackpotCount = item.JackpotCount,
                    QuantityInDay = item.QuantityInDay,
                    Multi = item.Multi,
                }).ToList(),
            };
        }
    }

    internal UserWinJackpot? Winner()
    {
        lock (gate)
            return winner;
    }
}
