/*
 * Builds the service addresses by joining deployed host roots to fixed paths. The address fields
 * start empty and are filled by Apply, which passes each host through ServiceHosts.Base and then
 * Join; Game does this for services whose REST and hub addresses share one root. Readers take the
 * string as it is at that moment, so a connection already started keeps its old address if Apply
 * runs again.
 */
namespace Xivo.Client.Net.Rest;

/// <summary>Base and hub addresses of every service and game; the paths are compiled in, the hosts are deployed.</summary>
public static class API
{
    private const string Root = "/";
    private const string Hub = "/signalr/negotiate/";

    /// <summary>
    /// Apply leaves these two flags as they are; they do not depend on the hosts.
    /// </summary>
    public static bool UpdateIOS = false;
    public static bool UpdateAndroid = false;

    public static string PortalURL = "";
    public static string LobbySignalr = "";
    public static string EventURL = "";
    public static string TopJackpot = "";
    public static string EventImg = "";
    public static string LinkBundle = "";
    public static string VongQuay = "";
    public static string SamLocAPI = "";
    public static string SamLocMulti = "";
    public static string SamLocSolo = "";
    public static string TlmnAPI = "";
    public static string TlmnSoloServer = "";
    public static string TlmnMultiServer = "";
    public static string BaCayAPI = "";
    public static string BaCayServer = "";
    public static string SexyAPI = "";
    public static string SexyServer = "";
    public static string BongDaAPI = "";
    public static string BongDaServer = "";
    public static string DinoAPI = "";
    public static string DinoServer = "";
    public static string PandaAPI = "";
    public static string PandaServer = "";
    public static string BauCuaAPI = "";
    public static string BauCuaServer = "";
    public static string CaDaiDuongAPI = "";
    public static string CaDaiDuongServer = "";
    public static string CaoThapAPI = "";
    public static string CaoThapServer = "";
    public static string MiniPokerAPI = "";
    public static string MiniPokerServer = "";
    public static string TaiXiuEvent = "";
    public static string TaiXiuAPI = "";
    public static string TaiXiuServer = "";
    public static string XocDiaAPI = "";
    public static string XocDiaServer = "";
    public static string CasinoAPI = "";

    /// <summary>Fills every address from the deployment's hosts; call before the first request or connection.</summary>
    public static void Apply(ServiceHosts hosts)
    {
        // The portal, event and file roots are resolved once because several addresses below are
        // built on each or on a path of their own.
        var portal = ServiceHosts.Base(hosts.Portal, "portal");
        var events = ServiceHosts.Base(hosts.Event, "event");
        var file = ServiceHosts.Base(hosts.File, "file");
        var tlmnSolo = ServiceHosts.Base(hosts.TlmnSolo, "TLMN solo");
        PortalURL = Join(portal, Root);
        LobbySignalr = Join(portal, Hub);
        EventURL = Join(events, "/api/");
        TopJackpot = Join(events, Hub);
        EventImg = Join(file, "/imageEvent/downloadImageEventRedirect.txt");
        LinkBundle = Join(file, "/bundlegame/");
        VongQuay = Join(ServiceHosts.Base(hosts.LuckySpin, "lucky-spin"), "/api/");
        // The REST and multi-player hub addresses share one host here, while the solo hub has its
        // own, so the pair helper does not fit.
        SamLocAPI = Join(ServiceHosts.Base(hosts.Sam, "Sâm"), "/samloc/");
        SamLocMulti = Join(ServiceHosts.Base(hosts.Sam, "Sâm"), Hub);
        SamLocSolo = Join(ServiceHosts.Base(hosts.SamSolo, "Sâm solo"), Hub);
        TlmnAPI = Join(ServiceHosts.Base(hosts.Tlmn, "TLMN"), "/tlmnsolo/");
        TlmnSoloServer = Join(tlmnSolo, Hub);
        TlmnMultiServer = Join(tlmnSolo, Hub);
        (BaCayAPI, BaCayServer) = Game(hosts.BaCay, "Ba Cây");
        (SexyAPI, SexyServer) = Game(hosts.Sexy, "slot 3");
        (BongDaAPI, BongDaServer) = Game(hosts.BongDa, "slot 2");
        (DinoAPI, DinoServer) = Game(hosts.Dino, "slot 17");
        (PandaAPI, PandaServer) = Game(hosts.Panda, "slot 1");
        (BauCuaAPI, BauCuaServer) = Game(hosts.BauCua, "Bầu Cua");
        (CaDaiDuongAPI, CaDaiDuongServer) = Game(hosts.CaDaiDuong, "Vua Bão");
        (CaoThapAPI, CaoThapServer) = Game(hosts.CaoThap, "High-Low");
        (MiniPokerAPI, MiniPokerServer) = Game(hosts.MiniPoker, "Mini Poker");
        // Built on the event host, unlike the Tài Xỉu REST and hub addresses, which come from that
        // game's own host.
        TaiXiuEvent = Join(events, "/api/Luckydice/");
        (TaiXiuAPI, TaiXiuServer) = Game(hosts.TaiXiu, "Tài Xỉu");
        (XocDiaAPI, XocDiaServer) = Game(hosts.XocDia, "Xóc Đĩa");
        // A complete method address without a closing slash, unlike the REST bases that end in
        // one.
        CasinoAPI = Join(portal, "/VelkGame/GetGameList");
    }

    /// <summary>
    /// Derives both addresses from one root, so they are either both filled or both empty: root "R"
    /// gives "R/" and "R/signalr/negotiate/".
    /// </summary>
    private static (string Api, string Server) Game(string host, string service)
    {
        var root = ServiceHosts.Base(host, service);
        return (Join(root, Root), Join(root, Hub));
    }

    /// <summary>
    /// An empty root gives an empty address instead of a bare path such as "/api/", so a service
    /// without a host stays recognisable by its empty string. Paths bring their own leading slash,
    /// so a root must not end in one.
    /// </summary>
    private static string Join(string root, string path) => root.Length == 0 ? "" : root + path;
}
