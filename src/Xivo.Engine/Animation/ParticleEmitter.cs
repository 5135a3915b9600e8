using SkiaSharp;
using Xivo.Engine.Drawing;

namespace Xivo.Engine.Animation;

/// <summary>Sparks, glitter and coins: pooled particles drawn as a graphic, so they sort with their canvas.</summary>
public sealed class ParticleEmitter : Graphic
{
    private const int DotSize = 64;
    private static SKImage? softDot;

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private Particle[] particles = [];
    private int alive;
    private float toEmit;
    private int sortingOrder;
    private bool hasStarted;

    public ParticleEmitter()
    {
        RaycastTarget = false;
    }

    /// <summary>Set: the emitter plays whenever it becomes active.</summary>
    public bool PlayOnStart { get; set; } = true;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; } = 20f;

    /// <summary>Particles emitted at once by each <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>The pool size: no more particles live at once, and none is allocated after the first play.</summary>
    public int MaxParticles { get; set; } = 100;

    /// <summary>Seconds a particle lives.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>Share of the lifetime and speed that varies at random (0..1).</summary>
    public float Variance { get; set; } = 0.25f;

    /// <summary>Canvas pixels a second at birth.</summary>
    public float Speed { get; set; } = 120f;

    /// <summary>Direction of emission in degrees, counter-clockwise from the right; 90 is up.</summary>
    public float Angle { get; set; } = 90f;

    /// <summary>Degrees either side of <see cref="Angle"/>.</summary>
    public float Spread { get; set; } = 30f;

    /// <summary>Downward pull in canvas pixels a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Width and height around the pivot within which particles are born; zero for a point.</summary>
    public Vector2 SpawnArea { get; set; }

    public float StartSize { get; set; } = 16f;

    public float EndSize { get; set; } = 4f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public bool UsesUnscaledTime { get; set; }

    /// <summary>Set: the emitter draws in its own batch at <see cref="SortingOrder"/>, not in tree order.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Order against canvases. Set at run time (as layers do for their effects) it also turns
    /// <see cref="OverrideSorting"/> on; a template's stored value leaves that switch as stored.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            if (Node?.World == null)
            {
                return;
            }

            OverrideSorting = true;
            ApplySorting();
        }
    }

    public bool IsPlaying { get; private set; }

    public int AliveCount => alive;

    public void Play()
    {
        EnsurePool();
        IsPlaying = true;
        Emit(Burst);
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the particles in flight vanish too.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        toEmit = 0;
        if (clear)
        {
            alive = 0;
        }
    }

    public void Emit(int count)
    {
        EnsurePool();
        var random = World.Random;
        for (var i = 0; i < count && alive < particles.Length; i++)
        {
            Spawn(ref particles[alive++], random);
        }
    }

    public override void Draw(DrawContext context, float width, float height)
    {
        if (alive == 0)
        {
            return;
        }

        var picture = SoftDot;
        var pivot = Node.Pivot;
        var originX = width * pivot.X;
        var originY = height * (1f - pivot.Y);
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref particles[i];
            var life = p.Age / p.Life;
            var size = StartSize + ((EndSize - StartSize) * life);
            var color = Color.Lerp(StartColor, EndColor, life) * Color;
            paint.Color = ToSk(color, context.Opacity);
            var half = size / 2f;
            var x = originX + p.X;
            var y = originY - p.Y;
            context.Canvas.DrawImage(picture, new SKRect(x - half, y - half, x + half, y + half), sampling, paint);
        }
    }

    protected override void Awake()
    {
        if (OverrideSorting)
        {
            ApplySorting();
        }
    }

    // Start, not OnEnable, for the first play: code that adds the component sets it up before the next frame.
    protected override void Start()
    {
        hasStarted = true;
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected override void OnEnable()
    {
        if (hasStarted && PlayOnStart)
        {
            Play();
        }
    }

    /// <summary>One frame of the emitter without a whole world frame.</summary>
    internal void Tick() => Update();

    protected override void Update()
    {
        var delta = UsesUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Simulate(delta);
        if (!IsPlaying || Rate <= 0)
        {
            return;
        }

        toEmit += Rate * delta;
        var whole = (int)toEmit;
        toEmit -= whole;
        Emit(whole);
    }

    protected override void OnDisable() => Stop(clear: true);

    private static SKImage SoftDot => softDot ??= MakeSoftDot();

    private void Simulate(float delta)
    {
        var i = 0;
        while (i < alive)
        {
            ref var p = ref particles[i];
            p.Age += delta;
            if (p.Age >= p.Life)
            {
                particles[i] = particles[--alive];
                continue;
            }

            // The mean of the old and new speeds keeps the arc the same at any frame rate.
            var fallFrom = p.VY;
            p.VY -= Gravity * delta;
            p.X += p.VX * delta;
            p.Y += (fallFrom + p.VY) * 0.5f * delta;
            i++;
        }
    }

    private void Spawn(ref Particle p, Random random)
    {
        var spread = ((random.NextSingle() * 2f) - 1f) * Spread;
        var radians = (Angle + spread) * MathF.PI / 180f;
        var speed = Speed * (1f + (((random.NextSingle() * 2f) - 1f) * Variance));
        p.X = (random.NextSingle() - 0.5f) * SpawnArea.X;
        p.Y = (random.NextSingle() - 0.5f) * SpawnArea.Y;
        p.VX = MathF.Cos(radians) * speed;
        p.VY = MathF.Sin(radians) * speed;
        p.Age = 0;
        p.Life = Math.Max(0.01f, Lifetime * (1f + (((random.NextSingle() * 2f) - 1f) * Variance)));
    }

    private void EnsurePool()
    {
        var size = Math.Max(0, MaxParticles);
        if (particles.Length == size)
        {
            return;
        }

        var resized = new Particle[size];
        alive = Math.Min(alive, size);
        Array.Copy(particles, resized, alive);
        particles = resized;
    }

    private void ApplySorting()
    {
        if (Node == null || !OverrideSorting)
        {
            return;
        }

        var canvas = Node.GetComponent<Canvas>() ?? Node.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = sortingOrder;
    }

    /// <summary>An alpha-only dot: Skia paints such a picture in the paint's colour, so one serves all tints.</summary>
    private static SKImage MakeSoftDot()
    {
        var info = new SKImageInfo(DotSize, DotSize, SKColorType.Alpha8, SKAlphaType.Premul);
        var pixels = new byte[DotSize * DotSize];
        const float centre = (DotSize - 1) / 2f;
        for (var y = 0; y < DotSize; y++)
        {
            for (var x = 0; x < DotSize; x++)
            {
                var distance = MathF.Sqrt(((x - centre) * (x - centre)) + ((y - centre) * (y - centre))) / centre;
                var falloff = Math.Clamp(1f - distance, 0f, 1f);
                pixels[(y * DotSize) + x] = (byte)(falloff * falloff * 255f);
            }
        }

        return SKImage.FromPixelCopy(info, pixels, DotSize);
    }

    private struct Particle
    {
        public float X;
        public float Y;
        public float VX;
        public float VY;
        public float Age;
        public float Life;
    }
}
