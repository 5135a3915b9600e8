using Microsoft.Extensions.Hosting;

namespace Xivo.Practice;

/// <summary>
/// The portal's web host lives inside another program: it starts and stops when that program says so and takes no
/// console signals. The default lifetime would take the terminal's stop signal for itself, stop the portal and leave
/// the program that hosts it running against nothing.
/// </summary>
internal sealed class QuietLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
