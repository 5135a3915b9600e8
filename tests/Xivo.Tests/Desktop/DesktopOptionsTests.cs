/*
 * Checks how the desktop program's command line becomes options, or a single line of error text.
 * Parse returns null options on a mistake and a null error on success, so a caller can test either
 * one.
 */
using Xivo.Desktop;

namespace Xivo.Tests.Desktop;

public sealed class DesktopOptionsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("xivo-options-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ReadsTheDataFolderAndDeploymentAsFullPaths()
    {
        var deployment = Path.Combine(folder, "deployment.json");
        // The deployment file has to exist, because Parse refuses a missing one; the data folder
        // is left uncreated and is still accepted.
        File.WriteAllText(deployment, "{}");

        var options = DesktopOptions.Parse(["--deployment", deployment, "--data", Path.Combine(folder, "d")],
            out var error);

        Assert.Null(error);
        // The comparison is by value, so it covers both paths at once.
        Assert.Equal(new DesktopOptions(Path.Combine(folder, "d"), deployment), options);
    }

    [Fact]
    public void WithoutArgumentsDataLivesUnderLocalApplicationData()
    {
        var options = DesktopOptions.Parse([], out _);

        Assert.NotNull(options);
        Assert.Equal("XIVO", Path.GetFileName(options.DataFolder));
        Assert.True(Path.IsPathFullyQualified(options.DataFolder));
        Assert.Null(options.DeploymentFile);
    }

    /// <summary>
    /// In the third row --data is followed by another option, which must count as a missing folder
    /// and not be taken as its name. A blank value, as in the fourth row, counts as missing too.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--window'", "--window")]
    [InlineData("--data needs a folder", "--data")]
    [InlineData("--data needs a folder", "--data", "--deployment", "x")]
    [InlineData("--deployment needs a file", "--deployment", " ")]
    [InlineData("doesn't exist", "--deployment", "no-such-deployment.json")]
    public void MistakesGiveOneLineAndNoOptions(string expected, params string[] args)
    {
        var options = DesktopOptions.Parse(args, out var error);

        Assert.Null(options);
        Assert.Contains(expected, error);
        // The error is meant for one terminal line, so a line break in it fails the test.
        Assert.DoesNotContain("\n", error, StringComparison.Ordinal);
    }
}
