using System.Globalization;

namespace Xivo.Practice;

/// <summary>One Sâm table and its games: seats, the deal, Báo Sâm, turns, rounds, chops and the settlement. It keeps
/// no clock of its own: the hub tells it the time, and it answers with the pushes to send.</summary>
internal sealed partial class SamTable
{
    public const int Seats = 4;
    public const double TurnSeconds = 20;
    public const double BaoSamSeconds = 8;
    public const double StartSeconds = 15;
    public const double BotThinkSeconds = 1;

    /// <summary>The client shows a result for its two waits (5 s); nothing is sent to it before they pass.</summary>
    public const double ResultPauseSeconds = 6;

    public const int ActionStart = 1000;
    public const int ActionPlay = 1;
    public const int ActionPass = 2;

    private readonly ISamBank bank;
    private readonly GameDice dice;
    private readonly List<SamSeat> seats = [];

    /// <summary>The plays of the current round, latest first.</summary>
    private readonly List<(string Key, List<int> Cards, SamPlay Play)> turns = [];

    private List<SamResultWire> results = [];

    public SamTable(string name, int minBet, MoneyType moneyType, bool solo, ISamBank bank, GameDice dice)
    {
        Name = name;
        MinBet = minBet;
        MoneyType = moneyType;
        Solo = solo;
        this.bank = bank;
        this.dice = dice;
    }

    public string Name { get; }

    public int MinBet { get; }

    public MoneyType MoneyType { get; }

    public bool Solo { get; }

    public SamPhase Phase { get; private set; } = SamPhase.Waiting;

    public string OwnerId { get; private set; } = "";

    public string InTurn { get; private set; } = "";

    public string Declarer { get; private set; } = "";

    public string LastWinner { get; private set; } = "";

    public int GameNumber { get; private set; }

    /// <summary>When the table acts on its own next: a computer's move, a time-out, the next game.</summary>
    public DateTimeOffset? Due { get; set; }

    public IReadOnlyList<SamSeat> SeatList => seats;

    public int Capacity => Solo ? 2 : Seats;

    public bool HasHumans => seats.Any(s => !s.IsBot);

    public bool IsRunning => Phase is SamPhase.BaoSam or SamPhase.Playing;

    public SamSeat? Find(string id) => seats.FirstOrDefault(s => s.Id == id);

    public SamPlay? LastPlay => turns.Count > 0 ? turns[0].Play : null;

    /// <summary>Seats a player at the lowest free position; a player joining a running game watches it.</summary>
    public SamSeat Sit(string id, string username, string name, bool isBot, long botBalance = 0)
    {
        var position = Enumerable.Range(0, Seats).First(p => seats.All(s => s.Position != p));
        var seat = new SamSeat(id, username, name, isBot, position)
        {
            Status = IsRunning ? SamSeatStatus.Viewer : SamSeatStatus.Waiting,
            BotBalance = botBalance,
        };
        seats.Add(seat);
        if (OwnerId.Length == 0 || (Find(OwnerId)?.IsBot == true && !isBot))
            OwnerId = id;
        return seat;
    }

    public bool IsFull => seats.Count >= Capacity;

    /// <summary>Pushes made since the hub last took them, in order.</summary>
    public List<SamOut> Outbox { get; } = [];

    /// <summary>Pushes an event to every signed-in player at the table, or to one, with arguments as each sees them.</summary>
    public void Emit(string method, Func<SamSeat, object?[]> args, SamSeat? only = null)
    {
        foreach (var seat in only is null ? seats.ToList() : [only])
        {
            if (!seat.IsBot)
                Outbox.Add(new SamOut(seat.Username, method, args(seat)));
        }
    }

    /// <summary>Offers the start to the owner, and starts on its own when the owner waits too long.</summary>
    public void OfferStart(DateTimeOffset now)
    {
        Phase = SamPhase.Waiting;
        InTurn = "";
        if (seats.Count < 2 || Find(OwnerId) is not { } owner)
        {
            Due = null;
            return;
        }

        Due = now.AddSeconds(owner.IsBot || !owner.Connected ? BotThinkSeconds * 2 : StartSeconds);
        Emit("startActionTimer", _ => [owner.Id, (int)StartSeconds, new[] { ActionStart }]);
    }

    /// <summary>What the table does when its due time comes.</summary>
    public void Tick(DateTimeOffset now, OutcomeBook outcomes, string outcomeKey)
    {
        if (Due is null || now < Due)
            return;
        Due = null;
        switch (Phase)
        {
            case SamPhase.Waiting:
                Start(now, outcomes, outcomeKey);
                break;
            case SamPhase.BaoSam:
                BeginPlay(now);
                break;
            case SamPhase.Playing:
                ActForTurn(now);
                break;
            default:
                AfterResult(now);
                break;
        }
    }

    /// <summary>Deals when two or more are seated and no game runs.</summary>
    public bool Start(DateTimeOffset now, OutcomeBook outcomes, string outcomeKey)
    {
        if (Phase != SamPhase.Waiting || seats.Count < 2)
            return false;
        GameNumber++;
        turns.Clear();
        results = [];
        Declarer = "";
        var hands = Deal(outcomes, outcomeKey);
        var order = seats.OrderBy(s => s.Position).ToList();
        for (var i = 0; i < order.Count; i++)
        {
            var seat = order[i];
            seat.Hand.Clear();
            seat.Hand.AddRange(hands[i]);
            (seat.Status, seat.Passed, seat.PlayedAny) = (SamSeatStatus.Playing, false, false);
            seat.Answered = seat.IsBot || !seat.Connected;
        }

        Emit("startGame", to => [View(to)]);
        if (order.FirstOrDefault(s => SamRules.IsInstantWin(s.Hand)) is { } lucky)
        {
            Finish(now, lucky, SamFinish.InstantWin);
            return true;
        }

        Phase = SamPhase.BaoSam;
        Due = now.AddSeconds(seats.All(s => s.Answered) ? BotThinkSeconds : BaoSamSeconds);
        foreach (var seat in order.Where(s => !s.Answered))
            Emit("askBaoSam", _ => [(int)BaoSamSeconds], seat);
        return true;
    }

    /// <summary>A player's answer to the Báo Sâm offer; the first declaration leads the game.</summary>
    public bool AnswerBaoSam(string id, bool accepted, DateTimeOffset now)
    {
        var seat = Find(id);
        if (Phase != SamPhase.BaoSam || seat is not { IsPlaying: true } || seat.Answered)
            return false;
        seat.Answered = true;
        if (accepted && Declarer.Length == 0)
        {
            Declarer = id;
            Emit("playerBaoSam", _ => [id]);
        }

        if (Declarer.Length > 0 || seats.Where(s => s.IsPlaying).All(s => s.Answered))
            Due = now;
        return true;
    }

    private void BeginPlay(DateTimeOffset now)
    {
        Phase = SamPhase.Playing;
        var playing = seats.Where(s => s.IsPlaying).ToList();
        var leader = Find(Declarer) ?? playing.FirstOrDefault(s => s.Id == LastWinner)
            ?? playing.OrderBy(s => s.Hand.Min()).First();
        StartTurn(leader, now);
    }

    private void StartTurn(SamSeat seat, DateTimeOffset now)
    {
        InTurn = seat.Id;
        var actions = Actions(seat);
        Due = now.AddSeconds(seat.IsBot ? BotThinkSeconds : TurnSeconds);
        Emit("startActionTimer", _ => [seat.Id, (int)TurnSeconds, actions]);
    }

    private int[] Actions(SamSeat seat) =>
        seat.Id != InTurn || Phase != SamPhase.Playing ? []
        : turns.Count == 0 ? [ActionPlay] : [ActionPlay, ActionPass];

    /// <summary>A computer player's move, or what a player's time-out does: lead the lowest card, else pass.</summary>
    private void ActForTurn(DateTimeOffset now)
    {
        if (Find(InTurn) is not { } seat)
            return;
        var last = LastPlay;
        IReadOnlyList<int>? cards = seat.IsBot
            ? SamBot.Choose(seat.Hand, last)
            : last is null ? [seat.Hand.Min()] : null;
        if (cards is null)
            Pass(seat.Id, now);
        else
            Play(seat.Id, cards, now);
    }

    /// <summary>A play by the player in turn: refused with a reason unless its cards are held, make a play and beat
    /// the round's last play.</summary>
    public string? Play(string id, IReadOnlyList<int> cards, DateTimeOffset now)
    {
        var seat = Find(id);
        if (Phase != SamPhase.Playing || seat is null || InTurn != id)
            return SamTexts.NotYourTurn;
        var play = SamRules.Classify(cards);
        if (play is null || cards.Any(c => !seat.Hand.Contains(c)) || !SamRules.Beats(play, LastPlay))
            return SamTexts.InvalidPlay;

        var chopped = SamRules.IsChop(play, LastPlay) ? Find(turns[0].Key) : null;
        foreach (var card in cards)
            seat.Hand.Remove(card);
        seat.PlayedAny = true;
        var played = cards.ToList();
        turns.Insert(0, (id, played, play));
        Emit("danhBai", to => [id, played, View(to)]);
        if (chopped is not null)
            Chop(seat, chopped);
        if (Declarer.Length > 0 && id != Declarer)
            Finish(now, seat, SamFinish.SamBlocked);
        else if (seat.Hand.Count == 0)
            Finish(now, seat, Declarer == id ? SamFinish.SamWon : SamFinish.Normal);
        else
            Next(seat, now);
        return null;
    }

    /// <summary>A pass by the player in turn; the one who leads a round cannot pass.</summary>
    public string? Pass(string id, DateTimeOffset now)
    {
        var seat = Find(id);
        if (Phase != SamPhase.Playing || seat is null || InTurn != id)
            return SamTexts.NotYourTurn;
        if (turns.Count == 0)
            return SamTexts.LeaderCannotPass;
        seat.Passed = true;
        Emit("boLuot", _ => [id]);
        Next(seat, now);
        return null;
    }

    /// <summary>The next player round the table still in the round; when only the last player is left, the round
    /// ends and that player leads the next.</summary>
    private void Next(SamSeat from, DateTimeOffset now)
    {
        var order = seats.Where(s => s.IsPlaying).OrderBy(s => s.Position).ToList();
        var start = order.IndexOf(from);
        var lastKey = turns[0].Key;
        for (var step = 1; step <= order.Count; step++)
        {
            var next = order[(start + step) % order.Count];
            if (next.Id == lastKey)
                break;
            if (!next.Passed)
            {
                StartTurn(next, now);
                return;
            }
        }

        turns.Clear();
        foreach (var seat in order)
            seat.Passed = false;
        Emit("endRound", _ => []);
        StartTurn(Find(lastKey)!, now);
    }

    /// <summary>A newly seated player: the others hear of it, and a table waiting for players offers its start.</summary>
    public void Joined(SamSeat seat, DateTimeOffset now)
    {
        foreach (var other in seats.Where(s => s != seat))
            Emit("playerJoin", _ => [Player(seat, shown: false)], other);
        if (Phase == SamPhase.Waiting)
            OfferStart(now);
    }

    /// <summary>A player back at a running game hears whose turn it is, with the time that is left.</summary>
    public void Resume(SamSeat seat, DateTimeOffset now)
    {
        if (Phase != SamPhase.Playing || Find(InTurn) is not { } inTurn || Due is not { } due)
        {
            if (Phase == SamPhase.Waiting)
                OfferStart(now);
            return;
        }

        var left = Math.Max(1, (int)Math.Ceiling((due - now).TotalSeconds));
        var actions = Actions(inTurn);
        Emit("startActionTimer", _ => [inTurn.Id, left, actions], seat);
    }

    /// <summary>Starts play at once with a given leader and opening, for a game that was already running.</summary>
    public void OpenWith(string leaderId, IReadOnlyList<int> opening, DateTimeOffset now)
    {
        if (Phase != SamPhase.BaoSam || Find(leaderId) is not { } leader)
            return;
        Phase = SamPhase.Playing;
        StartTurn(leader, now);
        Play(leaderId, opening, now);
    }

    /// <summary>Sorts a player's hand by rank, then suit, and answers it.</summary>
    public List<SamCardWire> Sort(string id)
    {
        if (Find(id) is not { } seat)
            return [];
        seat.Hand.Sort();
        return [.. seat.Hand.Select(c => SamCardWire.Of(c, shown: true))];
    }

    private List<int[]> Deal(OutcomeBook outcomes, string outcomeKey)
    {
        var count = seats.Count;
        if (outcomes.TryTake<SamDeal>(outcomeKey, out var deal) && deal.Hands.Length >= count)
            return [.. deal.Hands.Take(count)];
        var deck = Enumerable.Range(0, SamRules.Deck).ToArray();
        dice.Shuffle(deck.AsSpan());
        return [.. Enumerable.Range(0, count).Select(i => deck.Skip(i * SamRules.HandSize).Take(SamRules.HandSize).ToArray())];
    }

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
