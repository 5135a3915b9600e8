namespace Xivo.Engine.Net;

/// <summary>An exchange in flight: progress, abort, and a wait that ends when its completion has run.</summary>
public sealed class HttpOperation : CustomWait
{
    private readonly CancellationTokenSource abort = new();
    private readonly CancellationTokenSource timeout = new();
    private readonly Action<HttpResponse>? onDone;
    private long bytesReceived;
    private long totalBytes = -1;

    internal HttpOperation(HttpRequest request, Action<HttpResponse>? onDone)
    {
        Request = request;
        this.onDone = onDone;
    }

    public HttpRequest Request { get; }

    /// <summary>Set on the main thread just before the completion runs.</summary>
    public HttpResponse? Response { get; private set; }

    public bool IsDone => Response != null;

    public override bool IsWaiting => !IsDone;

    /// <summary>Body bytes received so far.</summary>
    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    /// <summary>The body's announced length, or -1 when the server gave none.</summary>
    public long TotalBytes => Interlocked.Read(ref totalBytes);

    /// <summary>0 to 1 while the body arrives when its length is known; 1 once done.</summary>
    public float Progress
    {
        get
        {
            if (IsDone)
            {
                return 1;
            }

            var total = TotalBytes;
            return total > 0 ? (float)Math.Min(1.0, BytesReceived / (double)total) : 0;
        }
    }

    internal CancellationToken AbortToken => abort.Token;

    internal bool IsAbortRequested => abort.IsCancellationRequested;

    internal CancellationToken TimeoutToken => timeout.Token;

    internal bool IsTimedOut => timeout.IsCancellationRequested;

    /// <summary>Ends the exchange as timed out; the service calls it when the host's clock passes the limit.</summary>
    internal void Expire() => timeout.Cancel();

    /// <summary>Ends the exchange; its completion still runs, with the outcome Aborted.</summary>
    public void Abort()
    {
        if (!IsDone)
        {
            abort.Cancel();
        }
    }

    internal void SetTotal(long? length) => Interlocked.Exchange(ref totalBytes, length ?? -1);

    internal void AddReceived(int count) => Interlocked.Add(ref bytesReceived, count);

    internal void Finish(HttpResponse response)
    {
        Response = response;
        abort.Dispose();
        onDone?.Invoke(response);
    }
}
