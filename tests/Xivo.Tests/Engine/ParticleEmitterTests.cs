/*
 * Checks the particle emitter against numbers that can be worked out by hand: how many particles
 * live, where they are drawn, how they are sorted and what a frame allocates. SteppedWorld moves
 * time on in steps, and the expected values work out with a step of an eighth of a second.
 * Variance is zero where exact numbers matter. The glitter test also saves its picture, since
 * softness is for the eye to judge.
 */
using SkiaSharp;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;

namespace Xivo.Tests.Engine;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly SteppedWorld run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void BurstRateLifetimeAndPoolLimitCountTheParticles()
    {
        var node = run.Add("sparks");
        node.AddComponent<Canvas>();
        var emitter = node.AddComponent<ParticleEmitter>();
        emitter.Burst = 10;
        emitter.Rate = 8f;
        emitter.Lifetime = 0.5f;
        emitter.Variance = 0f;
        emitter.MaxParticles = 12;

        // The first step brings the burst of 10 plus 8 × 0.125 = 1 from the rate.
        run.Step(1);
        Assert.Equal(11, emitter.AliveCount);
        run.Step(1);
        // One more from the rate makes 12, which fills the pool.
        Assert.Equal(12, emitter.AliveCount);
        run.Step(4);
        // After 0.75 s the burst has outlived its half second, so the few left come from the rate.
        Assert.Equal(3, emitter.AliveCount);

        emitter.Stop();
        // Stop ends the supply but lets living particles run out, so four steps, one whole
        // lifetime, empty the pool.
        run.Step(4);
        Assert.Equal(0, emitter.AliveCount);

        // Switching the node off and on starts the emitter afresh, burst included, even after
        // Stop.
        node.SetActive(false);
        node.SetActive(true);
        run.Step(1);
        Assert.Equal(11, emitter.AliveCount);
    }

    [Fact]
    public void GravityPullsParticlesDownAndTheyFollowTheirDirection()
    {
        var node = run.Add("fountain");
        node.AddComponent<Canvas>();
        var emitter = node.AddComponent<ParticleEmitter>();
        emitter.Burst = 1;
        emitter.Rate = 0;
        emitter.Variance = 0f;
        emitter.Spread = 0f;
        emitter.Angle = 0f;
        emitter.Speed = 100f;
        emitter.Gravity = 400f;
        emitter.Lifetime = 5f;

        run.Step(4);
        var (x, y) = Centre(emitter);

        // In 0.5 s the particle moves 100 × 0.5 = 50 pixels to the right and falls ½ × 400 × 0.5²
        // = 50, so it goes from the centre at 200 to about 250 on both axes.
        Assert.InRange(x, 248f, 252f);
        Assert.InRange(y, 248f, 252f);
    }

    [Fact]
    public void SettingASortingOrderGivesTheEmitterItsOwnBatch()
    {
        var layer = run.Add("layer");
        layer.AddComponent<Canvas>().SortingOrder = 10;
        var effect = new Node("effect");
        effect.SetParent(layer);
        var emitter = effect.AddComponent<ParticleEmitter>();

        // The test gives this node no Canvas of its own, yet one must be there afterwards, sorted
        // apart from the layer's order of 10.
        emitter.SortingOrder = 12;

        var canvas = effect.GetComponent<Canvas>()!;
        Assert.True(canvas.OverrideSorting);
        Assert.Equal(12, canvas.SortingOrder);
        Assert.True(canvas.IsBatchRoot);
    }

    [Fact]
    public void SimulatingAndDrawingAllocateNothingPerFrame()
    {
        var node = run.Add("glitter");
        node.AddComponent<Canvas>();
        var emitter = node.AddComponent<ParticleEmitter>();
        emitter.Rate = 200f;
        emitter.MaxParticles = 150;
        run.Step(4);
        using var surface = SKSurface.Create(new SKImageInfo(320, 240));
        var context = new DrawContext(surface.Canvas, System.Numerics.Matrix3x2.Identity);
        // One draw before measuring keeps anything allocated on first use out of the count.
        emitter.Draw(context, 100, 100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            emitter.Tick();
            emitter.Draw(context, 100, 100);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without this the test could pass for the wrong reason, as an emitter with nothing alive
        // has nothing to allocate for.
        Assert.InRange(emitter.AliveCount, 100, 150);
    }

    [Fact]
    public void WinGlitterLooksSoft()
    {
        var root = run.Add("screen");
        root.AddComponent<Canvas>();
        root.Stretch();
        root.AddComponent<SolidRect>().Color = Color.Hex("#1E1233");
        var effect = new Node("glitter");
        effect.SetParent(root, keepWorldPlace: false);
        var emitter = effect.AddComponent<ParticleEmitter>();
        emitter.Rate = 90f;
        emitter.Burst = 40;
        emitter.Speed = 260f;
        emitter.Spread = 60f;
        emitter.Gravity = 300f;
        emitter.Lifetime = 1.4f;
        emitter.StartSize = 26f;
        emitter.EndSize = 6f;
        emitter.StartColor = Color.Hex("#FFE9A8");
        emitter.EndColor = Color.Hex("#C8912B00");
        run.Step(6);

        var renderer = new SceneRenderer();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        renderer.Render(run.World, surface.Canvas);
        var folder = Path.Combine(AppContext.BaseDirectory, "artifacts", "shots");
        Directory.CreateDirectory(folder);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, "particles-glitter.png"), png.ToArray());

        using var pixels = SKBitmap.FromImage(image);
        // Reading every fourth pixel both ways gives 320 × 180 = 57600 samples. The background's
        // red is 0x1E, so samples above 0x80 come from particles. The bounds catch both an empty
        // picture and one flooded with light.
        var bright = 0;
        for (var y = 0; y < 720; y += 4)
        {
            for (var x = 0; x < 1280; x += 4)
            {
                bright += pixels.GetPixel(x, y).Red > 0x80 ? 1 : 0;
            }
        }

        Assert.InRange(bright, 20, 20000);
    }

    /// <summary>Where the drawn particles sit, in the pixels of a 400-pixel square drawn around its centre.</summary>
    private static (float X, float Y) Centre(ParticleEmitter emitter)
    {
        using var surface = SKSurface.Create(new SKImageInfo(400, 400));
        surface.Canvas.Clear(SKColors.Transparent);
        emitter.Draw(new DrawContext(surface.Canvas, System.Numerics.Matrix3x2.Identity), 400, 400);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        float sumX = 0, sumY = 0, weight = 0;
        for (var y = 0; y < 400; y++)
        {
            for (var x = 0; x < 400; x++)
            {
                var alpha = bitmap.GetPixel(x, y).Alpha;
                sumX += x * alpha;
                sumY += y * alpha;
                weight += alpha;
            }
        }

        // The average is weighted by alpha, so soft edges count in part. Something must have been
        // drawn, or 0 / 0 yields NaN and the range checks fail.
        return (sumX / weight, sumY / weight);
    }
}
