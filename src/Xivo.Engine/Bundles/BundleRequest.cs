namespace Xivo.Engine.Bundles;

/// <summary>A bundle on its way from the cache or a download; routines yield it, then read the result.</summary>
public sealed class BundleRequest : CustomWait, IProgress<float>
{
    private float progress;
    private volatile BundleResult<Bundle>? result;

    internal BundleRequest(string name, string hash)
    {
        Name = name;
        Hash = hash;
    }

    public string Name { get; }

    public string Hash { get; }

    public bool IsDone => result != null;

    /// <summary>The bundle or the error; null while in flight.</summary>
    public BundleResult<Bundle>? Result => result;

    public Bundle? Bundle => result?.Value;

    public string? Error => result?.Error;

    /// <summary>Whether the bundle came from disk without a download.</summary>
    public bool FromCache { get; private set; }

    /// <summary>From 0 to 1; 1 once done.</summary>
    public float Progress => IsDone ? 1f : Volatile.Read(ref progress);

    public override bool IsWaiting => !IsDone;

    internal CancellationTokenSource Cancellation { get; } = new();

    /// <summary>Stops the download; the request ends with an error.</summary>
    public void Abort() => Cancellation.Cancel();

    void IProgress<float>.Report(float value) => Volatile.Write(ref progress, Math.Clamp(value, 0f, 1f));

    internal void Finish(BundleResult<Bundle> value, bool fromCache)
    {
        FromCache = fromCache;
        result = value;
    }
}
