namespace Xivo.Client.Tables.Sam;

/// <summary>The Sâm hub's money types; the screens use 1 Gold and 2 Coin instead.</summary>
public enum SamMoneyType
{
    Coin = 0,
    Gold = 1,
}

/// <summary>How a table counts its penalties.</summary>
public enum SamRule
{
    DEM_LA = 0,
    NHAT_AN_TAT = 1,
}

public enum SamConnectionStatus
{
    DISCONNECT = 0,
    CONNECTED = 1,
    REGISTER_LEAVE = 2,
}

/// <summary>Where a player stands at a table; only <see cref="PLAYING"/> holds cards of the running game.</summary>
public enum SamPlayerStatus
{
    IN_LOBBY = -1,
    VIEWER = 0,
    PLAYING = 1,
    WAITING_MATCH = 2,
}

public enum SamSuite
{
    CO = 39,
    RO = 26,
    TEP = 9,
    BICH = 0,
}

/// <summary>What a player may do in a turn.</summary>
public enum SamActionName
{
    START_GAME = 1000,
    WAIT = -1,
    DANH_BAI = 1,
    BO_LUOT = 2,
    CHAT_BAI = 3,
    THANG_THUA = 4,
}

/// <summary>How a player's game ended.</summary>
public enum SamResultFamily
{
    DEN_SAM = -2,
    CONG_VA_THOI = -1,
    CONG = 0,
    THOI_BAI = 1,
    BET = 2,
    NORMAL = 3,
    NHAT = 4,
    TOI_TRANG = 5,
    CHAN_SAM = 6,
    AN_CA_LANG = 7,
}

/// <summary>The shape of a play.</summary>
public enum SamCardAttackType
{
    ONE_CARD_NORMAL = 0,
    ONE_CARD_TWO = 1,
    PAIR_NORMAL = 2,
    PAIR_TWO = 3,
    THREE_OFAKIND_NORMAL = 4,
    THREE_OFAKIND_TWO = 5,
    FOUR_OFAKIND_NORMAL = 6,
    FOUR_OFAKIND_TWO = 7,
    STRAIGHT = 8,
    THREE_STRAIGHT_PAIR = 9,
    FOUR_STRAIGHT_PAIR = 10,
}

/// <summary>The status pictures of a seat, in the order the configuration lists them.</summary>
public enum SamPlayerResurltStatus
{
    AN_SAM = 0,
    BI_CHAT = 1,
    CHAT_SAM = 2,
    CONG = 3,
    DEN_SAM = 4,
    THANG = 5,
    THOI = 6,
    THUA = 7,
    TOI_TRANG = 8,
    TU_QUY = 9,
}
