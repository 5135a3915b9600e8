namespace Xivo.Practice;

/// <summary>What tests steer and read: clock, next outcomes, captcha, text messages, faults and drops.</summary>
public sealed class PortalControls
{
    private readonly CaptchaBook captchas;
    private readonly TextMessageBox texts;
    private readonly OneTimePasswordBook oneTimePasswords;
    private readonly ConnectionBook connections;

    internal PortalControls(TimeProvider clock, StartupGate startup, CaptchaBook captchas, TextMessageBox texts,
        OneTimePasswordBook oneTimePasswords, ConnectionBook connections)
    {
        Clock = clock;
        Startup = startup;
        this.captchas = captchas;
        this.texts = texts;
        this.oneTimePasswords = oneTimePasswords;
        this.connections = connections;
    }

    public TimeProvider Clock { get; }

    /// <summary>The clock when the portal was given one to move by hand.</summary>
    public PortalClock? ManualClock => Clock as PortalClock;

    public StartupGate Startup { get; }

    public ContentControls Content { get; } = new();

    public OutcomeBook Outcomes { get; } = new();

    public FaultBook Faults { get; } = new();

    public Captcha? LastCaptcha => captchas.Last;

    public TextMessage? LastTextMessage => texts.Last;

    /// <summary>The last one-time password texted, with the purpose it confirms.</summary>
    public OneTimePassword? LastOneTimePassword => oneTimePasswords.Last;

    /// <summary>What went over the current socket of the hub connection with this token; none for a connection
    /// the portal has ended or never knew.</summary>
    public HubTraffic? HubTrafficOf(string connectionToken) => connections.Find(connectionToken)?.Traffic;

    /// <summary>Breaks every open hub socket of a service, as a lost network would; returns how many.</summary>
    public int DropHubConnections(PortalService service)
    {
        var dropped = 0;
        foreach (var connection in connections.OfService(service).Where(c => c.HasSocket))
        {
            connection.Drop();
            dropped++;
        }
        return dropped;
    }
}
