using Xivo.Desktop;
using Xivo.Engine;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Desktop;

public sealed class TextInputAreaTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("xivo-area-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(2560, 1440, 2f)]
    public void AFieldsBoxIsInWindowPixelsFromTheTopLeft(int width, int height, float scale)
    {
        using var world = new World(new HeadlessHost(folder, width, height)) { ThrowOnError = true };
        var field = world.ActiveScene.Add(new Node("field"));
        field.SizeDelta = new Vector2(200, 40);
        field.AnchoredPosition = new Vector2(100, 50);

        var (x, y, w, h) = TextInputArea.Of(world, field);

        // Centred 100 px right of and 50 px above the middle: its left edge is on the middle, its top 70 px above.
        Assert.Equal(width / 2f, x, 3);
        Assert.Equal((height / 2f) - (70 * scale), y, 3);
        Assert.Equal((200 * scale, 40 * scale), (w, h));
    }
}
