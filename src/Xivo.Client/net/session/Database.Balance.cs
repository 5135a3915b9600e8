using Xivo.Client.Framework.Common;
using Xivo.Engine.Ui;

namespace Xivo.Client.Net.Session;

public sealed partial class Database
{
    private readonly ListenerList<UserUpdateGoldEvent> goldListeners = new();
    private readonly ListenerList<UserUpdateCoinEvent> coinListeners = new();

    public delegate void UserUpdateGoldEvent(MAccountInfoUpdateGold info);

    public delegate void UserUpdateCoinEvent(MAccountInfoUpdateCoin info);

    /// <summary>Raised after an applied Gold change, before the scripts hear of it; a listener is added once.</summary>
    public event UserUpdateGoldEvent OnUserUpdateGoldEvent
    {
        add => goldListeners.Add(value);
        remove => goldListeners.Remove(value);
    }

    /// <summary>Raised after an applied Coin change, before the scripts hear of it; a listener is added once.</summary>
    public event UserUpdateCoinEvent OnUserUpdateCoinEvent
    {
        add => coinListeners.Add(value);
        remove => coinListeners.Remove(value);
    }

    /// <summary>The scripts' Gold change event.</summary>
    public OnUserUpdateGoldEventLua onUserUpdateGoldEventLua { get; } = new();

    /// <summary>The scripts' Coin change event.</summary>
    public OnUserUpdateCoinEventLua onUserUpdateCoinEventLua { get; } = new();

    /// <summary>Local time of the last applied Gold change; the minimum until the first.</summary>
    public DateTime lastUpdateGold { get; private set; } = DateTime.MinValue;

    /// <summary>Local time of the last applied Coin change; the minimum until the first.</summary>
    public DateTime lastUpdateCoin { get; private set; } = DateTime.MinValue;

    /// <summary>Applies a Gold change: below 1 is ignored, a negative amount is 0, the balance is whole.</summary>
    public void UpdateUserGold(MAccountInfoUpdateGold? newInfo, bool skipTracktime = false)
    {
        if (mAccount == null || newInfo == null || !TryApply(ref mAccount.Gold, ref newInfo.Gold))
        {
            return;
        }

        if (!skipTracktime)
        {
            lastUpdateGold = SessionClock.Now;
        }

        goldListeners.Invoke(listener => listener(newInfo), "Gold change listener");
        onUserUpdateGoldEventLua.Invoke(newInfo);
    }

    /// <summary>Applies a Coin change under the same rules as Gold.</summary>
    public void UpdateUserCoin(MAccountInfoUpdateCoin? newInfo, bool skipTracktime = false)
    {
        if (mAccount == null || newInfo == null || !TryApply(ref mAccount.Coin, ref newInfo.Coin))
        {
            return;
        }

        if (!skipTracktime)
        {
            lastUpdateCoin = SessionClock.Now;
        }

        coinListeners.Invoke(listener => listener(newInfo), "Coin change listener");
        onUserUpdateCoinEventLua.Invoke(newInfo);
    }

    public void UpdateUserGold(double gold, bool skipTracktime = false) =>
        UpdateUserGold(new MAccountInfoUpdateGold(gold), skipTracktime);

    public void UpdateUserCoin(double coin, bool skipTracktime = false) =>
        UpdateUserCoin(new MAccountInfoUpdateCoin(coin), skipTracktime);

    /// <summary>Money type 1 changes Gold; any other type changes Coin.</summary>
    public void UpdateUserMoney(int moneyType, double money, bool skipTracktime = false)
    {
        if (moneyType == MoneyType.Gold)
        {
            UpdateUserGold(money, skipTracktime);
            return;
        }

        UpdateUserCoin(money, skipTracktime);
    }

    /// <summary>Whether a result that arrived at <paramref name="time"/> may set the balance: no local change since.</summary>
    public bool CanUpdateMoney(int moneyType, DateTime time)
    {
        var last = moneyType == MoneyType.Gold ? lastUpdateGold : lastUpdateCoin;
        return last == DateTime.MinValue || last < time;
    }

    private static bool TryApply(ref double balance, ref double amount)
    {
        // An amount that isn't a finite number is a garbled record, never a balance.
        if (!double.IsFinite(amount) || !(Math.Abs(balance - amount) >= 1))
        {
            return false;
        }

        if (amount < 0)
        {
            amount = 0;
        }

        balance = Math.Truncate(amount);
        return true;
    }

    /// <summary>The scripts' Gold change event.</summary>
    public sealed class OnUserUpdateGoldEventLua : UiEvent<MAccountInfoUpdateGold>;

    /// <summary>The scripts' Coin change event.</summary>
    public sealed class OnUserUpdateCoinEventLua : UiEvent<MAccountInfoUpdateCoin>;
}
