using Xivo.Client.Framework.Common;

namespace Xivo.Client.Net.Rest;

/// <summary>What every entry of the four history lists carries: its id, time, amount and the list's own type.</summary>
public abstract class HistoryEntry
{
    public long ID;
    public string CreatedTime = "";
    public long Amount;
    public int Type;

    public string Time => ZTCommon.ConvertCreatedTimeToTime(CreatedTime);
}

/// <summary>An entry that also gives the balance after it.</summary>
public abstract class BalanceEntry : HistoryEntry
{
    public long Balance;
}

/// <summary>One game played.</summary>
public sealed class MPlayHistory : BalanceEntry
{
    public string GameName = "";
}

/// <summary>One top-up.</summary>
public sealed class MTopUpHistory : BalanceEntry;

/// <summary>One deduction.</summary>
public sealed class MDeductHistory : BalanceEntry;

/// <summary>One transfer to or from another player.</summary>
public sealed class MTransferHistory : HistoryEntry
{
    public string AccountName = "";
}

/// <summary>One mail; its id is what reading and deleting send.</summary>
public sealed class MInfoMail
{
    public double Id;
    public string Title = "";
    public string Content = "";
    public string CreatedTime = "";
    public bool IsRead;

    public string Time => ZTCommon.ConvertCreatedTimeToTime(CreatedTime);
}

/// <summary>One agent of the customer-care list.</summary>
public sealed class MInfoCustomerCare
{
    public int ID;
    public string Displayname = "";
    public string GameName = "";
    public string Tel = "";
    public string Fb = "";
    public string Telegram = "";
    public string Information = "";
    public string NickName = "";
}
