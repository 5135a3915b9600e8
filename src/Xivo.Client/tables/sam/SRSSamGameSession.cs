namespace Xivo.Client.Tables.Sam;

/// <summary>A Sâm table as the hub sends it: its players, its bet and the game in progress.</summary>
public sealed class SRSSamGameSession
{
    public SamRule Rule;
    public bool IsPlaying;
    public bool IsComfirming;
    public string OwnerId = "";
    public string LastWinner = "";
    public List<string> Positions = [];
    public List<string> LeaveGameList = [];
    public int CountActivePlayer;
    public int MaxAllow;
    public string Name = "";
    public int GameId;
    public int MaxPlayer;
    public int MinLevel;
    public int MaxLevel;
    public int MinBet;
    public int MaxBet;
    public bool IsPasswordProtected;
    public string RuleDescription = "";
    public bool IsPrivate;
    public SamMoneyType MoneyType;
    public int CurrentGameLoopId;
    public int CountPlayers;
    public bool IsFull;
    public bool IsEnough;
    public bool IsEmpty;
    public bool IsAllow;
    public Dictionary<string, SRSSamPlayer> Players = [];
    public SRSSamGameLoop GameLoop = new();
}

/// <summary>A seated player with the hand the hub lets this client see.</summary>
public sealed class SRSSamPlayer
{
    public List<SRSSamCard> HandCards = [];
    public int OrderInGame;
    public bool EmptyHand;
    public SRSSamAccount Account = new();
    public string AccountID = "";
    public string SessionID = "";
    public SamPlayerStatus Status = SamPlayerStatus.VIEWER;
    public int Position;
    public bool RegisterLeaveRoom;
    public string RemoteIP = "";
    public SamConnectionStatus ConnectionStatus;
    public string LastActiveTime = "";
}

/// <summary>A player's name and balances.</summary>
public sealed class SRSSamAccount
{
    public string AccountID = "";
    public string UserName = "";
    public double Gold;
    public double Coin;
    public int Avatar;
}

/// <summary>One card; only its ordinal is read (0 to 51, negative for a card shown face down).</summary>
public sealed class SRSSamCard
{
    public bool Flip;
    public bool IsDraggable;
    public int CardNumber;
    public SamSuite CardSuite;
    public int OrdinalValue = -1;
}
