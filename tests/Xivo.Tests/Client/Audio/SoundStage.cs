using Xivo.Client.Framework.Audio;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Hosting;
using Xivo.Tests.Engine;

namespace Xivo.Tests.Client.Audio;

/// <summary>A world with a sound manager whose effect list holds the click; the silent mixer counts voices.</summary>
internal sealed class SoundStage : IDisposable
{
    public const double Frame = 1.0 / 50;

    private readonly SteppedWorld run = new();

    public SoundStage(ISettingsStore? settings = null)
    {
        if (settings != null)
        {
            run.Host.Settings = settings;
        }

        var node = new Node("Sound");
        node.AddComponent<AudioSource>();
        node.AddComponent<AudioSource>();
        Assistant = new AudioAssistant();
        Assistant.sounds.Add(new AudioAssistant.Sound { name = StringHelper.SOUND_GATE_BT, clips = [Click] });
        Assistant.sounds.Add(new AudioAssistant.Sound { name = "silent" });
        Assistant.tracks.Add(new AudioAssistant.MusicTrack { name = "lobby", track = Lobby });
        node.AddComponent(Assistant);
        run.World.ActiveScene.Add(node);
        Step();
    }

    public static AudioClip Click { get; } = Clip("click");

    public static AudioClip Lobby { get; } = Clip("lobby");

    public static AudioClip Table { get; } = Clip("table");

    public AudioAssistant Assistant { get; }

    public ISettingsStore Settings => run.Host.Settings;

    /// <summary>Sounds now playing in the host's mixer, music included.</summary>
    public int Voices => AudioMixer.For(run.Host).ActiveVoices;

    public void Step(int frames = 1) => run.Step(frames, Frame);

    public void Seconds(double seconds) => run.Step((int)Math.Round(seconds / Frame), Frame);

    public void Dispose() => run.Dispose();

    /// <summary>A clip of two seconds, long enough to be still playing through any test step.</summary>
    private static AudioClip Clip(string name) =>
        new() { Name = name, Samples = new float[200], SampleRate = 100, Channels = 1 };
}
