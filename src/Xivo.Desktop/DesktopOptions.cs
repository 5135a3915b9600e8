namespace Xivo.Desktop;

/// <summary>The command line of the desktop program: where data lives and which servers to use.</summary>
public sealed record DesktopOptions(string DataFolder, string? DeploymentFile)
{
    public static string DefaultDataFolder => Engine.Hosting.DataFolder.DefaultRoot;

    /// <summary>Reads the arguments; on a mistake returns null with a one-line message for the terminal.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        string? data = null;
        string? deployment = null;
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name is not ("--data" or "--deployment"))
            {
                error = $"unknown option '{name}'; use --data DIR and --deployment FILE";
                return null;
            }

            if (i + 1 >= args.Count || string.IsNullOrWhiteSpace(args[i + 1]) || args[i + 1].StartsWith("--"))
            {
                error = $"{name} needs a {(name == "--data" ? "folder" : "file")}";
                return null;
            }

            var value = Path.GetFullPath(args[++i]);
            if (name == "--data")
            {
                data = value;
            }
            else
            {
                deployment = value;
            }
        }

        if (deployment != null && !File.Exists(deployment))
        {
            error = $"the deployment file '{deployment}' doesn't exist";
            return null;
        }

        return new DesktopOptions(data ?? DefaultDataFolder, deployment);
    }
}
