namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>
/// The two sides and their two numberings: screens count TÀI as gate 1 and XỈU as gate 0, while hub calls, pushes
/// and REST records count TÀI as 0 and XỈU as 1. A sum above 10 is TÀI; triples have no rule of their own.
/// </summary>
public static class TaiXiuSides
{
    public const string TaiText = "TÀI";
    public const string XiuText = "XỈU";

    public const int GateTai = 1;
    public const int GateXiu = 0;

    public const int WireTai = 0;
    public const int WireXiu = 1;

    /// <summary>The highest sum that is still XỈU.</summary>
    public const int HighestXiuPoint = 10;

    public static bool IsTai(int point) => point > HighestXiuPoint;

    public static int GateOf(int point) => IsTai(point) ? GateTai : GateXiu;

    public static int WireOf(int point) => IsTai(point) ? WireTai : WireXiu;

    /// <summary>A gate number as the wire side: the numberings are each other's opposite.</summary>
    public static int GateToWire(int gate) => gate == GateTai ? WireTai : WireXiu;

    public static string TextOf(int point) => IsTai(point) ? TaiText : XiuText;
}
