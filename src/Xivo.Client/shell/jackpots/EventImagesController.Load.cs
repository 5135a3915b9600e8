/*
 * Fills the banner strip from the portal's list, either from cached files or by downloading each
 * picture. LoadList fetches the list and picks the source; both ways end in StartPaging, which
 * clears isFisrt. A load that stops early leaves isFisrt set, so the next OnEnable runs LoadList
 * again from the beginning. The settings hold the version and picture count of the last complete
 * download, and they are what lets a later run trust the files.
 */
using System.Collections;
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Net;

namespace Xivo.Client.Shell.Jackpots;

/// <summary>The banner list, its pictures and their cache.</summary>
public sealed partial class EventImagesController
{
    private IEnumerator LoadList()
    {
        var operation = World.RequireService<HttpService>()
            .Send(new HttpRequest(HttpMethod.Get, API.EventImg) { UseCookies = false });
        yield return operation;
        var response = operation.Response!;
        if (!response.IsSuccess || !JsonRecord.TryRead<MEventImage>(response.Text, out var list))
        {
            Log.Info("The banner list could not be fetched or read.");
            yield break;
        }

        // A list without these arrays is treated as having no pictures and no links, so the Length
        // reads below and in OpenBanner hold.
        list.links ??= [];
        list.Redirect ??= [];
        dataEventImage = list;
        ClearBanners();
        quanityDownloadSuccess = 0;
        var settings = World.Host.Settings;
        // The cache is tried only when the stored version is not older than the list's: stored 3
        // against list 4 goes straight to Download, while 3 against 3 with a count of 2 reads the
        // files for indexes 0 and 1.
        if (settings.GetInt(keySaveVersion, 0) < list.version || !TryShowCached(settings.GetInt(keyNumberEvent, 0)))
        {
            Download(list);
            yield break;
        }

        StartPaging();
    }

    /// <summary>Shows the cached pictures; false, showing none, when a file is missing or unreadable, so that the
    /// whole list is fetched again rather than shown with a gap.</summary>
    private bool TryShowCached(int count)
    {
        // Pictures are collected first and added only after the last one decodes, so a failure at
        // index 2 leaves no banners from indexes 0 and 1 behind.
        var pictures = new List<Sprite>();
        for (var i = 0; i < count; i++)
        {
            var path = CachePath(i);
            Sprite? picture = null;
            try
            {
                picture = path != null && File.Exists(path) ? PictureCodec.Decode(File.ReadAllBytes(path), FileName(i)) : null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                picture = null;
            }

            if (picture == null)
            {
                Log.Info("A cached banner picture is missing; the banners are fetched again.");
                return false;
            }

            pictures.Add(picture);
        }

        for (var i = 0; i < pictures.Count; i++)
        {
            AddBanner(pictures[i], i);
        }

        return true;
    }

    private void Download(MEventImage list)
    {
        // With no links no DownloadPicture would ever reach Complete, so the empty list is
        // completed here.
        if (list.links.Length == 0)
        {
            Complete(list);
            return;
        }

        for (var i = 0; i < list.links.Length; i++)
        {
            // The downloads run side by side, so banners are added in the order the answers
            // arrive; the index passed along keeps each tap on its own Redirect entry.
            StartRoutine(DownloadPicture(list, i));
        }
    }

    /// <summary>A picture counts as done only once it is shown and its cache file is written.</summary>
    private IEnumerator DownloadPicture(MEventImage list, int index)
    {
        var operation = World.RequireService<HttpService>()
            .Send(new HttpRequest(HttpMethod.Get, list.links[index]) { UseCookies = false });
        yield return operation;
        var response = operation.Response!;
        var picture = response.IsSuccess ? PictureCodec.Decode(response.Bytes, FileName(index)) : null;
        if (picture == null)
        {
            Log.Info($"Banner picture {index} from {LogAddress.Of(list.links[index])} could not be fetched.");
            yield break;
        }

        AddBanner(picture, index);
        try
        {
            ZTFileHelper.WriteBinaryToFile(FileName(index), PictureCodec.EncodePng(picture));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Info($"Banner picture {index} could not be cached: {error.Message}");
            // Leaving before the count rises keeps Complete from running: with three links and one
            // failed write the count stops at 2, and the old version stays stored.
            yield break;
        }

        quanityDownloadSuccess++;
        if (quanityDownloadSuccess == list.links.Length)
        {
            Complete(list);
        }
    }

    private void Complete(MEventImage list)
    {
        var settings = World.Host.Settings;
        // Version and count are stored together, after the last file is written, because
        // TryShowCached relies on both.
        settings.SetInt(keySaveVersion, list.version);
        settings.SetInt(keyNumberEvent, list.links.Length);
        settings.Save();
        StartPaging();
    }

    private string FileName(int index) => string.Format(CultureInfo.InvariantCulture, keyNameSaveSprite, index);

    private string? CachePath(int index) => ZTFileHelper.TryGetPath(FileName(index), out var path) ? path : null;
}
