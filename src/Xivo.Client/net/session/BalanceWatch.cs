namespace Xivo.Client.Net.Session;

/// <summary>Hears the session's Gold and Coin changes while switched on. Switching is a no-op when already in that
/// state, and safe while the store is missing or torn down (then it stays off).</summary>
public sealed class BalanceWatch(Database.UserUpdateGoldEvent onGold, Database.UserUpdateCoinEvent onCoin)
{
    public bool IsOn { get; private set; }

    public void Listen(bool on)
    {
        if (IsOn == on)
        {
            return;
        }

        // The store may be gone already when the scene is torn down.
        var store = Database.instance;
        if (store == null || !store.IsLive)
        {
            IsOn = false;
            return;
        }

        IsOn = on;
        if (on)
        {
            store.OnUserUpdateGoldEvent += onGold;
            store.OnUserUpdateCoinEvent += onCoin;
            return;
        }

        store.OnUserUpdateGoldEvent -= onGold;
        store.OnUserUpdateCoinEvent -= onCoin;
    }
}
