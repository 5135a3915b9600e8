namespace Xivo.Practice;

/// <summary>What a table is doing.</summary>
internal enum SamPhase
{
    Waiting,
    BaoSam,
    Playing,
    Result,
}

/// <summary>How a game ended.</summary>
internal enum SamFinish
{
    Normal,
    SamWon,
    SamBlocked,
    InstantWin,
}
