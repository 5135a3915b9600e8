namespace Xivo.Engine.Bundles;

/// <summary>Bundles kept on disk by name and content hash, so that an unchanged one is not fetched again.</summary>
public sealed partial class BundleCache
{
    public const string FolderName = "bundles";

    public BundleCache(string dataFolder)
    {
        Folder = Path.Combine(Path.GetFullPath(dataFolder), FolderName);
    }

    public string Folder { get; }

    /// <summary>Always ready: the folder is made when the first bundle is stored.</summary>
    public bool IsReady => true;

    /// <summary>Why a name and hash pair is refused as a key, or null when it is fine.</summary>
    public static string? KeyError(string? name, string? hash)
    {
        if (!BundleLayout.IsPlainName(name))
        {
            return $"'{name}' is not a plain bundle name.";
        }

        return ContentHash.IsValid(hash) ? null : $"'{hash}' is not a bundle hash of {ContentHash.Length} hex digits.";
    }

    public bool Contains(string name, string hash) => KeyError(name, hash) == null && File.Exists(PathOf(name, hash));

    /// <summary>The cached bundle; an error when it is missing, unreadable or no longer matches its hash.</summary>
    public BundleResult<Bundle> Load(string name, string hash, IAssetResolver? shared = null)
    {
        if (KeyError(name, hash) is { } keyError)
        {
            return BundleResult<Bundle>.Failure(keyError);
        }

        var path = PathOf(name, hash);
        if (!File.Exists(path))
        {
            return BundleResult<Bundle>.Failure($"Bundle '{name}' {hash} is not cached.");
        }

        var opened = Bundle.OpenFile(path, shared);
        if (opened.Ok && opened.Value!.Hash == hash.ToLowerInvariant())
        {
            return opened;
        }

        // A damaged file would otherwise be "found" on every start; dropping it lets the next request fetch it again.
        TryDelete(path);
        return BundleResult<Bundle>.Failure(opened.Error ?? $"The cached '{name}' no longer matches its hash.");
    }

    /// <summary>Checks bytes against the hash and opens them, then stores them in place of other versions.</summary>
    public BundleResult<Bundle> Store(string name, string hash, byte[] bytes, IAssetResolver? shared = null)
    {
        if (KeyError(name, hash) is { } keyError)
        {
            return BundleResult<Bundle>.Failure(keyError);
        }

        if (ContentHash.Of(bytes) != hash.ToLowerInvariant())
        {
            return BundleResult<Bundle>.Failure($"The bytes of '{name}' do not match the hash {hash}.");
        }

        var opened = Bundle.Open(bytes, shared);
        if (!opened.Ok)
        {
            return opened;
        }

        try
        {
            Write(name, hash, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Bundle '{name}' was loaded but could not be cached: {error.Message}");
        }

        return opened;
    }

    /// <summary>Deletes every cached bundle.</summary>
    public void Clear()
    {
        if (!Directory.Exists(Folder))
        {
            return;
        }

        foreach (var folder in Directory.GetDirectories(Folder))
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warn($"A cached bundle could not be deleted: {error.Message}");
            }
        }
    }

    private string PathOf(string name, string hash) =>
        Path.Combine(Folder, name, hash.ToLowerInvariant() + BundleLayout.Extension);

    private void Write(string name, string hash, byte[] bytes)
    {
        var path = PathOf(name, hash);
        var folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        var sibling = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            File.WriteAllBytes(sibling, bytes);
            File.Move(sibling, path, overwrite: true);
        }
        finally
        {
            TryDelete(sibling);
        }

        foreach (var old in Directory.GetFiles(folder))
        {
            if (old != path)
            {
                TryDelete(old);
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"'{Path.GetFileName(path)}' could not be deleted: {error.Message}");
        }
    }
}
