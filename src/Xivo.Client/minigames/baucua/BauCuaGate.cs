namespace Xivo.Client.MiniGames.BauCua;

/// <summary>A face of the Bầu Cua dice; on the wire a face is its number.</summary>
public enum BauCuaGate
{
    NONE = 0,
    DEER = 1,
    GOURD = 2,
    CHICKEND = 3,
    FISH = 4,
    CRAB = 5,
    SHRIMP = 6,
}

/// <summary>The round states of the Bầu Cua server; there is no state 3.</summary>
public enum BauCuaState
{
    NONE = -1,
    SHAKING = 0,
    PREPAIRING = 1,
    BETTING = 2,
    REINITIALIZE = 4,
}

/// <summary>Face names as players read them, and the faces' numbers.</summary>
public static class BauCuaFaces
{
    public const int First = 1;
    public const int Last = 6;

    /// <summary>Faces 1 to 6 in order.</summary>
    public static IReadOnlyList<int> All { get; } = [1, 2, 3, 4, 5, 6];

    /// <summary>The shown name of a face; face 1 is shown as the tiger, and any other number has no name.</summary>
    public static string Name(int gate) => (BauCuaGate)gate switch
    {
        BauCuaGate.DEER => "Cọp",
        BauCuaGate.GOURD => "Bầu",
        BauCuaGate.CHICKEND => "Gà",
        BauCuaGate.FISH => "Cá",
        BauCuaGate.CRAB => "Cua",
        BauCuaGate.SHRIMP => "Tôm",
        _ => "",
    };
}
