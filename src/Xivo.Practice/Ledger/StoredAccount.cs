/*
 * Holds the mutable data of the ledger file: LedgerFile is the root, and its accounts each carry a
 * password record and a list of safe-box movements. Snapshot copies an account's plain values into
 * an immutable PortalAccount, leaving out the password and the movements.
 */
namespace Xivo.Practice;

/// <summary>An account as the ledger file stores it.</summary>
internal sealed class StoredAccount
{
    public int AccountId { get; set; }
    public string Username { get; set; } = "";
    public string DisplayName { get; set; } = "";
    public int AvatarId { get; set; }
    public long Gold { get; set; }
    public long Coin { get; set; }
    public bool SignInOtp { get; set; }
    public long LuckyPoint { get; set; }
    public DateTimeOffset CreatedTime { get; set; }
    public StoredPassword Password { get; set; } = new();
    public string Phone { get; set; } = "";
    public int PhoneState { get; set; }
    public long LockedGold { get; set; }
    public long SiblingGold { get; set; }
    public List<SafeMovement> SafeMovements { get; set; } = [];

    /// <summary>
    /// The arguments go by position and several neighbours are longs, so swapping Gold and Coin,
    /// for example, would still compile.
    /// </summary>
    public PortalAccount Snapshot() => new(AccountId, Username, DisplayName, AvatarId, Gold, Coin, CreatedTime,
        SignInOtp, Phone, PhoneState, LockedGold, SiblingGold, LuckyPoint);
}

/// <summary>A password as salt and derived key, never the password itself.</summary>
internal sealed class StoredPassword
{
    public string Salt { get; set; } = "";
    public string Hash { get; set; } = "";
    public int Iterations { get; set; }
}

/// <summary>The whole ledger file.</summary>
internal sealed class LedgerFile
{
    /// <summary>
    /// Starts at 1; id 0 is what the sibling-account route reports when it finds no account.
    /// </summary>
    public int NextAccountId { get; set; } = 1;
    public List<StoredAccount> Accounts { get; set; } = [];
}
