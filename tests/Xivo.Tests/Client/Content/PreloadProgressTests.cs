/*
 * Checks the overall percentage of a preload made of several bundles.
 */
using Xivo.Client.Net.Content;

namespace Xivo.Tests.Client.Content;

public sealed class PreloadProgressTests
{
    [Fact]
    public void A_bundle_that_finishes_between_frames_adds_only_the_progress_last_seen()
    {
        var percent = new PreloadProgress(2);
        percent.Next();
        Assert.Equal(20f, percent.Report(0.4f));
        Assert.Equal(45f, percent.Report(0.9f));
        percent.Next();
        // Each of two bundles is worth 50. The first was last seen at 0.9, so 45 is kept and 0.5
        // adds 25.
        Assert.Equal(70f, percent.Report(0.5f), 3);
        Assert.Equal(95f, percent.Report(1f), 3);
    }
}
