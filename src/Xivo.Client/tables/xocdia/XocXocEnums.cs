namespace Xivo.Client.Tables.XocDia;

/// <summary>A room's kind: a player may bank in <see cref="Twelve"/>; the house banks in <see cref="Fifty"/>.</summary>
public enum XocXocRoom
{
    Twelve = 0,
    Fifty = 1,
}

/// <summary>The six gates of the bet area, by their wire numbers.</summary>
public enum XocXocGate
{
    Odd = 1,
    ThreeUp = 2,
    ThreeDown = 3,
    Even = 4,
    FourUp = 5,
    FourDown = 6,
}

/// <summary>A room's state in the room list.</summary>
public enum XocXocRoomState
{
    WAITING = 0,
    PLAYING = 1,
    FULL = 2,
}

/// <summary>The states of a round, in the order the server runs them.</summary>
public enum XocXocGameState
{
    WAITING = 0,
    SHAKING = 1,
    BETTING = 2,
    SELL = 3,
    SHOW_RESULT = 4,
}

/// <summary>Whether a gate can still be traded this round.</summary>
public enum XocXocGateState
{
    NON_TRADE = -1,
    CAN_TRADE = 0,
    TRADED = 1,
}
