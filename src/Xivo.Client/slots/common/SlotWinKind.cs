namespace Xivo.Client.Slots;

/// <summary>The celebration kinds both families number alike.</summary>
public static class SlotWinKind
{
    public const int JACKPOT = 0;
    public const int BIGWIN = 1;
    public const int PERFECT = 2;
    public const int FREE = 3;
    public const int BONUS = 4;
    public const int FINISH_BONUS = 5;
}
