using System.Net;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;

namespace Xivo.Practice;

/// <summary>The lobby's event banners: the list at the event-image address, its pictures (the packer's banner files
/// in the content folder) and the page each banner links to.</summary>
internal sealed class BannerEndpoint(PortalOptions options, ContentControls controls)
{
    public const string Folder = "imageEvent";
    public const string ListFile = "downloadImageEventRedirect.txt";
    public const string PagePrefix = "event-";
    public const string PicturePattern = "event-banner-*.png";

    /// <summary>Answers the banner paths; false for any other path of the content service.</summary>
    public bool TryHandle(HttpContext context, string[] parts, out Task answer)
    {
        answer = Task.CompletedTask;
        if (parts is not [Folder, var name])
            return false;
        if (name == ListFile)
        {
            answer = ContentEndpoint.WriteAsync(context, "text/plain; charset=utf-8",
                JsonConvert.SerializeObject(List(ContentEndpoint.ServiceBase(context) + "/" + Folder + "/")));
            return true;
        }
        if (name.StartsWith(PagePrefix, StringComparison.Ordinal) && name.EndsWith(".html", StringComparison.Ordinal))
        {
            answer = ContentEndpoint.WriteAsync(context, "text/html; charset=utf-8", Page(name));
            return true;
        }
        if (Pictures().FirstOrDefault(p => Path.GetFileName(p) == name) is not { } file)
            return false;
        controls.CountSent(name);
        answer = Results.File(file, "image/png").ExecuteAsync(context);
        return true;
    }

    private MEventImage List(string folder)
    {
        var pictures = Pictures().Select(Path.GetFileName).ToArray();
        return new MEventImage
        {
            version = controls.BannerVersion,
            links = pictures.Select(name => folder + name).ToArray(),
            // The last banner only announces: the list of links stops before it.
            Redirect = pictures.SkipLast(pictures.Length > 1 ? 1 : 0)
                .Select((_, i) => folder + PagePrefix + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + ".html")
                .ToArray(),
        };
    }

    private IEnumerable<string> Pictures() => options.ContentFolder is { } folder && Directory.Exists(folder)
        ? Directory.GetFiles(folder, PicturePattern).Order(StringComparer.Ordinal)
        : [];

    private static string Page(string name) =>
        "<!doctype html><meta charset='utf-8'><title>Sự kiện luyện tập</title>"
        + "<h1>Sự kiện luyện tập " + WebUtility.HtmlEncode(name) + "</h1>"
        + "<p>Mọi sự kiện của bản luyện tập đều dùng tiền ảo và không có giải thưởng thật.</p>";
}

/// <summary>The banner list.</summary>
internal sealed class MEventImage
{
    public int version;
    public string[] links = [];
    public string[] Redirect = [];
}
