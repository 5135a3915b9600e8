namespace Xivo.Practice;

/// <summary>A service of the portal, reached under its own path prefix as if it were a host of its own.</summary>
public sealed record PortalService(string Prefix)
{
    /// <summary>Accounts, wallet and lists over REST, and the lobby hub.</summary>
    public static PortalService Portal { get; } = new("portal");

    /// <summary>Jackpots and events over REST, and the "eventgame" hub.</summary>
    public static PortalService Event { get; } = new("event");

    /// <summary>Start-up files, bundles, banner list and the update page.</summary>
    public static PortalService Content { get; } = new("file");

    public static PortalService LuckySpin { get; } = new("luckyspin");
    public static PortalService TaiXiu { get; } = new("taixiu");
    public static PortalService MiniPoker { get; } = new("minipoker");
    public static PortalService HighLow { get; } = new("highlow");
    public static PortalService VuaBao { get; } = new("vuabao");
    public static PortalService BauCua { get; } = new("baucua");
    public static PortalService Slot20Panda { get; } = new("slot-panda");
    public static PortalService Slot25BongDa { get; } = new("slot-bongda");
    public static PortalService Slot25Sexy { get; } = new("slot-sexy");
    public static PortalService Slot25Dino { get; } = new("slot-dino");
    public static PortalService Sam { get; } = new("sam");
    public static PortalService SamSolo { get; } = new("sam-solo");
    public static PortalService Tlmn { get; } = new("tlmn");
    public static PortalService TlmnSolo { get; } = new("tlmn-solo");
    public static PortalService BaCay { get; } = new("bacay");
    public static PortalService XocDia { get; } = new("xocdia");

    /// <summary>Every service, each prefix once.</summary>
    public static IReadOnlyList<PortalService> All { get; } =
    [
        Portal, Event, Content, LuckySpin, TaiXiu, MiniPoker, HighLow, VuaBao, BauCua, Slot20Panda, Slot25BongDa,
        Slot25Sexy, Slot25Dino, Sam, SamSolo, Tlmn, TlmnSolo, BaCay, XocDia,
    ];

    /// <summary>The service whose prefix is the first segment of a request path, if any.</summary>
    public static PortalService? FromPath(string path)
    {
        var trimmed = path.AsSpan().TrimStart('/');
        var end = trimmed.IndexOf('/');
        var first = end < 0 ? trimmed : trimmed[..end];
        foreach (var service in All)
        {
            if (first.Equals(service.Prefix, StringComparison.OrdinalIgnoreCase))
                return service;
        }
        return null;
    }

    public override string ToString() => Prefix;
}
