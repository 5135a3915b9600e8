/*
 * Covers FileSettings and the DataFolder it writes through, using real files in a temporary
 * folder. The settings tests write with one FileSettings and read with a second built on the same
 * folder, so values must pass through the disk. The path tests check that names are resolved below
 * the folder's root or refused.
 */
using Xivo.Engine;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Engine;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for every test case, so the random name gives each one its own
    /// folder.
    /// </summary>
    private readonly DataFolder folder =
        new(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));

    public void Dispose()
    {
        // Directory.Delete throws when the folder is missing, and the tests that only resolve
        // names need not have made one.
        if (Directory.Exists(folder.Root))
        {
            Directory.Delete(folder.Root, recursive: true);
        }
    }

    [Fact]
    public void SettingsSurviveAReloadAsTheyWereWritten()
    {
        var settings = new FileSettings(folder);
        settings.SetFloat("Music Volume", 0.35f);
        settings.SetInt("MuteSound", 1);
        settings.SetString("setting_sound", "{\"setting\":[{\"gameId\":9,\"isMuteSound\":false}]}");
        settings.SetString("last_seen", "2026-12-29T20:00:00+07:00");
        settings.SetString("name", "Người chơi Việt");
        settings.Save();

        var reloaded = new FileSettings(folder);

        Assert.Equal(0.35f, reloaded.GetFloat("Music Volume"));
        Assert.Equal(1, reloaded.GetInt("MuteSound"));
        Assert.Equal("{\"setting\":[{\"gameId\":9,\"isMuteSound\":false}]}", reloaded.GetString("setting_sound"));
        Assert.Equal("2026-12-29T20:00:00+07:00", reloaded.GetString("last_seen"));
        Assert.Equal("Người chơi Việt", reloaded.GetString("name"));
        // The settings file must be the only one left, so a temporary file remaining after Save
        // would fail here.
        Assert.Equal([FileSettings.DefaultFileName], Directory.GetFiles(folder.Root).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("{\"Music Volume\": \"0.2\", ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("\u0000\u0001garbage")]
    public void ACorruptFileGivesDefaultsAndAWarning(string content)
    {
        // WriteAllText does not create missing folders, so the root has to exist first.
        Directory.CreateDirectory(folder.Root);
        File.WriteAllText(folder.Resolve(FileSettings.DefaultFileName), content);
        var warnings = new List<string>();
        // Listening starts before FileSettings is built, because a warning raised while loading
        // would otherwise be missed.
        using var listening = Log.Listen((level, message) =>
        {
            if (level == LogLevel.Warning)
            {
                warnings.Add(message);
            }
        });

        var settings = new FileSettings(folder);

        Assert.False(settings.HasKey("Music Volume"));
        Assert.Equal(0.5f, settings.GetFloat("Music Volume", 0.5f));
        Assert.Single(warnings);
        settings.SetInt("MuteMusic", 1);
        settings.Save();
        // A second instance reads the new value, which shows that Save replaced the unreadable
        // content.
        Assert.Equal(1, new FileSettings(folder).GetInt("MuteMusic"));
    }

    [Theory]
    [InlineData("../outside.json")]
    [InlineData("cache/../../outside.json")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    [InlineData("C:evil")]
    public void NamesThatLeaveTheDataFolderAreRefused(string name)
    {
        // TryResolve and Resolve must agree on each name. In "cache/../../outside.json" the first
        // ".." only cancels "cache"; the second climbs above the root.
        Assert.False(folder.TryResolve(name, out _));
        Assert.Throws<ArgumentException>(() => folder.Resolve(name));
    }

    [Fact]
    public void NamesInsideTheDataFolderResolveBelowIt()
    {
        Assert.Equal(Path.Combine(folder.Root, "cache", "lobby.bundle"), folder.Resolve("cache/lobby.bundle"));
        Assert.Equal(Path.Combine(folder.Root, "b.json"), folder.Resolve("a/../b.json"));
        // "." resolves to the root itself, which does not count as a name inside it.
        Assert.False(folder.TryResolve(".", out _));
        var prepared = folder.Prepare("cache/x/y.bin");
        Assert.True(Directory.Exists(Path.GetDirectoryName(prepared)));
    }
}
