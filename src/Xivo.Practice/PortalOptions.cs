namespace Xivo.Practice;

/// <summary>What a practice portal is started with: folders, build numbers, signature settings, clock and dice.</summary>
public sealed class PortalOptions
{
    /// <summary>Folder of the ledger file; created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Folder of the packed bundle files; none serves no bundle.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Bundles named in the configuration file, in order; each must be a file of the content folder.</summary>
    public IReadOnlyList<PortalBundle> Bundles { get; init; } = [];

    /// <summary>The client's build number, announced as the newest unless <see cref="VersionMax"/> is set.</summary>
    public int Build { get; init; } = 1;

    /// <summary>The lowest build that may play; the build itself by default.</summary>
    public int? VersionMin { get; init; }

    /// <summary>The newest build announced; the build itself by default.</summary>
    public int? VersionMax { get; init; }

    /// <summary>Markers and separator of the sign-in signature, shared with the client's deployment.</summary>
    public SignatureSettings Signature { get; init; } = SignatureSettings.Default;

    /// <summary>The portal's time source; tests pass a <see cref="PortalClock"/> they move by hand.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Where the games draw their outcomes; tests pass a seeded one to play the same draws again.</summary>
    public PortalDice Dice { get; init; } = new();

    /// <summary>Where one-time passwords and other text messages go besides the test controls.</summary>
    public TextWriter? Terminal { get; init; } = Console.Out;

    /// <summary>A port and certificates made ahead of the portal, which then owns them; none takes a free port when
    /// the host starts.</summary>
    public PortalEndpoint? Endpoint { get; init; }

    /// <summary>Hub keep-alive and disconnect timings; shortened only by tests that wait for them.</summary>
    internal HubTimings HubTimings { get; init; } = HubTimings.Default;
}
