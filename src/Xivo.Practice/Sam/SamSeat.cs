namespace Xivo.Practice;

/// <summary>Where a seated player stands, numbered as the Sâm hub sends it.</summary>
public enum SamSeatStatus
{
    Viewer = 0,
    Playing = 1,
    Waiting = 2,
}

/// <summary>One seat of a Sâm table: a signed-in player or a computer player, its hand and its part in the game.</summary>
public sealed class SamSeat
{
    public SamSeat(string id, string username, string name, bool isBot, int position)
    {
        Id = id;
        Username = username;
        Name = name;
        IsBot = isBot;
        Position = position;
    }

    /// <summary>The account id as the hub writes it.</summary>
    public string Id { get; }

    public string Username { get; }

    public string Name { get; }

    public bool IsBot { get; }

    public int Position { get; }

    public List<int> Hand { get; } = [];

    public SamSeatStatus Status { get; set; } = SamSeatStatus.Waiting;

    public bool RegisterLeave { get; set; }

    public bool Connected { get; set; } = true;

    /// <summary>Passed in this round: out of it until the round ends.</summary>
    public bool Passed { get; set; }

    /// <summary>Played at least one card this game; a player who never did is caught cold.</summary>
    public bool PlayedAny { get; set; }

    /// <summary>Answered the Báo Sâm offer of this game.</summary>
    public bool Answered { get; set; }

    /// <summary>A computer player's own balance; signed-in players' balances live in the ledger.</summary>
    public long BotBalance { get; set; }

    public bool IsPlaying => Status == SamSeatStatus.Playing;
}
