namespace Xivo.Client.Net.Session;

/// <summary>A Gold balance change, stamped with the local time it was made.</summary>
public sealed class MAccountInfoUpdateGold
{
    public double Gold;
    public DateTime lastTimeUpdate = SessionClock.Now;

    public MAccountInfoUpdateGold()
    {
    }

    public MAccountInfoUpdateGold(double gold) => Gold = gold;

    public bool IsNewestUpdate(DateTime t) => lastTimeUpdate > t;
}

/// <summary>A Coin balance change, stamped with the local time it was made.</summary>
public sealed class MAccountInfoUpdateCoin
{
    public double Coin;
    public DateTime lastTimeUpdate = SessionClock.Now;

    public MAccountInfoUpdateCoin()
    {
    }

    public MAccountInfoUpdateCoin(double coin) => Coin = coin;

    public bool IsNewestUpdate(DateTime t) => lastTimeUpdate > t;
}

/// <summary>Local wall time for balance stamps: the host's clock when a world runs, so tests can steer it.</summary>
public static class SessionClock
{
    public static DateTime Now => Xivo.Engine.World.HasCurrent ? Xivo.Engine.World.Current.Time.Now : DateTime.Now;
}
