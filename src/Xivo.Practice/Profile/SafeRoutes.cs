/*
 * Serves the signed-in player's requests to read the safe box, move Gold in or out of it and list
 * past movements. Map ties three GET routes to Info, Move and History; the balances live in the
 * ledger reached through AccountDesk, and nothing is kept here. Move checks phone, amount and
 * texted code in that order before it asks the ledger to change anything. The small classes at the
 * end are the records that RestAnswer.Of turns into JSON.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>The safe box: Gold put away needs a registered phone, Gold taken back also the texted code.</summary>
internal static class SafeRoutes
{
    public const long Smallest = 10_000;
    public const int TooLittle = -61;
    public const int NotEnoughInSafe = -62;
    public const int BadAmount = -14;

    private const string TimeFormat = "yyyy-MM-dd'T'HH:mm:ss";
    private static readonly TimeSpan PortalOffset = TimeSpan.FromHours(7);

    public static void Map(RestRouter router, AccountDesk desk)
    {
        router.Map("GET", "/Security/GetLockedGoldInfo", signedIn: true, request => Info(request, desk));
        router.Map("GET", "/Security/UpdateLockGold", signedIn: true, request => Move(request, desk));
        router.Map("GET", "/Security/GetLockGoldTransaction", signedIn: true, request => History(request, desk));
    }

    private static RestAnswer Info(RestRequest request, AccountDesk desk)
    {
        var account = desk.Ledger.Find(request.RequirePlayer())!;
        return RestAnswer.Of(new MLockedGoldInfo
        {
            Username = account.Username,
            Gold = account.Gold,
            LockedGold = account.LockedGold,
        });
    }

    private static RestAnswer Move(RestRequest request, AccountDesk desk)
    {
        var player = request.RequirePlayer();
        var account = desk.Ledger.Find(player)!;
        if (account.PhoneState != Ledger.PhoneRegistered)
            return Answer(PhoneRoutes.PhoneNeeded, account);
        // NumberStyles.None takes bare digits, so a sign, space or separator fails the parse; 9999
        // parses but is below Smallest, 10000 passes. From here the amount is positive, which
        // leaves its sign free to carry the direction.
        if (!long.TryParse(request.Value("amount"), NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
            || amount < Smallest)
            return Answer(BadAmount, account);
        // Only the exact text of the withdrawal number counts; another typeLock, or none, is
        // handled as a deposit and needs no code.
        var withdrawal = request.Value("typeLock") == Ledger.SafeWithdrawal.ToString(CultureInfo.InvariantCulture);
        if (withdrawal && !desk.OneTimePasswords.TryUse(SecurityRoutes.AccountPurpose(player), request.Value("otp")))
            return Answer(AccountCodes.WrongOtp, account);
        // A withdrawal of 50000 goes to the ledger as -50000, a deposit as 50000. When the move
        // fails and after is null, the account read at the start supplies the balance.
        if (!desk.Ledger.TryMove(player, GoldPlace.Safe, withdrawal ? -amount : amount, out var after))
            return Answer(withdrawal ? NotEnoughInSafe : TooLittle, after ?? account);
        return Answer(AccountCodes.Done, after!);
    }

    private static RestAnswer Answer(int code, PortalAccount account) =>
        RestAnswer.Of(new MUpdateLockGold { ResponseCode = code, CurrentGold = account.Gold });

    private static RestAnswer History(RestRequest request, AccountDesk desk) =>
        RestAnswer.Of(desk.Ledger.SafeMovements(request.RequirePlayer()).Select(movement => new MLockGoldTransaction
        {
            ID = movement.Id,
            CreatedTime = movement.Time.ToOffset(PortalOffset).ToString(TimeFormat, CultureInfo.InvariantCulture),
            Amount = movement.Amount,
            Description = movement.Type == Ledger.SafeDeposit ? "Gửi két" : "Rút két",
            Type = movement.Type,
        }).ToList());
}

/// <summary>Free Gold and Gold in the safe box.</summary>
internal sealed class MLockedGoldInfo
{
    /// <summary>
    /// Json.NET writes public fields under their own names, so a rename here changes the keys of
    /// the answer.
    /// </summary>
    public string Username = "";
    public long Gold;
    public long LockedGold;
}

/// <summary>The result of a safe-box movement and the free Gold after it.</summary>
internal sealed class MUpdateLockGold
{
    public int ResponseCode;
    public long CurrentGold;
}

/// <summary>One safe-box movement; type 1 a deposit, 2 a withdrawal.</summary>
internal sealed class MLockGoldTransaction
{
    public long ID;
    public string CreatedTime = "";
    public long Amount;
    public string Description = "";
    public int Type;
}
