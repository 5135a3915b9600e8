using Xivo.Client.Net.Hubs;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Shell.Jackpots;

/// <summary>The place of the lobby's jackpot-winner banner: it lends the banner to the lobby hub owner, which lives
/// outside the lobby screen and slides the banner in when the jackpot hub announces a winner.</summary>
public sealed class NoHuBannerPlace : Component
{
    /// <summary>The banner, hidden until a winner is shown.</summary>
    public Node noHu = null!;

    public Label txtNoHu = null!;

    /// <summary>An owner that already has a banner keeps it.</summary>
    protected override void Start()
    {
        if (LobbySignalr.Instance is { } owner && owner.noHu is not { IsDestroyed: false })
        {
            owner.noHu = noHu;
            owner.TxtNoHu = txtNoHu;
        }
    }
}
