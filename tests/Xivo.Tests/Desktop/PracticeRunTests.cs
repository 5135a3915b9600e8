/*
 * Checks the practice portal's start, which goes on in the background after Begin has returned its
 * deployment. One test sends a request at once and expects an answer; the other makes the start
 * fail and expects the error to be reported and the port closed.
 */
using Xivo.Desktop;
using Xivo.Tests.Practice;

namespace Xivo.Tests.Desktop;

/// <summary>The practice portal started alongside the client: the client may ask before the host is up.</summary>
public sealed class PracticeRunTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string folder = Directory.CreateTempSubdirectory("xivo-practicerun-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task ARequestMadeAsSoonAsTheAddressIsKnownIsAnsweredAndTheRunStops()
    {
        var run = PracticeRun.Begin(folder, folder);
        var deployment = run.Deployment;
        using var http = new HttpClient(TrustedRoot.Handler(deployment.ExtraTrustedRoot!)) { Timeout = Patience };

        // Nothing waits for the portal before this call, so a request that arrives early must be
        // held and answered, not refused.
        var startFile = await http.GetStringAsync(deployment.Hosts.File + "/bundlegame/pub/Android-IAP/server.txt");

        Assert.NotEmpty(startFile);
        Assert.Null(run.Failure);
        // Dispose runs on another thread under a time limit, so a shutdown that hangs fails the
        // test.
        await Task.Run(run.Dispose).WaitAsync(Patience);
    }

    [Fact]
    public async Task AFailedStartIsReportedAndClosesThePort()
    {
        // The ledger's folder can't be made where a file stands.
        File.WriteAllText(Path.Combine(folder, "practice"), "");
        var run = PracticeRun.Begin(folder, folder);
        var deployment = run.Deployment;

        // The start's error surfaces when Portal is read and stays available in Failure, which is
        // checked afterwards.
        Assert.ThrowsAny<IOException>(() => run.Portal);
        Assert.IsAssignableFrom<IOException>(run.Failure);
        using var http = new HttpClient(TrustedRoot.Handler(deployment.ExtraTrustedRoot!)) { Timeout = Patience };
        // The exact exception type matters: a port left open with nobody answering would end in a
        // timeout, which HttpClient reports as a cancelled task and not as HttpRequestException.
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetStringAsync(deployment.Hosts.Portal));
        await Task.Run(run.Dispose).WaitAsync(Patience);
    }
}
