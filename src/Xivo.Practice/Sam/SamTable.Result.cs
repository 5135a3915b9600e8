namespace Xivo.Practice;

/// <summary>The money of a Sâm table: chops during play, the settlement of a game, and the table as it is sent.</summary>
internal sealed partial class SamTable
{
    /// <summary>Bets a player pays for a 2 (or a four) chopped by a four.</summary>
    public const int ChopBets = 5;

    /// <summary>Bets per opponent for a Sâm made, a Sâm stopped, or a dealt hand that wins at once.</summary>
    public const int SamBets = 20;

    /// <summary>Cards counted for a player caught cold, who never played.</summary>
    public const int ColdCards = 15;

    /// <summary>Cards added for each 2 still held at the end.</summary>
    public const int TwoCards = 5;

    private const int FamilyColdAndTwos = -1;
    private const int FamilyCold = 0;
    private const int FamilyTwos = 1;
    private const int FamilyNormal = 3;
    private const int FamilyFirst = 4;
    private const int FamilyInstant = 5;
    private const int FamilySamStopped = 6;
    private const int FamilySamMade = 7;
    private const int FamilySamPaid = -2;

    private void Chop(SamSeat chopper, SamSeat victim)
    {
        var taken = -bank.Apply(victim, MoneyType, -(long)MinBet * ChopBets);
        bank.Apply(chopper, MoneyType, taken);
        Emit("updateAccount", _ => [Account(victim), -taken]);
        Emit("updateAccount", _ => [Account(chopper), taken]);
    }

    /// <summary>Ends the game: the losers pay the winner what the customary count says, as far as they can.</summary>
    private void Finish(DateTimeOffset now, SamSeat winner, SamFinish how)
    {
        Phase = SamPhase.Result;
        InTurn = "";
        LastWinner = winner.Id;
        var playing = seats.Where(s => s.IsPlaying).ToList();
        var lines = new List<SamResultWire>();
        long gained = 0;
        foreach (var seat in playing.Where(s => s != winner))
        {
            var (family, bets) = Owed(seat, how, playing.Count - 1);
            var paid = bets == 0 ? 0 : -bank.Apply(seat, MoneyType, -(long)MinBet * bets);
            gained += paid;
            lines.Add(Line(seat, family, -paid));
        }

        bank.Apply(winner, MoneyType, gained);
        var winnerFamily = how switch
        {
            SamFinish.SamWon => FamilySamMade,
            SamFinish.SamBlocked => FamilySamStopped,
            SamFinish.InstantWin => FamilyInstant,
            _ => FamilyFirst,
        };
        lines.Insert(0, Line(winner, winnerFamily, gained));
        results = lines;
        Due = now.AddSeconds(ResultPauseSeconds);
        Emit("showResult", to => [View(to, reveal: true)]);
    }

    /// <summary>What a loser owes, in bets, and how the result names it.</summary>
    private (int Family, int Bets) Owed(SamSeat seat, SamFinish how, int opponents)
    {
        if (how == SamFinish.SamBlocked)
            return seat.Id == Declarer ? (FamilySamPaid, SamBets * opponents) : (FamilyNormal, 0);
        if (how is SamFinish.SamWon or SamFinish.InstantWin)
            return (FamilyNormal, SamBets);
        var twos = seat.Hand.Count(SamRules.IsTwo);
        var cold = !seat.PlayedAny;
        var family = cold ? twos > 0 ? FamilyColdAndTwos : FamilyCold : twos > 0 ? FamilyTwos : FamilyNormal;
        return (family, (cold ? ColdCards : seat.Hand.Count) + (TwoCards * twos));
    }

    private static SamResultWire Line(SamSeat seat, int family, long money) => new()
    {
        AccountId = seat.Id,
        Username = seat.Name,
        ResultFamily = family,
        Money = money,
        BaiThoi = [.. seat.Hand.Where(SamRules.IsTwo)],
    };

    /// <summary>After the result: those who asked to leave go, and the owner is offered the next game.</summary>
    private void AfterResult(DateTimeOffset now)
    {
        foreach (var seat in seats.Where(s => s.RegisterLeave || (!s.IsBot && !s.Connected)).ToList())
            Remove(seat);
        foreach (var seat in seats)
        {
            seat.Status = SamSeatStatus.Waiting;
            seat.Hand.Clear();
            if (seat.IsBot && seat.BotBalance < (long)MinBet * SamBets * Seats)
                seat.BotBalance = (long)MinBet * SamBets * Seats * 10;
        }

        results = [];
        turns.Clear();
        OfferStart(now);
    }

    /// <summary>Leaves at once, or after the game for a player dealt into it; false when the player is not here.</summary>
    public bool Leave(string id, out bool registered)
    {
        registered = false;
        if (Find(id) is not { } seat)
            return false;
        if (IsRunning && seat.IsPlaying)
        {
            seat.RegisterLeave = true;
            registered = true;
            return true;
        }

        Remove(seat);
        return true;
    }

    public bool CancelLeave(string id)
    {
        if (Find(id) is not { RegisterLeave: true } seat)
            return false;
        seat.RegisterLeave = false;
        return true;
    }

    /// <summary>A player whose connection went: kept in a running game (its turns time out), else gone.</summary>
    public void Disconnect(string id)
    {
        if (Find(id) is not { } seat)
            return;
        seat.Connected = false;
        if (!IsRunning || !seat.IsPlaying)
            Remove(seat);
    }

    private void Remove(SamSeat seat)
    {
        Emit("playerLeave", _ => [seat.Id, ""]);
        seats.Remove(seat);
        if (seat.Id == OwnerId)
            OwnerId = (seats.FirstOrDefault(s => !s.IsBot) ?? seats.FirstOrDefault())?.Id ?? "";
    }

    /// <summary>The table as one player may see it: others' cards face down until the result shows them.</summary>
    public SamSessionWire View(SamSeat to, bool reveal = false)
    {
        var playing = seats.Where(s => s.IsPlaying).ToList();
        return new SamSessionWire
        {
            Rule = 0,
            IsPlaying = IsRunning,
            OwnerId = OwnerId,
            LastWinner = LastWinner,
            Positions = [.. seats.OrderBy(s => s.Position).Select(s => s.Id)],
            LeaveGameList = [.. seats.Where(s => s.RegisterLeave).Select(s => s.Id)],
            CountActivePlayer = playing.Count,
            MaxAllow = Capacity,
            Name = Name,
            GameId = GameNumber,
            MaxPlayer = Capacity,
            MinBet = MinBet,
            MaxBet = MinBet,
            MoneyType = MoneyType == MoneyType.Gold ? 1 : 0,
            CurrentGameLoopId = GameNumber,
            CountPlayers = seats.Count,
            IsFull = IsFull,
            IsEnough = seats.Count >= 2,
            IsEmpty = seats.Count == 0,
            IsAllow = true,
            Players = seats.ToDictionary(s => s.Id, s => Player(s, reveal || s == to)),
            GameLoop = new SamGameLoopWire
            {
                TimerPaused = Phase != SamPhase.Playing,
                CurrTurnCards = [.. turns.Select(t => new SamTurnWire
                {
                    Key = t.Key,
                    Value = new SamTurnItemWire { Count = t.Cards.Count, Cards = [.. t.Cards], Type = (int)t.Play.Kind },
                })],
                SessionResult = new SamSessionResultWire { ResultList = [.. results] },
                GameState = new SamGameStateWire
                {
                    InBaoSamMode = Declarer.Length > 0,
                    AccountBaoSam = Declarer,
                    State = playing.ToDictionary(s => s.Id, s => new SamStateItemWire
                    {
                        AccountId = s.Id,
                        AllowedActions = [.. Actions(s)],
                        InTurn = s.Id == InTurn,
                    }),
                },
            },
        };
    }

    private SamPlayerWire Player(SamSeat seat, bool shown) => new()
    {
        HandCards = [.. seat.Hand.Select(c => SamCardWire.Of(c, shown))],
        OrderInGame = seat.Position,
        EmptyHand = seat.Hand.Count == 0,
        Account = Account(seat),
        AccountID = seat.Id,
        Status = (int)seat.Status,
        Position = seat.Position,
        RegisterLeaveRoom = seat.RegisterLeave,
        ConnectionStatus = seat.Connected ? 1 : 0,
    };

    public SamAccountWire Account(SamSeat seat)
    {
        return new SamAccountWire
        {
            AccountID = seat.Id,
            UserName = seat.Name,
            Gold = bank.BalanceOf(seat, MoneyType.Gold),
            Coin = bank.BalanceOf(seat, MoneyType.Coin),
            Avatar = bank.AvatarOf(seat),
        };
    }
}
