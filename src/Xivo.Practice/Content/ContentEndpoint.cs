/*
 * Serves the content service's GET requests by matching the path against fixed shapes, and answers
 * 404 when none fits. Bundle hashing starts in the background on construction, and the
 * configuration answer waits for it before listing the bundles found on disk with their hashes.
 * Addresses in the answers are built from the request's own host. The startup gate supplies the
 * build bounds and maintenance state, while the content controls can replace the bundle link and
 * count the files sent.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;

namespace Xivo.Practice;

/// <summary>The content service: start-up file, configuration file, bundle files and the update page.</summary>
internal sealed class ContentEndpoint
{
    public const string BundleFolder = "/bundlegame";
    public const string Platform = "Android-IAP";
    public const string UpdatePage = "/update";
    public const int TaiXiuGameId = 4;
    public const string TaiXiuHub = "luckydicehub";
    private static readonly string[] Environments = ["pub", "review", "dev"];

    /// <summary>
    /// Keyed by full file path; the write time and length tell whether a stored hash still fits the
    /// file.
    /// </summary>
    private readonly ConcurrentDictionary<string, (DateTime Written, long Length, string Hash)> hashes = new();
    private readonly PortalOptions options;
    private readonly StartupGate gate;
    private readonly ContentControls controls;
    private readonly BannerEndpoint banners;

    /// <summary>The bundles' hashes, worked out while the host starts: hashing every bundle would otherwise hold up
    /// the first configuration a client asks for, at the very start of its run.</summary>
    private readonly Task hashed;

    public ContentEndpoint(PortalOptions options, StartupGate gate, ContentControls controls)
    {
        this.options = options;
        this.gate = gate;
        this.controls = controls;
        banners = new BannerEndpoint(options, controls);
        // The constructor does not wait for this work. Bundles without a file are skipped, and the
        // results reach Configuration only through the hash cache.
        hashed = Task.Run(() => Parallel.ForEach(options.Bundles, bundle =>
        {
            if (BundlePath(bundle.Name) is { } file)
                HashOf(file);
        }));
    }

    public Task HandleAsync(HttpContext context, string path)
    {
        // Leading and trailing slashes are dropped first, so
        // "/bundlegame/pub/Android-IAP/server.txt" gives four parts and a bundle file's path gives
        // three.
        var parts = path.Trim('/').Split('/');
        if (context.Request.Method != HttpMethods.Get)
            return NotFound(context);
        // Compares the whole path, case included, so "/update/" does not match.
        if (path == UpdatePage)
            return WriteAsync(context, "text/plain; charset=utf-8", "Bản luyện tập đã là bản mới nhất.");
        if (parts is ["bundlegame", var env, Platform, var file] && Environments.Contains(env))
        {
            return file switch
            {
                "server.txt" => WriteAsync(context, "text/plain; charset=utf-8",
                    JsonConvert.SerializeObject(gate.Record(ServiceBase(context) + UpdatePage))),
                "gameconfig.txt" => WriteConfigurationAsync(context),
                _ => NotFound(context),
            };
        }
        // Banners hand back false for paths that are not theirs, which lets the bundle check below
        // have its turn.
        if (banners.TryHandle(context, parts, out var banner))
            return banner;
        if (parts is ["bundlegame", Platform, var name] && BundlePath(name) is { } bundle)
        {
            // Counted before sending starts, so a download that breaks off is counted too.
            controls.CountSent(name);
            return Results.File(bundle, "application/octet-stream").ExecuteAsync(context);
        }
        return NotFound(context);
    }

    private async Task WriteConfigurationAsync(HttpContext context)
    {
        // A bundle that failed to hash ahead is hashed again below, and a failure then is the request's own.
        await hashed.ContinueWith(_ => { }, TaskScheduler.Default).ConfigureAwait(false);
        // The hashes are normally cached by now, so building the list mostly costs one file check
        // per bundle.
        await WriteAsync(context, "text/plain; charset=utf-8", JsonConvert.SerializeObject(Configuration(context)))
            .ConfigureAwait(false);
    }

    private ServerConfig Configuration(HttpContext context)
    {
        var root = Root(context);
        // The link ends before the platform folder, which the bundle route expects as its next
        // part.
        var setting = new AssetBundleSetting { link = controls.BundleLink ?? ServiceBase(context) + BundleFolder };
        foreach (var bundle in options.Bundles)
        {
            // A bundle in the options without a file on disk is left out of the list, so clients
            // are not sent to a 404.
            if (BundlePath(bundle.Name) is not { } file)
                continue;
            var item = new AssetBundleSettingItem
            {
                gid = bundle.GameId,
                hash = HashOf(file),
                name = bundle.Name,
                typeGame = bundle.TypeGame,
            };
            (bundle.Preload ? setting.preload : setting.asset).Add(item);
        }
        var taixiu = root + PortalService.TaiXiu.Prefix;
        return new ServerConfig
        {
            assetbundle = setting,
            taixiu = new SRSConfig
            {
                gameId = TaiXiuGameId,
                urlApi = taixiu + "/",
                urlServer = taixiu + "/signalr/negotiate/",
                hubName = TaiXiuHub,
            },
        };
    }

    /// <summary>The file of a bundle name: a plain file name inside the content folder, or none.</summary>
    private string? BundlePath(string name)
    {
        // GetFileName strips any folder, so "a/b" becomes "b", differs from the name and is
        // refused. An empty name or one with a leading dot is refused as well.
        if (options.ContentFolder is null || name.Length == 0 || name != Path.GetFileName(name) || name.StartsWith('.'))
            return null;
        var file = Path.Combine(Path.GetFullPath(options.ContentFolder), name);
        return File.Exists(file) ? file : null;
    }

    private string HashOf(string file)
    {
        var info = new FileInfo(file);
        // Both values must match; otherwise the file is read again, so a bundle replaced while the
        // host runs gets a new hash in the next configuration.
        if (hashes.TryGetValue(file, out var known) && known.Written == info.LastWriteTimeUtc &&
            known.Length == info.Length)
            return known.Hash;
        using var stream = File.OpenRead(file);
        var hash = Convert.ToHexStringLower(MD5.HashData(stream));
        // Threads that miss together may each hash the file; the later write simply replaces the
        // earlier entry.
        hashes[file] = (info.LastWriteTimeUtc, info.Length, hash);
        return hash;
    }

    private static string Root(HttpContext context) => "https://" + context.Request.Host.Value + "/";

    internal static string ServiceBase(HttpContext context) => Root(context) + PortalService.Content.Prefix;

    internal static Task WriteAsync(HttpContext context, string type, string body)
    {
        context.Response.ContentType = type;
        // Counts bytes, not characters: "ệ" is one character but three bytes in UTF-8, and a
        // length that is too small would make the write fail.
        context.Response.ContentLength = System.Text.Encoding.UTF8.GetByteCount(body);
        return context.Response.WriteAsync(body);
    }

    private static Task NotFound(HttpContext context)
    {
        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }
}
