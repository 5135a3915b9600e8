/*
 * Connects the prize wheel to HTTP: each signed-in handler takes the player and query values from
 * the request, calls the desk and wraps its result. Turns and history are mapped on one router,
 * the point exchange on the other. Numbers that cannot be read become 0, and the desk decides what
 * that means.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>Lucky Spin's REST paths: free turns (73), a turn (74) and history (76) on its own service; the price
/// list (102) and the exchange (103) on the portal. The captcha (75) is the portal's own.</summary>
internal static class LuckySpinRoutes
{
    public static void Map(RestRouter spin, RestRouter portal, LuckySpinDesk desk)
    {
        spin.Map("GET", "/api/Spin/GetAvailable", signedIn: true,
            request => RestAnswer.Of(desk.Available(request.RequirePlayer())));
        spin.Map("GET", "/api/Spin/Spin", signedIn: true,
            request => RestAnswer.Of(desk.Spin(request.RequirePlayer(), request.Value("token"),
                request.Value("captcha"))));
        spin.Map("GET", "/api/Spin/History", signedIn: true,
            request => RestAnswer.Of(new MSpinHistoryData
            {
                Code = LuckySpinDesk.Done,
                History = [.. desk.History(request.RequirePlayer(), Count(request))],
            }));
        portal.Map("GET", "/Account/GetExchangePoint", signedIn: true, _ => RestAnswer.Of(LuckySpinDesk.Prices()));
        portal.Map("GET", "/Account/ExchangePoint", signedIn: true,
            request => RestAnswer.Of(desk.Exchange(request.RequirePlayer(), Point(request))));
    }

    /// <summary>
    /// Only plain digits parse; a missing value, "-5" or an overflowing number gives 0, which
    /// History raises to one row.
    /// </summary>
    private static int Count(RestRequest request) =>
        int.TryParse(request.Value("itemPerPage"), NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            ? count
            : 0;

    /// <summary>
    /// Unreadable or signed text gives 0, which matches no price row, so Exchange refuses it and
    /// takes no points.
    /// </summary>
    private static long Point(RestRequest request) =>
        long.TryParse(request.Value("point"), NumberStyles.None, CultureInfo.InvariantCulture, out var point)
            ? point
            : 0;
}
