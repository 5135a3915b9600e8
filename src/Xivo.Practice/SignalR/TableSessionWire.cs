namespace Xivo.Practice;

/// <summary>What a card table's hub says of the table itself, alike for every card game: its rule, its state, its
/// stakes and limits and how full it is. Each game adds its players, its game loop and its seats.</summary>
internal abstract class TableSessionWire
{
    public int Rule { get; init; }
    public bool IsPlaying { get; init; }
    public bool IsComfirming { get; init; }
    public int CountActivePlayer { get; init; }
    public int MaxAllow { get; init; }
    public string Name { get; init; } = "";
    public int GameId { get; init; }
    public int MaxPlayer { get; init; }
    public int MinLevel { get; init; }
    public int MaxLevel { get; init; }
    public int MinBet { get; init; }
    public int MaxBet { get; init; }
    public bool IsPasswordProtected { get; init; }
    public string RuleDescription { get; init; } = "";
    public bool IsPrivate { get; init; }
    public int MoneyType { get; init; }
    public int CurrentGameLoopId { get; init; }
    public int CountPlayers { get; init; }
    public bool IsFull { get; init; }
    public bool IsEnough { get; init; }
    public bool IsEmpty { get; init; }
    public bool IsAllow { get; init; }
}
