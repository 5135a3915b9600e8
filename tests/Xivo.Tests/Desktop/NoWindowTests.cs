/*
 * Starts the built desktop program as a separate process and checks its exit code and what it
 * prints when it can't start. RunDesktop finds the program through DesktopAssembly, runs it under
 * dotnet with the display variables removed, and returns the exit code with both output streams.
 * The program must have been built beforehand, since it is run from its own output folder.
 */
using System.Diagnostics;
using System.Reflection;

namespace Xivo.Tests.Desktop;

/// <summary>Runs the desktop program itself where it can't open a window: one line on the terminal, no trace.</summary>
public sealed class NoWindowTests : IDisposable
{
    /// <summary>
    /// A limit for the whole child process, so a program that hangs fails the test and doesn't
    /// stall the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("xivo-nowindow-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void WithoutADisplayItSaysSoInOneLineAndFails()
    {
        var (exitCode, output, error) = RunDesktop(["--data", Path.Combine(folder, "data")], withDisplay: false);

        Assert.NotEqual(0, exitCode);
        Assert.Equal("", output);
        // Empty entries are dropped, so the closing line break doesn't count as a second line,
        // while a stack trace would.
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("xivo: can't open a window: no display is available", line);
    }

    [Fact]
    public void ADataFolderThatIsAFileIsRefusedInOneLine()
    {
        // An ordinary file stands where the folder should be. There is no display in this run
        // either, yet the one line printed must be about the data folder, so that check has to
        // come before the window is opened.
        var blocker = Path.Combine(folder, "not-a-folder");
        File.WriteAllText(blocker, "");

        var (exitCode, _, error) = RunDesktop(["--data", blocker], withDisplay: false);

        Assert.NotEqual(0, exitCode);
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"xivo: can't use the data folder '{blocker}'", line);
    }

    private static (int ExitCode, string Output, string Error) RunDesktop(string[] args, bool withDisplay)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(DesktopAssembly());
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        if (!withDisplay)
        {
            // Both the X11 and the Wayland variable must go, or SDL could still find a display.
            // SDL_VIDEO_DRIVER goes too, as it could make SDL choose a driver that needs no
            // display.
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
            start.Environment.Remove("SDL_VIDEO_DRIVER");
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet didn't start");
        // Both streams are read while the program runs. Waiting for the exit first could deadlock,
        // because a child that fills a pipe nobody reads can't finish.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            // The whole process tree is killed, so children of dotnet don't outlive the test.
            // Assert.Fail throws, so the exit code of a killed process isn't returned.
            process.Kill(entireProcessTree: true);
            Assert.Fail("the desktop program didn't end");
        }

        return (process.ExitCode, output.GetAwaiter().GetResult(), error.GetAwaiter().GetResult());
    }

    /// <summary>The program in its own output folder, where its native libraries sit beside it.</summary>
    private static string DesktopAssembly()
    {
        // Uses the configuration this test assembly was built with, so a Release run starts the
        // Release program; Debug is the fallback when the attribute is missing.
        var configuration = typeof(NoWindowTests).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()
            ?.Configuration ?? "Debug";
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder until it meets the solution file, and root ends as
        // null if there is none.
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Xivo.sln")))
        {
            root = root.Parent;
        }

        Assert.NotNull(root);
        var output = Path.Combine(root.FullName, "src", "Xivo.Desktop", "bin", configuration);
        // Several builds may lie under the configuration folder, and the most recently written one
        // is taken. First throws if there are none.
        return Directory.EnumerateFiles(output, "Xivo.Desktop.dll", SearchOption.AllDirectories)
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .First();
    }
}
