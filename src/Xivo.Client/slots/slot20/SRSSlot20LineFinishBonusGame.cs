namespace Xivo.Client.Slots.Slot20;

/// <summary>The end of a 20-line bonus game, built from the push's money type, prize and new balance.</summary>
public sealed class SRSSlot20LineFinishBonusGame
{
    public int moneyType;
    public double balance;
    public double bonusValue;

    public SRSSlot20LineFinishBonusGame(object?[]? datas)
    {
        var end = SlotBonusEnd.Read(datas, nameof(SRSSlot20LineFinishBonusGame));
        moneyType = end.MoneyType;
        bonusValue = end.Prize;
        balance = end.Balance;
        IsComplete = end.Complete;
    }

    /// <summary>Whether all three values were read; a short or garbled push must not reset a balance.</summary>
    public bool IsComplete { get; }
}
