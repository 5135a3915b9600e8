/*
 * Builds the settings that send the client's requests to a running practice portal. Each client
 * host is paired with a portal service, and the addresses are read once, when For is called, so
 * the portal must be able to give them by then.
 */
using Xivo.Client.Net.Rest;
using Xivo.Client.Shell.App;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>The deployment that points the client at an in-process practice portal.</summary>
internal static class PortalDeployment
{
    /// <summary>
    /// Client and portal names differ in places, so pair them with care: File is served by Content,
    /// CaDaiDuong by VuaBao and CaoThap by HighLow. The signature parts are passed in the order
    /// opening, separator, closing. The portal's root certificate is handed over as an extra
    /// trusted root so that the client can accept the portal's own certificates.
    /// </summary>
    public static ClientDeployment For(PracticePortal portal, SignatureSettings signature) => new()
    {
        Hosts = new ServiceHosts
        {
            Portal = portal.AddressOf(PortalService.Portal),
            Event = portal.AddressOf(PortalService.Event),
            File = portal.AddressOf(PortalService.Content),
            LuckySpin = portal.AddressOf(PortalService.LuckySpin),
            Sam = portal.AddressOf(PortalService.Sam),
            SamSolo = portal.AddressOf(PortalService.SamSolo),
            Tlmn = portal.AddressOf(PortalService.Tlmn),
            TlmnSolo = portal.AddressOf(PortalService.TlmnSolo),
            BaCay = portal.AddressOf(PortalService.BaCay),
            Sexy = portal.AddressOf(PortalService.Slot25Sexy),
            BongDa = portal.AddressOf(PortalService.Slot25BongDa),
            Dino = portal.AddressOf(PortalService.Slot25Dino),
            Panda = portal.AddressOf(PortalService.Slot20Panda),
            BauCua = portal.AddressOf(PortalService.BauCua),
            CaDaiDuong = portal.AddressOf(PortalService.VuaBao),
            CaoThap = portal.AddressOf(PortalService.HighLow),
            MiniPoker = portal.AddressOf(PortalService.MiniPoker),
            TaiXiu = portal.AddressOf(PortalService.TaiXiu),
            XocDia = portal.AddressOf(PortalService.XocDia),
        },
        Signature = new RequestSignature(signature.Opening, signature.Separator, signature.Closing),
        ExtraTrustedRoot = portal.RootCertificate,
        PracticeStore = true,
        PracticeSignIn = true,
    };
}
