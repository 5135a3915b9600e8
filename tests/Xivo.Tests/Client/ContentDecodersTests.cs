/*
 * Checks that the registered decoders can read a picture and a sound back from a bundle. A sprite
 * with borders is encoded, packed with a click sound and loaded again.
 */
using SkiaSharp;
using Xivo.Client.Shell.App;
using Xivo.Engine.Bundles;
using Xivo.Engine.Drawing;

namespace Xivo.Tests.Client;

public sealed class ContentDecodersTests
{
    [Fact]
    public void TheClientsReadersKeepAPicturesSlicesAndReadSounds()
    {
        ContentDecoders.RegisterOnce();
        using var surface = SKSurface.Create(new SKImageInfo(40, 40));
        surface.Canvas.Clear(SKColors.Gold);
        using var sprite = new Sprite(surface.Snapshot(), new SpriteBorder(12, 12, 12, 12), 200f);
        var bytes = new BundleBuilder("probe.bundle")
            .AddPicture("panel.png", SpritePng.Encode(sprite))
            .AddSound("click.wav", Xivo.Engine.Audio.SoundSynth.Click())
            .Build();

        var bundle = Bundle.Open(bytes).Value!;

        // Looked up without the extension it was packed under; the border must survive the PNG
        // encoding.
        Assert.Equal(new SpriteBorder(12, 12, 12, 12), bundle.LoadAsset<Sprite>("panel")!.Border);
        Assert.NotNull(bundle.LoadAsset<Xivo.Engine.Audio.AudioClip>("click"));
    }
}
