namespace Xivo.Practice;

/// <summary>The stakes of a mini-game's rooms and the jackpot fund of each room and money type: seeded, fed by a
/// share of every stake, paid out whole and seeded again.</summary>
public sealed class MiniGameRooms
{
    /// <summary>The share of each stake that goes to the room's jackpot.</summary>
    public const decimal JackpotShare = 0.01m;

    private readonly object gate = new();
    private readonly Dictionary<(int Room, MoneyType Type), decimal> funds = [];
    private readonly JackpotBoard board;

    public MiniGameRooms(int gameId, IReadOnlyList<long> stakes, long seedTimesStake, JackpotBoard board)
    {
        GameId = gameId;
        Stakes = stakes;
        SeedTimesStake = seedTimesStake;
        this.board = board;
        for (var room = 1; room <= stakes.Count; room++)
            board.SetFund(gameId, room, (double)Fund(room, MoneyType.Gold));
    }

    public int GameId { get; }

    /// <summary>Room 1's stake first.</summary>
    public IReadOnlyList<long> Stakes { get; }

    public long SeedTimesStake { get; }

    public bool IsRoom(int room) => room >= 1 && room <= Stakes.Count;

    public long StakeOf(int room) => Stakes[room - 1];

    public decimal Fund(int room, MoneyType type)
    {
        lock (gate)
            return funds.TryGetValue((room, type), out var fund) ? fund : Seed(room);
    }

    /// <summary>Adds the jackpot's share of a stake; returns the new fund.</summary>
    public decimal Feed(int room, MoneyType type)
    {
        decimal fund;
        lock (gate)
        {
            fund = Fund(room, type) + (StakeOf(room) * JackpotShare);
            funds[(room, type)] = fund;
        }
        Publish(room, type, fund);
        return fund;
    }

    /// <summary>Takes the whole fund, whole units only, and seeds the room again; returns what was taken.</summary>
    public long TakeFund(int room, MoneyType type)
    {
        long won;
        lock (gate)
        {
            won = (long)decimal.Floor(Fund(room, type));
            funds[(room, type)] = Seed(room);
        }
        Publish(room, type, Seed(room));
        return won;
    }

    private decimal Seed(int room) => StakeOf(room) * SeedTimesStake;

    private void Publish(int room, MoneyType type, decimal fund)
    {
        if (type == MoneyType.Gold)
            board.SetFund(GameId, room, (double)fund);
    }
}
