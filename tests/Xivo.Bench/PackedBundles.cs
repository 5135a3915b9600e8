using System.Diagnostics;

namespace Xivo.Bench;

/// <summary>Packs every bundle into a folder in a process of its own, as the build does: drawing all the art in the
/// measured process would leave its pages in that process's memory figures, which the client itself never holds.</summary>
public static class PackedBundles
{
    public static void PackInto(string folder)
    {
        var packer = Path.Combine(AppContext.BaseDirectory, "Xivo.Content.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in new[] { "exec", packer, folder })
        {
            start.ArgumentList.Add(arg);
        }

        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            throw new InvalidOperationException($"packing the bundles failed (exit {child.ExitCode}): {errors.Result}");
        }
    }
}
