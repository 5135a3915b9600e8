namespace Xivo.Client.Tables.BaCay;

/// <summary>The timer of a round's phase: its length and the seconds left.</summary>
public sealed class BacayServerTime
{
    public int TotalTime { get; set; }

    public int Time { get; set; }

    public int AccountId { get; set; }

    public object? AllowedActions { get; set; }
}

/// <summary>One player's outcome of a round.</summary>
public sealed class ResultList
{
    public int AccountId { get; set; }

    public int Change { get; set; }

    public int Sum { get; set; }

    public bool IsChickenKiller { get; set; }

    public string OwnerText { get; set; } = "";
}

/// <summary>The prizes of a round.</summary>
public sealed class ShowPrize
{
    public List<ResultList> ResultList { get; set; } = [];

    public List<object?> BetOtherLogs { get; set; } = [];

    /// <summary>The outcome of an account; none when the list has no entry for it.</summary>
    public ResultList? Of(int accountId) => ResultList.FirstOrDefault(r => r.AccountId == accountId);
}
