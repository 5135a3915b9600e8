namespace Xivo.Client.Slots;

/// <summary>The rooms both slot families share: four rooms and their bet per line.</summary>
public static class SlotRoom
{
    public const int First = 1;

    public const int Last = 4;

    private static readonly int[] BetPerLine = [100, 1000, 5000, 10000];

    /// <summary>The bet per line of a room; a room the servers don't have bets as room 1, so nothing throws.</summary>
    public static int BetValue(int room) => IsKnown(room) ? BetPerLine[room - First] : BetPerLine[0];

    public static bool IsKnown(int room) => room is >= First and <= Last;

    /// <summary>The room after this one; the last is followed by the first.</summary>
    public static int Next(int room) => IsKnown(room) && room < Last ? room + 1 : First;
}
