namespace Xivo.Practice;

/// <summary>What a player changes of an account: display name, avatar, password and the sign-in one-time password.</summary>
public sealed partial class Ledger
{
    /// <summary>Gives the account a display name; false when another account already shows that name.</summary>
    internal bool TrySetDisplayName(string username, string displayName)
    {
        lock (gate)
        {
            if (!byName.TryGetValue(username, out var account))
                return false;
            var taken = file.Accounts.Any(other => other != account
                && string.Equals(other.DisplayName, displayName, StringComparison.OrdinalIgnoreCase));
            if (taken)
                return false;
            account.DisplayName = displayName;
            Save();
            return true;
        }
    }

    internal bool TrySetAvatar(string username, int avatarId)
    {
        lock (gate)
        {
            if (!byName.TryGetValue(username, out var account))
                return false;
            account.AvatarId = avatarId;
            Save();
            return true;
        }
    }

    /// <summary>Replaces the password; the old one stops working at once.</summary>
    internal bool TrySetPassword(string username, string password)
    {
        var hashed = PasswordHasher.Hash(password);
        lock (gate)
        {
            if (!byName.TryGetValue(username, out var account))
                return false;
            account.Password = hashed;
            Save();
            return true;
        }
    }

    /// <summary>Switches the one-time password of every sign-in on or off.</summary>
    public bool TrySetSignInOtp(string username, bool on)
    {
        lock (gate)
        {
            if (!byName.TryGetValue(username, out var account))
                return false;
            account.SignInOtp = on;
            Save();
            return true;
        }
    }
}
