using Xivo.Client.Shell.Lobby;
using Xivo.Content.Look;
using Xivo.Content.Packer;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Content.Services;

/// <summary>The player-service windows the lobby opens from its templates: histories, mail, gift code, X2, events
/// and VIP points.</summary>
public static class ServiceScreens
{
    /// <summary>Each window's template by its position in the lobby's list.</summary>
    public static IReadOnlyList<(int Index, Func<Node> Build)> Templates { get; } =
    [
        (IndexSourceGate.LMAIL, MailWindow.Build),
        (IndexSourceGate.LHistory, HistoryWindow.Build),
        (IndexSourceGate.LGiftCode, GiftCodeWindow.Build),
        (IndexSourceGate.LX2Card, X2Window.Build),
        (IndexSourceGate.LEvent, EventWindow.Build),
        (IndexSourceGate.LVipPoint, VipPointWindow.Build),
    ];

    /// <summary>Adds the windows' pictures to the bundle that carries the templates.</summary>
    public static BundleDefinition AddArt(BundleDefinition bundle)
    {
        foreach (var art in ServiceArt.All)
        {
            bundle.Picture(art.FileName, () => SpritePng.Encode(art.Sprite));
        }

        return bundle;
    }
}
