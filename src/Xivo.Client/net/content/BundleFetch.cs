using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Net;

namespace Xivo.Client.Net.Content;

/// <summary>One bundle on its way: from the bundle cache, or over verified HTTPS through the shared HTTP service.</summary>
public sealed class BundleFetch
{
    private BundleRequest? request;
    private HttpOperation? operation;
    private volatile bool refused;

    private BundleFetch(string name)
    {
        Name = name;
    }

    /// <summary>How a fetch ended.</summary>
    public enum Outcome
    {
        Pending,
        Loaded,

        /// <summary>No usable answer: not HTTPS, an unverified certificate, no connection or an HTTP error.</summary>
        NetworkError,

        /// <summary>An answer came, but it is not the bundle the entry names.</summary>
        NotABundle,
    }

    public string Name { get; }

    public bool IsDone => request == null || request.IsDone;

    public Outcome Result => request switch
    {
        null => Outcome.NetworkError,
        { IsDone: false } => Outcome.Pending,
        { Bundle: not null } => Outcome.Loaded,
        _ => refused ? Outcome.NetworkError : Outcome.NotABundle,
    };

    public Bundle? Bundle => request?.Bundle;

    /// <summary>Whether the bundle came from the device without a download.</summary>
    public bool FromCache => request?.FromCache == true;

    /// <summary>From 0 to 1 while the body arrives; 1 once done.</summary>
    public float Progress => IsDone ? 1f : Volatile.Read(ref operation)?.Progress ?? 0f;

    public ulong BytesReceived => (ulong)Math.Max(0, Volatile.Read(ref operation)?.BytesReceived ?? 0);

    /// <summary>The announced length of the bundle, 0 while unknown.</summary>
    public ulong TotalBytes => (ulong)Math.Max(0, Volatile.Read(ref operation)?.TotalBytes ?? 0);

    /// <summary>Loads the entry's bundle from the cache at its hash, or downloads it from the folder address.</summary>
    public static BundleFetch Start(HttpService http, BundleCache cache, string folderAddress,
        AssetBundleSettingItem entry)
    {
        var name = entry.name ?? "";
        if (BundleCache.KeyError(name, entry.hash) is { } keyError)
        {
            Log.Warn($"Bundle entry refused: {keyError}");
            return new BundleFetch(name);
        }

        // Bundles carry scripts that the client runs, so they come only from a verified HTTPS host.
        var address = folderAddress + name;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warn($"Bundle '{name}' is not fetched: {LogAddress.Of(address)} is not an HTTPS address.");
            return new BundleFetch(name);
        }

        var fetch = new BundleFetch(name);
        fetch.request = cache.Request(name, entry.hash, (_, cancellation) => fetch.DownloadAsync(http, address,
            cancellation));
        return fetch;
    }

    /// <summary>Stops a download in progress; the fetch ends as a failure.</summary>
    public void Abort()
    {
        request?.Abort();
        Volatile.Read(ref operation)?.Abort();
    }

    private async Task<byte[]> DownloadAsync(HttpService http, string address, CancellationToken cancellation)
    {
        var answered = new TaskCompletionSource<HttpResponse>(TaskCreationOptions.RunContinuationsAsynchronously);
        var started = http.Send(new HttpRequest(HttpMethod.Get, address) { UseCookies = false },
            response => answered.TrySetResult(response));
        Volatile.Write(ref operation, started);
        HttpResponse response;
        using (cancellation.Register(started.Abort))
        {
            response = await answered.Task.ConfigureAwait(false);
        }

        if (!response.IsSuccess)
        {
            refused = true;
            var status = response.IsAnswer ? $"HTTP {response.StatusCode}" : response.Outcome.ToString();
            throw new HttpRequestException($"{status} for {LogAddress.Of(address)}");
        }

        return response.Bytes;
    }
}
