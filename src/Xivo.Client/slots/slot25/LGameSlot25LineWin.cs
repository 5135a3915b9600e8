/*
 * Maps the 25-line celebration kinds onto the shared slot win layer; the enum takes its values
 * from SlotWinKind, which is why Init can pass a kind on with a plain cast.
 */
namespace Xivo.Client.Slots.Slot25;

/// <summary>The kinds of 25-line celebration.</summary>
public enum Slot25LineWinType
{
    JACKPOT = SlotWinKind.JACKPOT,
    BIGWIN = SlotWinKind.BIGWIN,
    PERFECT = SlotWinKind.PERFECT,
    FREE = SlotWinKind.FREE,
    BONUS = SlotWinKind.BONUS,
    FINISH_BONUS = SlotWinKind.FINISH_BONUS,
}

/// <summary>The 25-line win celebration layer.</summary>
public sealed class LGameSlot25LineWin : SlotWinLayer
{
    public void Init(Slot25LineWinType type, SRSSlot25LineConfig config, Action? callback, double money) =>
        Show((int)type, config, callback, money);
}
