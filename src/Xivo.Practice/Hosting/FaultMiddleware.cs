using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Xivo.Practice;

/// <summary>Applies the test faults to HTTP requests before they reach their service.</summary>
internal sealed class FaultMiddleware(FaultBook faults)
{
    public async Task InvokeAsync(HttpContext context, RequestDelegate next)
    {
        var path = context.Request.Path.Value ?? "/";
        var service = PortalService.FromPath(path);
        var fault = service is null ? null : faults.Find(service, PathInService(path, service), isHubMethod: false);
        switch (fault?.Kind)
        {
            case FaultKind.Refuse:
                context.Response.StatusCode = StatusCodes.Status500InternalServerError;
                context.Response.ContentLength = 0;
                return;
            case FaultKind.Stall:
                try
                {
                    await fault.StallAsync(context.RequestAborted).ConfigureAwait(false);
                }
                catch (OperationCanceledException)
                {
                    return;
                }
                await next(context).ConfigureAwait(false);
                return;
            case FaultKind.Slow when !context.WebSockets.IsWebSocketRequest:
                try
                {
                    await Task.Delay(fault.Pause, context.RequestAborted).ConfigureAwait(false);
                }
                catch (OperationCanceledException)
                {
                    return;
                }
                await next(context).ConfigureAwait(false);
                return;
            case FaultKind.Garble when !context.WebSockets.IsWebSocketRequest:
                await GarbleAsync(context, next).ConfigureAwait(false);
                return;
            default:
                await next(context).ConfigureAwait(false);
                return;
        }
    }

    /// <summary>The part of a path after its service prefix, always starting with "/".</summary>
    internal static string PathInService(string path, PortalService service)
    {
        var rest = path.TrimStart('/')[service.Prefix.Length..];
        return rest.Length == 0 ? "/" : rest;
    }

    /// <summary>Sends the first half of the real answer, so the body is cut mid-record or mid-file.</summary>
    private static async Task GarbleAsync(HttpContext context, RequestDelegate next)
    {
        var real = context.Features.Get<IHttpResponseBodyFeature>()!;
        using var buffer = new MemoryStream();
        // Files are sent through the body feature, not the body stream, so the feature is what must be swapped.
        context.Features.Set<IHttpResponseBodyFeature>(new StreamResponseBodyFeature(buffer));
        try
        {
            await next(context).ConfigureAwait(false);
        }
        finally
        {
            context.Features.Set(real);
        }
        var length = (int)(buffer.Length / 2);
        context.Response.ContentLength = length;
        await real.Stream.WriteAsync(buffer.GetBuffer().AsMemory(0, length), context.RequestAborted)
            .ConfigureAwait(false);
    }
}
