using Xivo.Client.Net.Session;

namespace Xivo.Client.MiniGames.Common;

/// <summary>The session balance as the hub mini-games use it: a stake taken at once, given back when the server
/// refuses, and the server's balance applied only when no newer local change was stamped after it arrived.</summary>
public static class MiniGameMoney
{
    /// <summary>The account's balance of a money type; 0 without an account.</summary>
    public static double Balance(MAccountInfo? account, int moneyType)
    {
        if (account == null)
        {
            return 0;
        }

        return moneyType == MoneyType.Gold ? account.Gold : account.Coin;
    }

    /// <summary>Whether the balance of the money type covers the stake.</summary>
    public static bool CanPay(MAccountInfo? account, int moneyType, double stake) =>
        account != null && stake <= Balance(account, moneyType);

    /// <summary>Takes the stake from the shown balance, time-stamped.</summary>
    public static void Debit(int moneyType, double stake)
    {
        var database = Database.Instance;
        database.UpdateUserMoney(moneyType, Balance(database.mAccount, moneyType) - stake);
    }

    /// <summary>Gives a stake back to the shown balance, time-stamped.</summary>
    public static void Refund(int moneyType, double stake)
    {
        var database = Database.Instance;
        database.UpdateUserMoney(moneyType, Balance(database.mAccount, moneyType) + stake);
    }

    /// <summary>Sets the server's balance unless a local change was stamped after <paramref name="arrived"/>.</summary>
    public static void ApplyServerBalance(int moneyType, double balance, DateTime arrived)
    {
        var database = Database.Instance;
        if (database.CanUpdateMoney(moneyType, arrived))
        {
            database.UpdateUserMoney(moneyType, balance);
        }
    }
}
