namespace Xivo.Engine.Hosting;

/// <summary>The application's folder for files: resolves names inside it, refuses names that leave it.</summary>
public sealed class DataFolder
{
    public const string ApplicationFolderName = "XIVO";

    public DataFolder(string root)
    {
        Root = Path.GetFullPath(root);
    }

    public string Root { get; }

    /// <summary>The per-user folder of the application on this system (not created).</summary>
    public static string DefaultRoot =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify), ApplicationFolderName);

    /// <summary>The full path of a relative name inside the folder; throws for a name that leaves it.</summary>
    public string Resolve(string relativeName) =>
        TryResolve(relativeName, out var path)
            ? path
            : throw new ArgumentException($"'{relativeName}' is not a name inside the data folder.",
                nameof(relativeName));

    /// <summary>False for empty, rooted or escaping names, and names with characters no file may have.</summary>
    public bool TryResolve(string relativeName, out string path)
    {
        path = "";
        if (string.IsNullOrWhiteSpace(relativeName) || Path.IsPathRooted(relativeName)
            || relativeName.IndexOfAny(Path.GetInvalidPathChars()) >= 0 || relativeName.Contains(':'))
        {
            return false;
        }

        var full = Path.GetFullPath(Path.Combine(Root, relativeName));
        var prefix = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(prefix, OperatingSystem.IsLinux() ? StringComparison.Ordinal
                : StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        path = full;
        return true;
    }

    /// <summary>Creates the folder and the folders of a resolved name, and returns the name's full path.</summary>
    public string Prepare(string relativeName)
    {
        var path = Resolve(relativeName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    public override string ToString() => Root;
}
