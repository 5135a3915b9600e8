/*
 * Carries the 25-line answers from Slot25Hub to the client: joining a room, a spin with its lines
 * and bonus walk, and each step of the gamble.
 */
namespace Xivo.Practice;

// The 25-line wire records, spelt as the game servers spell them.
internal sealed class Slot25Account
{
    public double AccountId { get; set; }
    public string AccountName { get; set; } = "";
    public int RoomId { get; set; }
    public int FreeSpins { get; set; }
    public int Status { get; set; }
    public double LastPrizeValue { get; set; }
    public string LastLineData { get; set; } = "";
    public double BonusSpinId { get; set; }
    public string BonusData { get; set; } = "";
    public int TurnId { get; set; }
}

internal sealed class Slot25Result
{
    public double SpinId { get; set; }
    public List<int> SlotsData { get; set; } = [];
    public List<Slot25PrizeLine> PrizeLines { get; set; } = [];
    public int AddFreeSpin { get; set; }
    public int FreeSpins { get; set; }
    public bool IsJackpot { get; set; }
    public double TotalPrizeValue { get; set; }
    /// <summary>
    /// Leaves the jackpot out, as jackpot lines carry a prize of 0 and the fund is reported in
    /// TotalJackpotValue.
    /// </summary>
    public double TotalPaylinePrizeValue { get; set; }
    public double TotalJackpotValue { get; set; }
    public double Jackpot { get; set; }
    public double Balance { get; set; }
    public int ResponseStatus { get; set; }
    public Slot25Bonus BonusGame { get; set; } = new();
}

internal sealed class Slot25PrizeLine
{
    public int LineId { get; set; }
    public int PrizeId { get; set; }
    public double PrizeValue { get; set; }
    /// <summary>
    /// Cell numbers counted row by row from 0, five to a row: 7 is the middle row's third reel.
    /// </summary>
    public List<int> Position { get; set; } = [];
}

internal sealed class Slot25Bonus
{
    /// <summary>
    /// Steps as "number,money" joined by ";", with the money before the multiplier.
    /// </summary>
    public string BonusData { get; set; } = "";
    public int CurrentStep { get; set; }
    public int Mutiplier { get; set; }
    /// <summary>
    /// Already multiplied: steps adding up to 1200 with a multiplier of 3 give 3600.
    /// </summary>
    public double TotalPrizeValue { get; set; }
    public bool canOpenBox { get; set; }
}

internal sealed class Slot25Lucky
{
    public int TurnId { get; set; }
    public int RemainTurn { get; set; }
    /// <summary>
    /// The amount still in play or just paid out; 0 after a loss or a refusal.
    /// </summary>
    public double PrizeValue { get; set; }
    public double Balance { get; set; }
    public int ResponseStatus { get; set; }
}
