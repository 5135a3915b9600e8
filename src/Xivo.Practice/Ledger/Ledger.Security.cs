namespace Xivo.Practice;

/// <summary>The account's phone and the two places Gold may be moved to: the safe box and the sibling portal.</summary>
public sealed partial class Ledger
{
    public const int NoPhone = 0;
    public const int PhoneRegistered = 1;
    public const int PhoneWaiting = 2;

    public const int SafeDeposit = 1;
    public const int SafeWithdrawal = 2;

    /// <summary>Gives the account a phone in a state; false for an unknown account.</summary>
    public bool TrySetPhone(string username, string phone, int state)
    {
        lock (gate)
        {
            if (!byName.TryGetValue(username, out var account))
                return false;
            account.Phone = phone;
            account.PhoneState = state;
            Save();
            return true;
        }
    }

    /// <summary>Whether another account already holds this phone.</summary>
    internal bool IsPhoneTaken(string username, string phone)
    {
        lock (gate)
            return file.Accounts.Any(other => !string.Equals(other.Username, username, StringComparison.OrdinalIgnoreCase)
                && other.Phone == phone && other.PhoneState != NoPhone);
    }

    /// <summary>Moves Gold from the free balance into a place (<paramref name="amount"/> above 0) or back out of it
    /// (below 0); false, moving nothing, when the side it leaves holds too little.</summary>
    public bool TryMove(string username, GoldPlace place, long amount, out PortalAccount? account)
    {
        BalanceChange change;
        lock (gate)
        {
            account = null;
            if (!byName.TryGetValue(username, out var stored))
                return false;
            var held = place == GoldPlace.Safe ? stored.LockedGold : stored.SiblingGold;
            if (amount == 0 || stored.Gold - amount < 0 || held + amount < 0)
            {
                account = stored.Snapshot();
                return false;
            }

            stored.Gold -= amount;
            if (place == GoldPlace.Safe)
            {
                stored.LockedGold += amount;
                stored.SafeMovements.Insert(0, new SafeMovement
                {
                    Id = stored.SafeMovements.Count + 1,
                    Time = clock.GetUtcNow(),
                    Amount = Math.Abs(amount),
                    Type = amount > 0 ? SafeDeposit : SafeWithdrawal,
                });
            }
            else
            {
                stored.SiblingGold += amount;
            }

            Save();
            account = stored.Snapshot();
            change = new BalanceChange(account, MoneyType.Gold, -amount, null);
        }

        BalanceChanged?.Invoke(change);
        return true;
    }

    /// <summary>The account's safe-box movements, newest first.</summary>
    public IReadOnlyList<SafeMovement> SafeMovements(string username)
    {
        lock (gate)
            return byName.TryGetValue(username, out var stored) ? [.. stored.SafeMovements] : [];
    }
}
