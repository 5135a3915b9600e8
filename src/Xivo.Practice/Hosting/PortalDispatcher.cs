/*
 * Routes each request by its path: the service comes first, then the remainder is tried as a hub
 * action, content and REST, in that order. The first match ends the request.
 */
using Microsoft.AspNetCore.Http;

namespace Xivo.Practice;

/// <summary>Sends each request to its service's hub transport, content files or REST routes.</summary>
internal sealed class PortalDispatcher(
    SignalREndpoint signalR,
    ContentEndpoint content,
    IReadOnlyDictionary<PortalService, RestRouter> routers)
{
    public async Task HandleAsync(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "/";
        var service = PortalService.FromPath(path);
        if (service is null)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        var rest = FaultMiddleware.PathInService(path, service);
        // Set ahead of the handler calls, which would otherwise run without this request's
        // service, path and query as the current activity.
        PortalActivity.Current = new PortalActivity(service, rest,
            context.Request.Query.ToDictionary(q => q.Key, q => q.Value.ToString(), StringComparer.OrdinalIgnoreCase));
        if (SignalREndpoint.ActionOf(rest) is { } action)
        {
            await signalR.HandleAsync(context, service, action).ConfigureAwait(false);
            return;
        }
        if (service == PortalService.Content)
        {
            await content.HandleAsync(context, rest).ConfigureAwait(false);
            return;
        }
        // False from the router means no route took the request, so it shares the 404 below with
        // services that have no router.
        if (routers.TryGetValue(service, out var router) &&
            await router.TryHandleAsync(context, rest).ConfigureAwait(false))
            return;
        context.Response.StatusCode = StatusCodes.Status404NotFound;
    }
}
