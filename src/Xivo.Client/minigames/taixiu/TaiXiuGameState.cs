namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The state of a Tài Xỉu round, as a whole number on the wire.</summary>
public enum TaiXiuGameState
{
    Betting = 0,
    ShowResult = 1,
    PrepareNewRound = 2,
    EndBetting = 3,
}
