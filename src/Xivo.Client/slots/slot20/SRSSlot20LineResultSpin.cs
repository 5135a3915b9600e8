namespace Xivo.Client.Slots.Slot20;

/// <summary>A 20-line spin result, as "resultSpin" carries it; <c>ResponseStatus</c> other than 1 is a refusal.</summary>
public sealed class SRSSlot20LineResultSpin
{
    public int AccountID;
    public int SpinID;
    public List<int> SlotsData = [];
    public List<SRSSlot20LinePrizeLine> PrizesData = [];
    public double TotalBetValue;
    public double TotalPrizeValue;
    public bool IsJackpot;
    public double Jackpot;
    public double Balance;
    public int ResponseStatus;
    public int TotalFreeSpin;
    public int TotalJackpot;
    public SRSSlot20LineBonusGame BonusGame = new();

    /// <summary>The symbols as the reel machine counts them, from 0.</summary>
    public List<int> GetSlotData() => SlotsData.Select(s => s - 1).ToList();
}

/// <summary>One winning line of a 20-line spin.</summary>
public sealed class SRSSlot20LinePrizeLine
{
    public int LineID;
    public int PrizeID;
    public double PrizeValue;
    public List<int> Items = [];
}
