using Xivo.Engine.Audio;

namespace Xivo.Client.Framework.Audio;

/// <summary>Each game's own music and effect mutes, which its window uses instead of the global ones.</summary>
public sealed partial class AudioAssistant
{
    /// <summary>The flags of a game that never asked for its own: nothing muted.</summary>
    private static readonly SettingSoundItem Unmuted = new();

    /// <summary>The game's flags; a game seen for the first time gets both flags equal to <paramref name="mute"/>
    /// and is stored; a known game asked with <paramref name="mute"/> on is muted for music and effects.</summary>
    public SettingSoundItem GetSettingSound(int gameId, bool mute)
    {
        dictSettingSound ??= [];
        if (!dictSettingSound.TryGetValue(gameId, out var item))
        {
            item = new SettingSoundItem { gameId = gameId, isMuteSound = mute, isMuteMusic = mute };
            dictSettingSound.Add(gameId, item);
            SaveSettingSound();
            return item;
        }

        if (mute)
        {
            item.isMuteSound = true;
            item.isMuteMusic = true;
        }

        return item;
    }

    /// <summary>Plays a clip once under the game's effect mute; the global effect mute is not consulted.</summary>
    public void PlaySoundGame(int gameId, AudioClip? clip)
    {
        if (clip != null && !Known(gameId).isMuteSound)
        {
            sfx.PlayOneShot(clip);
        }
    }

    /// <summary>Cross-fades to the track, which stays stopped while the game's music is muted.</summary>
    public void PlayMusicGame(int gameId, AudioClip? track) =>
        CrossFadeGame(track, Known(gameId).isMuteMusic, FadeSeconds);

    public void MuteMusicGame(int gameId)
    {
        var item = GetSettingSound(gameId, mute: false);
        item.isMuteMusic = !item.isMuteMusic;
        CrossFadeGame(item.isMuteMusic ? null : currentTrack, item.isMuteMusic, FadeSeconds);
        SaveSettingSound();
    }

    public void MuteSoundGame(int gameId)
    {
        var item = GetSettingSound(gameId, mute: false);
        item.isMuteSound = !item.isMuteSound;
        SaveSettingSound();
    }

    /// <summary>Stores the per-game flags in the order each game was first used.</summary>
    public void SaveSettingSound()
    {
        if (dictSettingSound == null)
        {
            return;
        }

        settingSound.Reload(dictSettingSound);
        Settings.SetString(SETTING_SOUND_KEY, settingSound.ToJson());
        Settings.Save();
    }

    private void LoadSettingSound()
    {
        var stored = SettingSound.Parse(Settings.GetString(SETTING_SOUND_KEY));
        settingSound = stored ?? new SettingSound();
        dictSettingSound = settingSound.GetDictionary();
        if (stored == null)
        {
            SaveSettingSound();
        }
    }

    // A game that never asked for its flags plays as unmuted, rather than failing on a missing entry.
    private SettingSoundItem Known(int gameId) =>
        dictSettingSound != null && dictSettingSound.TryGetValue(gameId, out var item) ? item : Unmuted;
}
