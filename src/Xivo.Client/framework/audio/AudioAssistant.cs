using Xivo.Engine;
using Xivo.Engine.Audio;

namespace Xivo.Client.Framework.Audio;

/// <summary>The client's one sound manager: a looping music channel, one-shot named effects, global mutes and
/// stored volumes, and each game's own pair of mutes.</summary>
public sealed partial class AudioAssistant : Component
{
    public const string SETTING_SOUND_KEY = "setting_sound";
    public const string MusicVolumeKey = "Music Volume";
    public const string SfxVolumeKey = "SFX Volume";
    public const string MuteMusicKey = "MuteMusic";
    public const string MuteSoundKey = "MuteSound";
    public const float DefaultMusicVolume = 0.5f;
    public const float DefaultSfxVolume = 1f;

    /// <summary>Names played within the current de-duplication window; a burst of one effect sounds once.</summary>
    public static readonly List<string> mixBuffer = [];

    /// <summary>Seconds between clearings of <see cref="mixBuffer"/>.</summary>
    public static float mixBufferClearDelay = 0.05f;

    private static AudioAssistant? instance;

    private float mixBufferTimer;

    public List<MusicTrack> tracks = [];

    public List<Sound> sounds = [];

    /// <summary>Multiplies the stored music volume.</summary>
    public float MUSIC_VOLUME_MAX = 1f;

    /// <summary>The music channel: the first audio source on the object.</summary>
    [NotStored]
    public AudioSource music = null!;

    /// <summary>The effect channel: the second audio source on the object.</summary>
    [NotStored]
    public AudioSource sfx = null!;

    [NotStored]
    public bool isMuteMusic;

    [NotStored]
    public bool isMuteSound;

    /// <summary>Free for content and scripts; no operation of the assistant reads it.</summary>
    public bool quiet_mode;

    /// <summary>The last track asked for, kept while muted so that unmuting brings it back.</summary>
    [NotStored]
    public AudioClip? currentTrack;

    [NotStored]
    public SettingSound settingSound = new();

    [NotStored]
    public OrderedDictionary<int, SettingSoundItem>? dictSettingSound;

    /// <summary>The scene's sound manager; null when the scene has none.</summary>
    public static AudioAssistant? Instance
    {
        get
        {
            if (instance == null || !instance.IsLive)
            {
                instance = World.HasCurrent ? World.Current.Find<AudioAssistant>(includeInactive: true) : null;
            }

            return instance;
        }
    }

    private ISettingsStore Settings => World.Host.Settings;

    /// <summary>The stored music volume, 0..1.</summary>
    [NotStored]
    public float musicVolume
    {
        get => Settings.GetFloat(MusicVolumeKey, DefaultMusicVolume);
        set => Settings.SetFloat(MusicVolumeKey, value);
    }

    /// <summary>The stored effect volume, 0..1.</summary>
    [NotStored]
    public float sfxVolume
    {
        get => Settings.GetFloat(SfxVolumeKey, DefaultSfxVolume);
        set => Settings.SetFloat(SfxVolumeKey, value);
    }

    /// <summary>Plays a named effect once, unless effects are muted or the name played within the window.</summary>
    public static void Shot(string name)
    {
        var assistant = Instance;
        if (assistant == null || assistant.isMuteSound || mixBuffer.Contains(name))
        {
            return;
        }

        var clip = assistant.sounds.Find(s => s.name == name)?.clips.FirstOrDefault();
        if (clip == null)
        {
            return;
        }

        mixBuffer.Add(name);
        assistant.sfx.PlayOneShot(clip);
    }

    /// <summary>Plays a clip once unless effects are muted; no de-duplication.</summary>
    public static void Shot(AudioClip? clip)
    {
        var assistant = Instance;
        if (assistant != null && !assistant.isMuteSound && clip != null)
        {
            assistant.sfx.PlayOneShot(clip);
        }
    }

    /// <summary>Toggles the global music mute, stores it, and fades the music out or back in.</summary>
    public void MuteMusic()
    {
        isMuteMusic = !isMuteMusic;
        Settings.SetInt(MuteMusicKey, isMuteMusic ? 1 : 0);
        Settings.Save();
        CrossFade(isMuteMusic ? null : currentTrack, FadeSeconds);
    }

    /// <summary>Toggles the global effect mute and stores it.</summary>
    public void MuteSound()
    {
        isMuteSound = !isMuteSound;
        Settings.SetInt(MuteSoundKey, isMuteSound ? 1 : 0);
        Settings.Save();
    }

    /// <summary>Sets the global music mute for this run only.</summary>
    public void MuteMusic(bool isMute)
    {
        isMuteMusic = isMute;
        CrossFade(isMute ? null : currentTrack, FadeSeconds);
    }

    /// <summary>Sets the global effect mute for this run only.</summary>
    public void MuteSound(bool isMute) => isMuteSound = isMute;

    public void ChangeMusicVolume(float v)
    {
        musicVolume = Math.Clamp(v, 0f, 1f);
        music.Volume = musicVolume * MUSIC_VOLUME_MAX;
    }

    public void ChangeSFXVolume(float v)
    {
        sfxVolume = Math.Clamp(v, 0f, 1f);
        sfx.Volume = sfxVolume;
    }

    /// <summary>Takes the channels, applies the stored volumes and mutes, and reads the per-game settings.</summary>
    public void Init()
    {
        var sources = Node.GetComponents<AudioSource>();
        while (sources.Count < 2)
        {
            sources.Add(Node.AddComponent<AudioSource>());
        }

        music = sources[0];
        music.Loop = true;
        music.Channel = AudioChannel.Music;
        sfx = sources[1];
        sfx.Channel = AudioChannel.Effects;

        // Written back so that both keys exist from the first start on.
        musicVolume = musicVolume;
        sfxVolume = sfxVolume;
        music.Volume = musicVolume * MUSIC_VOLUME_MAX;
        sfx.Volume = sfxVolume;
        mixBuffer.Clear();
        mixBufferTimer = 0;
        isMuteMusic = Settings.GetInt(MuteMusicKey) == 1;
        isMuteSound = Settings.GetInt(MuteSoundKey) == 1;
        LoadSettingSound();
    }

    protected override void Awake()
    {
        if (instance != null && instance.IsLive && instance != this)
        {
            World.Destroy(Node);
            return;
        }

        instance = this;
        Init();
    }

    protected override void Update()
    {
        mixBufferTimer += Time.UnscaledDeltaTime;
        if (mixBufferTimer >= mixBufferClearDelay)
        {
            mixBuffer.Clear();
            mixBufferTimer = 0;
        }
    }

    protected override void OnDestroy()
    {
        SaveSettingSound();
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>A music track by name.</summary>
    public sealed class MusicTrack
    {
        public string name = "";

        public AudioClip? track;
    }

    /// <summary>A named effect; only its first clip is played.</summary>
    public sealed class Sound
    {
        public string name = "";

        public List<AudioClip> clips = [];
    }
}
