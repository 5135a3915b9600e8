/*
 * Carries the 20-line answers from Slot20Hub to the client: one record for joining a room and one
 * for a spin, the latter nesting its winning lines and bonus game.
 */
namespace Xivo.Practice;

// The 20-line wire records, spelt as the game servers spell them.
#pragma warning disable CA1707, IDE1006

internal sealed class Slot20Account
{
    public int AccountID { get; set; }
    public string AccountName { get; set; } = "";
    public int FreeSpin { get; set; }
    public string LastLineData { get; set; } = "";
    public double LastPrizeValue { get; set; }
    public long BonusId { get; set; }
    public int ResponseStatus { get; set; }
}

internal sealed class Slot20Result
{
    public int AccountID { get; set; }
    public int SpinID { get; set; }
    public List<int> SlotsData { get; set; } = [];
    public List<Slot20PrizeLine> PrizesData { get; set; } = [];
    public double TotalBetValue { get; set; }
    public double TotalPrizeValue { get; set; }
    public bool IsJackpot { get; set; }
    public double Jackpot { get; set; }
    public double Balance { get; set; }
    public int ResponseStatus { get; set; }
    public int TotalFreeSpin { get; set; }
    public int TotalJackpot { get; set; }
    /// <summary>
    /// Not null even without a bonus: an empty record with StartBonus 0 and no picks then stands
    /// for "none".
    /// </summary>
    public Slot20Bonus BonusGame { get; set; } = new();
}

internal sealed class Slot20PrizeLine
{
    public int LineID { get; set; }
    public int PrizeID { get; set; }
    /// <summary>
    /// Stays 0 for a line that won free spins or a bonus game; a jackpot line shows its share of
    /// the jackpot.
    /// </summary>
    public double PrizeValue { get; set; }
    public List<int> Items { get; set; } = [];
}

internal sealed class Slot20Bonus
{
    public int StartBonus { get; set; }
    /// <summary>
    /// Picks joined by ";", each as number, kind, multiplier after the pick, and money:
    /// "1,210,4,200" is a key that raised 3 to 4.
    /// </summary>
    public string GoldMinerData { get; set; } = "";
    public double PrizeValue { get; set; }
}
