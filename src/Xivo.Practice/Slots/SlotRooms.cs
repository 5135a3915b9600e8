using System.Globalization;
using Newtonsoft.Json;

namespace Xivo.Practice;

/// <summary>A slot game's four rooms: the bet per line and the jackpot fund of each, which every paid spin feeds.</summary>
public sealed class SlotRooms
{
    public static readonly long[] BetPerLine = [100, 1_000, 5_000, 10_000];

    /// <summary>A fund starts at this many bets per line and takes this share of every stake.</summary>
    public const long SeedBets = 5_000;
    public const double FeedShare = 0.01;

    private readonly object gate = new();
    private readonly double[] funds;
    private readonly int gameId;
    private readonly JackpotBoard board;

    public SlotRooms(int gameId, JackpotBoard board)
    {
        this.gameId = gameId;
        this.board = board;
        funds = [.. BetPerLine.Select(b => (double)(b * SeedBets))];
        for (var room = 1; room <= funds.Length; room++)
            board.SetFund(gameId, room, funds[room - 1]);
    }

    public static bool IsRoom(int room) => room >= 1 && room <= BetPerLine.Length;

    public double Fund(int room)
    {
        lock (gate)
            return funds[room - 1];
    }

    /// <summary>Sets a fund, as a test prepares a jackpot of a known size.</summary>
    public void SetFund(int room, double fund)
    {
        lock (gate)
            funds[room - 1] = fund;
        board.SetFund(gameId, room, fund);
    }

    public void Feed(int room, long stake) => SetFund(room, Fund(room) + Math.Round(stake * FeedShare));

    /// <summary>Pays out a room's fund, whole, and seeds it again.</summary>
    public long TakeFund(int room)
    {
        long won;
        lock (gate)
        {
            won = (long)Math.Floor(funds[room - 1]);
            funds[room - 1] = BetPerLine[room - 1] * SeedBets;
        }
        board.SetFund(gameId, room, Fund(room));
        return won;
    }

    /// <summary>The "UpdateJackpot" text: a JSON object of room ids and funds.</summary>
    public string JackpotText()
    {
        lock (gate)
        {
            return JsonConvert.SerializeObject(Enumerable.Range(1, funds.Length)
                .ToDictionary(r => r.ToString(CultureInfo.InvariantCulture), r => funds[r - 1]));
        }
    }
}
