namespace Xivo.Client.Shell.Lobby;

/// <summary>The game ids the lobby's tiles and routing know.</summary>
public static class GameIds
{
    public const int Slot20Line = 1;
    public const int Slot25Line = 2;
    public const int Slot25LineSecond = 3;
    public const int TaiXiu = 4;
    public const int HighLow = 5;
    public const int VuaBao = 6;
    public const int MiniPoker = 8;
    public const int BauCua = 9;
    public const int Slot20LineOther = 16;
    public const int Slot25LineThird = 17;
    public const int LuckySpin = 101;
    public const int XocDia = 102;
    public const int BaCay = 103;
    public const int Sam = 104;

    /// <summary>The exclusive games: one at a time, and only while no table game is open.</summary>
    public static bool IsSlot(int id) =>
        id is Slot20Line or Slot20LineOther or Slot25Line or Slot25LineSecond or Slot25LineThird;
}
