using Xivo.Client.Framework.Common;

namespace Xivo.Client.Net.Rest;

/// <summary>One game played.</summary>
public sealed class MPlayHistory
{
    public long ID;
    public string GameName = "";
    public string CreatedTime = "";
    public long Amount;
    public long Balance;
    public int Type;

    public string Time => ZTCommon.ConvertCreatedTimeToTime(CreatedTime);
}

/// <summary>One top-up.</summary>
public sealed class MTopUpHistory
{
    public long ID;
    public string CreatedTime = "";
    public long Amount;
    public long Balance;
    public int Type;

    public string Time => ZTCommon.ConvertCreatedTimeToTime(CreatedTime);
}

/// <summary>One deduction.</summary>
public sealed class MDeductHistory
{
    public long ID;
    public string CreatedTime = "";
    public long Amount;
    public long Balance;
    public int Type;

    public string Time => ZTCommon.ConvertCreatedTimeToTime(CreatedTime);
}

/// <summary>One transfer to or from another player.</summary>
public sealed class MTransferHistory
{
    public long ID;
    public string CreatedTime = "";
    public string AccountName = "";
    public long Amount;
    public int Type;

    public string Time => ZTCommon.ConvertCreatedTimeToTime(CreatedTime);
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
