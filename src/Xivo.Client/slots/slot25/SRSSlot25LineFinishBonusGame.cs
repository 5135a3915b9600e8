namespace Xivo.Client.Slots.Slot25;

/// <summary>The end of a 25-line bonus game, built from the push's money type, prize and new balance.</summary>
public sealed class SRSSlot25LineFinishBonusGame
{
    public int moneyType;
    public double balance;
    public double prizeValue;

    public SRSSlot25LineFinishBonusGame(object?[]? datas)
    {
        var end = SlotBonusEnd.Read(datas, nameof(SRSSlot25LineFinishBonusGame));
        moneyType = end.MoneyType;
        prizeValue = end.Prize;
        balance = end.Balance;
        IsComplete = end.Complete;
    }

    /// <summary>Whether all three values were read; a short or garbled push must not reset a balance.</summary>
    public bool IsComplete { get; }
}
