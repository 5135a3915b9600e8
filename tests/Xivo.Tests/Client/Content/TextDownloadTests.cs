/*
 * Checks what a text download hands to its two callbacks, for an answered address and for a
 * missing file on the local portal.
 */
using Xivo.Client.Framework.Common;
using Xivo.Practice;

namespace Xivo.Tests.Client.Content;

public sealed class TextDownloadTests
{
    [Theory]
    [InlineData("/update", "Bản luyện tập đã là bản mới nhất.", false)]
    [InlineData("/bundlegame/pub/Android-IAP/none.txt", "", true)]
    public async Task A_text_download_hands_over_the_body_of_a_good_answer_only(string path, string text, bool fails)
    {
        await using var stage = await BundleStage.StartAsync();
        string? got = null;
        var failed = false;
        stage.Manager.StartRoutine(ZTCommon.DownloadTextFromURL(stage.Portal.Url(PortalService.Content, path),
            value => got = value, () => failed = true));
        // A failure also hands over an empty text, so waiting for a non-null value ends in both
        // cases.
        stage.Driver.WaitFor(() => got != null, "the text");
        Assert.Equal((text, fails), (got, failed));
    }
}
