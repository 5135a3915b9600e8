namespace Xivo.Client.Slots.Slot25;

/// <summary>A 25-line spin result, as "SpinResult" carries it; <c>ResponseStatus</c> other than 1 is a refusal.</summary>
public sealed class SRSSlot25LineResultSpin
{
    public double SpinId;
    public List<int> SlotsData = [];
    public List<SRSSlot25LinePrizeLine> PrizeLines = [];
    public int AddFreeSpin;
    public int FreeSpins;
    public bool IsJackpot;
    public double TotalPrizeValue;
    public double TotalPaylinePrizeValue;
    public double TotalJackpotValue;
    public double Jackpot;
    public double Balance;
    public int ResponseStatus;
    public SRSSlot25LineBonusGame BonusGame = new();

    /// <summary>The symbols as the reel machine counts them, from 0.</summary>
    public List<int> GetSlotData() => SlotsData.Select(s => s - 1).ToList();

    public bool IsBonusGame() => !string.IsNullOrEmpty(BonusGame?.BonusData);
}

/// <summary>One winning line of a 25-line spin.</summary>
public sealed class SRSSlot25LinePrizeLine
{
    public int LineId;
    public int PrizeId;
    public double PrizeValue;
    public List<int> Position = [];
}
