using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Audio;

namespace Xivo.Client.Framework.Audio;

/// <summary>A simple player of one-shot clips, by name from the built-in sounds, on pooled sources; it plays only
/// while the local settings have sound on.</summary>
public sealed class AudioController : Component
{
    public const string PATH = "Sound/";

    private static AudioController? instance;

    public List<AudioClip> audios = [];

    public AudioSource? mAudio;

    /// <summary>Hands out the players, each an <see cref="AudioItem"/>.</summary>
    public ZTObjectPoolManager poolAudioItem = null!;

    /// <summary>Clips loaded by name so far.</summary>
    [NotStored]
    public List<AudioClip> audioCaches = [];

    public static AudioController? Instance
    {
        get
        {
            if (instance == null || !instance.IsLive)
            {
                instance = World.HasCurrent ? World.Current.Find<AudioController>(includeInactive: true) : null;
            }

            return instance;
        }
    }

    /// <summary>Plays the clip of that name, loading it from the built-in sounds the first time.</summary>
    public void PlayAudio(string name)
    {
        if (!IsSoundOn())
        {
            return;
        }

        var clip = audioCaches.Find(c => c.Name == name);
        if (clip == null && World.GetService<IBuiltInSounds>()?.LoadSound(PATH + name) is { } loaded)
        {
            loaded.Name = name;
            audioCaches.Add(loaded);
            clip = loaded;
        }

        Play(clip);
    }

    public void PlayAudio(AudioClip? clip)
    {
        if (IsSoundOn())
        {
            Play(clip);
        }
    }

    public void ClearAudioCache() => audioCaches.Clear();

    protected override void Awake()
    {
        if (instance is { IsDestroyed: false } && instance != this)
        {
            World.Destroy(Node);
            return;
        }

        instance = this;
        audioCaches = [];
        World.KeepAcrossScenes(Node);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private void Play(AudioClip? clip)
    {
        if (clip != null)
        {
            poolAudioItem.BorrowObject<AudioItem>()?.PlayAudio(clip, poolAudioItem);
        }
    }

    private bool IsSoundOn()
    {
        var store = Database.instance is { IsDestroyed: false } running ? running : World.Find<Database>();
        return store?.localData.isOpenSound == true;
    }
}
