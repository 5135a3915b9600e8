/*
 * Checks that the device id is kept in a file in the data folder, differs between folders and is
 * made anew when the file's content is malformed. Each test case works in its own temporary
 * folder.
 */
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
        var other = Directory.CreateDirectory(Path.Combine(folder, "other")).FullName;
        Assert.NotEqual(first, DeviceIdentity.LoadOrCreate(other));

        // This text isn't 32 lowercase hex digits, so it must be replaced and not returned.
        File.WriteAllText(Path.Combine(folder, DeviceIdentity.FileName), "../../etc\n");
        var replaced = DeviceIdentity.LoadOrCreate(folder);

        Assert.Matches("^[0-9a-f]{32}$", replaced);
        // The new id must also be on disk, with no line ending, or the next run would get a
        // different one.
        Assert.Equal(replaced, File.ReadAllText(Path.Combine(folder, DeviceIdentity.FileName)));
    }
}
