namespace Xivo.Engine.Bundles;

/// <summary>Requests that load a bundle from the cache, or download and cache it first.</summary>
public sealed partial class BundleCache
{
    /// <summary>
    /// The bundle of that name and hash: from disk when cached (the download is never called), else downloaded,
    /// checked and stored off the main thread. The request finishes on the main thread; yield it in a routine.
    /// </summary>
    public BundleRequest Request(string name, string hash, BundleDownload download, IAssetResolver? shared = null)
    {
        var request = new BundleRequest(name, hash);
        if (KeyError(name, hash) is { } keyError)
        {
            request.Finish(BundleResult<Bundle>.Failure(keyError), fromCache: false);
            return request;
        }

        if (Contains(name, hash))
        {
            var cached = Load(name, hash, shared);
            if (cached.Ok)
            {
                request.Finish(cached, fromCache: true);
                return request;
            }
        }

        var world = World.HasCurrent ? World.Current : null;
        _ = Fetch(request, download, shared, world);
        return request;
    }

    private async Task Fetch(BundleRequest request, BundleDownload download, IAssetResolver? shared, World? world)
    {
        BundleResult<Bundle> result;
        try
        {
            var bytes = await Task.Run(() => download(request, request.Cancellation.Token)).ConfigureAwait(false);
            result = request.Cancellation.IsCancellationRequested
                ? BundleResult<Bundle>.Failure($"The download of '{request.Name}' was stopped.")
                : Store(request.Name, request.Hash, bytes, shared);
        }
        catch (OperationCanceledException)
        {
            result = BundleResult<Bundle>.Failure($"The download of '{request.Name}' was stopped.");
        }
        catch (Exception error)
        {
            result = BundleResult<Bundle>.Failure($"The download of '{request.Name}' failed: {error.Message}");
        }

        if (world == null)
        {
            request.Finish(result, fromCache: false);
            return;
        }

        world.Post(() => request.Finish(result, fromCache: false));
    }
}

/// <summary>Fetches a bundle's bytes, reporting progress from 0 to 1; it may run on any thread.</summary>
public delegate Task<byte[]> BundleDownload(IProgress<float> progress, CancellationToken cancellation);
