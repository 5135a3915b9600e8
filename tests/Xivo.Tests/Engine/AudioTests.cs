/*
 * Covers sound from decoding to mixing: WAV bytes into clips, clips into voices, voices summed
 * into stereo buffers, and the synthesised effects. FakeDevice stands in for sound hardware by
 * keeping the mixer's callback and running it when a test pulls frames, so output can be compared
 * sample by sample. Most mixer tests use a rate of 100, which keeps the sums easy to follow.
 * Without a device, voices end by a clock that the test moves by hand.
 */
using System.Buffers.Binary;
using System.Text;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Engine;

public sealed class AudioTests
{
    private readonly ManualClock clock = new();

    /// <summary>
    /// Each row breaks a different step of the decoder. The last three start from a valid file: two
    /// have header fields overwritten, and the cut at 30 bytes leaves 10 of the format chunk's 16.
    /// </summary>
    public static TheoryData<string, byte[]> Undecodable => new()
    {
        { "empty", [] },
        { "not a riff", Encoding.ASCII.GetBytes("hello, this is plain text") },
        { "header only", Encoding.ASCII.GetBytes("RIFF\0\0\0\0WAVE") },
        { "data before format", Encoding.ASCII.GetBytes("RIFF\x14\0\0\0WAVEdata\x04\0\0\0\x01\x02\x03\x04") },
        { "24-bit", WithFormat(Wav.Encode([0.1f, 0.2f], 8000, 1), format: 1, channels: 1, bits: 24) },
        { "no channels", WithFormat(Wav.Encode([0.1f, 0.2f], 8000, 1), format: 1, channels: 0, bits: 16) },
        { "truncated format", Wav.Encode([0.1f], 8000, 1)[..30] },
    };

    [Theory]
    [MemberData(nameof(Undecodable))]
    public void UndecodableBytesGiveNull(string what, byte[] bytes) => Assert.True(
        AudioClip.FromWav(what, bytes) == null, what);

    [Fact]
    public void PcmAndFloatWavesDecode()
    {
        var pcm = AudioClip.FromWav("pcm", Wav.Encode([0.5f, -0.5f, 0.25f, 1f], 22050, 2))!;
        Assert.Equal(2, pcm.Channels);
        Assert.Equal(22050, pcm.SampleRate);
        Assert.Equal(2, pcm.Frames);
        Assert.Equal(2 / 22050f, pcm.Length, 6);
        // Rounding absorbs the small error of storing samples as whole-number steps.
        Assert.Equal([0.5f, -0.5f, 0.25f, 1f], pcm.Samples.Select(s => MathF.Round(s, 3)));

        var floats = AudioClip.FromWav("float", FloatWav([0.75f, -0.125f, float.NaN], 48000, trailingChunk: true))!;
        Assert.Equal(1, floats.Channels);
        // NaN has to become silence, since a single one would spoil every sum it is mixed into.
        Assert.Equal([0.75f, -0.125f, 0f], floats.Samples);
        Assert.Equal(3 / 48000f, floats.Length, 6);
    }

    [Fact]
    public void WithoutADeviceTheMixerIsSilentAndClipsEndByTheClock()
    {
        // A sample rate of 0 is how a device says that there is no sound output.
        var mixer = new AudioMixer(new FakeDevice { SampleRate = 0 }, clock);
        mixer.Start();
        var voice = mixer.PlayOneShot(Constant(0.5f, frames: 100, rate: 100))!;
        mixer.PlayMusic(Constant(0.5f, frames: 10, rate: 100));
        var buffer = new float[64];
        // Filled with a value that is not silence, so the zeros afterwards must have been written
        // by Fill.
        Array.Fill(buffer, 9f);

        mixer.Fill(buffer);

        Assert.All(buffer, s => Assert.Equal(0f, s));
        Assert.False(mixer.HasDevice);
        Assert.True(voice.IsPlaying);
        // The effect is 100 frames at 100 per second, so it ends after 1 s although nothing played
        // it. The music is shorter but loops, and remains as the one active voice.
        clock.Advance(1.01);
        Assert.False(voice.IsPlaying);
        Assert.Equal(1, mixer.ActiveVoices);
    }

    [Fact]
    public void OneShotsSumWithTheirVolumesAndEnd_MusicResamplesAndLoops()
    {
        var device = new FakeDevice { SampleRate = 100 };
        using var mixer = new AudioMixer(device, clock);
        mixer.Start();
        mixer.PlayOneShot(Constant(0.5f, frames: 4, rate: 100), volume: 0.5f);
        mixer.PlayOneShot(Constant(0.2f, frames: 2, rate: 100));
        // At half the output rate the music advances half a sample per frame and is interpolated:
        // 0, 0.1, 0.2, 0.3, 0.4, then 0.2 on the way back round to 0.
        mixer.PlayMusic(new AudioClip { Samples = [0f, 0.2f, 0.4f], SampleRate = 50, Channels = 1 });
        mixer.MusicVolume = 0.5f;
        mixer.MasterVolume = 0.5f;

        var buffer = device.Pull(frames: 6);

        // Frame 0 is (0.5 × 0.5 + 0.2 + 0) × 0.5 = 0.225. By frame 4 both effects are over and
        // only music is left: 0.4 × 0.5 × 0.5 = 0.1.
        Assert.Equal([0.225f, 0.25f, 0.175f, 0.2f, 0.1f, 0.05f], Left(buffer).Select(s => MathF.Round(s, 4)));
        Assert.Equal(Left(buffer), Right(buffer));
        Assert.Equal(1, mixer.ActiveVoices);
    }

    [Fact]
    public void StereoClipsKeepTheirSidesAndLoudSumsClip()
    {
        var device = new FakeDevice { SampleRate = 100 };
        using var mixer = new AudioMixer(device, clock);
        mixer.Start();
        var stereo = new AudioClip { Samples = [0.25f, -0.25f, 0.25f, -0.25f], SampleRate = 100, Channels = 2 };
        mixer.PlayOneShot(stereo);
        mixer.PlayOneShot(Constant(0.9f, frames: 2, rate: 100));
        mixer.PlayOneShot(Constant(0.9f, frames: 2, rate: 100));

        var buffer = device.Pull(frames: 2);

        // The left side sums to 0.25 + 0.9 + 0.9 = 2.05 and the right to 1.55; both are held at 1.
        // Mono clips go to both sides at full strength.
        Assert.Equal([1f, 1f], Left(buffer));
        Assert.Equal([1f, 1f], Right(buffer));
    }

    [Fact]
    public void OverTheVoiceLimitTheOldestEffectGivesWay()
    {
        var device = new FakeDevice { SampleRate = 100 };
        using var mixer = new AudioMixer(device, clock) { VoiceLimit = 2 };
        mixer.Start();
        mixer.PlayMusic(Constant(0.1f, frames: 10, rate: 100));
        var oldest = mixer.PlayOneShot(Constant(0.2f, frames: 10, rate: 100))!;
        var newest = mixer.PlayOneShot(Constant(0.3f, frames: 10, rate: 100))!;

        var buffer = device.Pull(frames: 1);

        // Music takes one of the two places, so the second effect pushes out the first, never the
        // music. What is heard is 0.1 + 0.3 = 0.4.
        Assert.False(oldest.IsPlaying);
        Assert.True(newest.IsPlaying);
        Assert.Equal(0.4f, buffer[0], 4);
    }

    /// <summary>
    /// A stress test: one thread pulls buffers without pause while this one starts effects,
    /// switches music on and off and stops every third voice. An exception on the audio thread
    /// would bring the test process down.
    /// </summary>
    [Fact]
    public void TheAudioThreadMixesWhileTheMainThreadPlaysAndStops()
    {
        var device = new FakeDevice { SampleRate = 48000 };
        using var mixer = new AudioMixer(device, clock) { VoiceLimit = 8 };
        mixer.Start();
        var clip = Constant(0.01f, frames: 480, rate: 44100);
        using var stop = new CancellationTokenSource();
        var audio = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                device.Pull(frames: 256);
            }
        });
        audio.Start();

        for (var i = 0; i < 3000; i++)
        {
            var voice = mixer.PlayOneShot(clip, 0.5f);
            mixer.PlayMusic(i % 2 == 0 ? clip : null);
            if (i % 3 == 0)
            {
                voice?.Stop();
            }
        }

        stop.Cancel();
        // Joining first makes sure that no pull is running when the voices are counted and the
        // mixer is disposed.
        audio.Join();
        Assert.True(mixer.ActiveVoices <= 8);
    }

    [Fact]
    public void SourcePlaysStopsAndEndsWithItsNode()
    {
        using var run = new SteppedWorld();
        var node = run.Add("speaker");
        var source = node.AddComponent<AudioSource>();
        // 50 frames at 100 per second last 0.5 s, so the source still plays after one step of 0.25
        // s and has ended after two.
        source.Clip = Constant(0.5f, frames: 50, rate: 100);
        source.Volume = 0.25f;

        source.Play();
        Assert.True(source.IsPlaying);
        run.Step(1, seconds: 0.25);
        Assert.True(source.IsPlaying);
        run.Step(1, seconds: 0.25);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        // Two seconds is four times the clip's length, so only looping can keep it playing;
        // switching the node off must still end it.
        run.Step(8, seconds: 0.25);
        Assert.True(source.IsPlaying);
        node.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("click")]
    [InlineData("chime")]
    [InlineData("coin")]
    [InlineData("whoosh")]
    [InlineData("dice")]
    [InlineData("fanfare")]
    public void SynthesisedSoundsAreShortSoftQuietAtTheEdgesAndReproducible(string name)
    {
        // Kept as a function, not as bytes, so that the sound can be made twice and compared.
        Func<byte[]> make = name switch
        {
            "click" => () => SoundSynth.Click(),
            "chime" => () => SoundSynth.Chime(),
            "coin" => () => SoundSynth.Coin(),
            "whoosh" => () => SoundSynth.Whoosh(),
            "dice" => () => SoundSynth.DiceRattle(),
            _ => () => SoundSynth.WinFanfare(),
        };
        var bytes = make();

        var clip = AudioClip.FromWav(name, bytes)!;

        Assert.InRange(clip.Length, 0.04f, 1.6f);
        // The lower bound rules out a silent clip, the upper one leaves headroom for mixing. The
        // first and last samples must be near zero because a jump there is heard as a click.
        Assert.InRange(clip.Samples.Max(MathF.Abs), 0.05f, 0.71f);
        Assert.True(MathF.Abs(clip.Samples[0]) < 0.05f, "starts with a click");
        Assert.True(MathF.Abs(clip.Samples[^1]) < 0.01f, "ends with a click");
        Assert.Equal(bytes, make());
    }

    private static AudioClip Constant(float value, int frames, int rate) =>
        new() { Samples = Enumerable.Repeat(value, frames).ToArray(), SampleRate = rate, Channels = 1 };

    /// <summary>
    /// Stereo buffers interleave their sides: even positions are left, odd ones right.
    /// </summary>
    private static float[] Left(float[] stereo) => stereo.Where((_, i) => i % 2 == 0).ToArray();

    private static float[] Right(float[] stereo) => stereo.Where((_, i) => i % 2 == 1).ToArray();

    /// <summary>
    /// Overwrites the format tag, channel count and bit depth at their places in a WAV whose format
    /// chunk comes first. The given array is changed in place and the derived fields, such as the
    /// byte rate, keep their old values.
    /// </summary>
    private static byte[] WithFormat(byte[] wav, ushort format, ushort channels, ushort bits)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(wav.AsSpan(20), format);
        BinaryPrimitives.WriteUInt16LittleEndian(wav.AsSpan(22), channels);
        BinaryPrimitives.WriteUInt16LittleEndian(wav.AsSpan(34), bits);
        return wav;
    }

    /// <summary>A float WAV with an odd-sized extra chunk before the data, as some editors write.</summary>
    private static byte[] FloatWav(float[] samples, int rate, bool trailingChunk)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The overall size is left at 0, so the decoder has to find the chunks without relying on
        // it.
        writer.Write(0);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(16);
        writer.Write((ushort)3);
        writer.Write((ushort)1);
        writer.Write(rate);
        writer.Write(rate * 4);
        writer.Write((ushort)4);
        writer.Write((ushort)32);
        writer.Write(Encoding.ASCII.GetBytes("LIST"));
        // The chunk declares 3 bytes but occupies 4: RIFF pads odd chunks to an even length, and a
        // reader that skips only 3 would miss the data chunk.
        writer.Write(3);
        writer.Write(new byte[] { 1, 2, 3, 0 });
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(samples.Length * 4);
        foreach (var sample in samples)
        {
            writer.Write(sample);
        }

        if (trailingChunk)
        {
            // A chunk name with no size after it; the decoder must stop there and keep the samples
            // already found.
            writer.Write(Encoding.ASCII.GetBytes("junk"));
        }

        return stream.ToArray();
    }

    private sealed class FakeDevice : IAudioDevice
    {
        private Action<float[]>? fill;

        public int SampleRate { get; init; }

        public void Start(Action<float[]> callback) => fill = callback;

        public void Stop() => fill = null;

        /// <summary>
        /// Plays the part of the audio thread's request for sound. Two floats are allotted per
        /// frame, and without a started callback the buffer stays silent.
        /// </summary>
        public float[] Pull(int frames)
        {
            var buffer = new float[frames * 2];
            fill?.Invoke(buffer);
            return buffer;
        }
    }
}
