using Xivo.Desktop;

namespace Xivo.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("xivo-data-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheDeviceIdStaysAcrossRunsAndADamagedOneIsReplaced()
    {
        var first = DeviceIdentity.LoadOrCreate(folder);
        Assert.Equal(first, DeviceIdentity.LoadOrCreate(folder));
        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.NotEqual(first, DeviceIdentity.LoadOrCreate(Directory.CreateDirectory(Path.Combine(folder, "other")).FullName));

        File.WriteAllText(Path.Combine(folder, DeviceIdentity.FileName), "../../etc\n");
        var replaced = DeviceIdentity.LoadOrCreate(folder);

        Assert.Matches("^[0-9a-f]{32}$", replaced);
        Assert.Equal(replaced, File.ReadAllText(Path.Combine(folder, DeviceIdentity.FileName)));
    }

    [Fact]
    public void SettingsSurviveARestart()
    {
        var settings = new FileSettings(folder);
        settings.SetInt("volume", 7);
        settings.SetFloat("music", 0.25f);
        settings.SetString("name", "Nguyễn Văn A");
        settings.Save();

        var reopened = new FileSettings(folder);

        Assert.Equal(7, reopened.GetInt("volume"));
        Assert.Equal(0.25f, reopened.GetFloat("music"));
        Assert.Equal("Nguyễn Văn A", reopened.GetString("name"));
        Assert.Equal([FileSettings.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("{\"volume\": \"7\"")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"volume\": 7}")]
    [InlineData("\u0000\u0001garbage")]
    public void ADamagedSettingsFileStartsAfreshAndCanBeSavedOver(string damaged)
    {
        File.WriteAllText(Path.Combine(folder, FileSettings.FileName), damaged);

        var settings = new FileSettings(folder);
        Assert.False(settings.HasKey("volume"));
        settings.SetInt("volume", 3);
        settings.Save();

        Assert.Equal(3, new FileSettings(folder).GetInt("volume"));
    }
}
