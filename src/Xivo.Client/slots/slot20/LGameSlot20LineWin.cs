/*
 * Starts the 20-line win celebration: Init casts the type to its number for the shared Show, so
 * each enum value must stay equal to its SlotWinKind constant.
 */
namespace Xivo.Client.Slots.Slot20;

/// <summary>The kinds of 20-line celebration.</summary>
public enum Slot20LineWinType
{
    JACKPOT = SlotWinKind.JACKPOT,
    BIGWIN = SlotWinKind.BIGWIN,
    PERFECT = SlotWinKind.PERFECT,
    FREE = SlotWinKind.FREE,
    BONUS = SlotWinKind.BONUS,
    FINISH_BONUS = SlotWinKind.FINISH_BONUS,
}

/// <summary>The 20-line win celebration layer.</summary>
public sealed class LGameSlot20LineWin : SlotWinLayer
{
    public void Init(Slot20LineWinType type, SRSSlot20LineConfig config, Action? callback, double money) =>
        Show((int)type, config, callback, money);
}
