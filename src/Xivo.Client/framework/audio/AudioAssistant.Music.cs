using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Audio;

namespace Xivo.Client.Framework.Audio;

/// <summary>Music: tracks by name and linear cross-fades on the music channel.</summary>
public sealed partial class AudioAssistant
{
    /// <summary>Seconds of every fade-out and fade-in.</summary>
    public const float FadeSeconds = 0.3f;

    /// <summary>The music volume in force: the stored volume times <see cref="MUSIC_VOLUME_MAX"/>.</summary>
    private float FullMusicVolume => musicVolume * MUSIC_VOLUME_MAX;

    /// <summary>Cross-fades to the last track of that name; false, music untouched, when no track has it.</summary>
    public bool PlayMusic(string trackName)
    {
        var entry = tracks.FindLast(t => t.name == trackName);
        if (entry == null)
        {
            Log.Warn($"There is no music track '{trackName}'.");
            return false;
        }

        PlayMusic(entry.track);
        return true;
    }

    /// <summary>Cross-fades to a clip; none stops the music.</summary>
    public void PlayMusic(AudioClip? track) => CrossFade(track, FadeSeconds);

    /// <summary>A cross-fade under the global music mute, read when the new track would start.</summary>
    public void CrossFade(AudioClip? to, float delay) => StartFade(to, () => isMuteMusic, delay);

    /// <summary>A cross-fade under a game's own music mute.</summary>
    public void CrossFadeGame(AudioClip? to, bool mute, float delay) => StartFade(to, () => mute, delay);

    private void StartFade(AudioClip? to, Func<bool> muted, float delay)
    {
        if (to != null)
        {
            currentTrack = to;
        }

        if (Node.ActiveInHierarchy && !IsDestroyed)
        {
            StartRoutine(Fade(to, muted, delay));
        }
    }

    private IEnumerator Fade(AudioClip? to, Func<bool> muted, float delay)
    {
        if (music.Clip != null)
        {
            for (var elapsed = 0f; elapsed < delay; elapsed += Time.UnscaledDeltaTime)
            {
                music.Volume = FullMusicVolume * (1f - (elapsed / delay));
                yield return null;
            }

            music.Volume = 0f;
        }

        if (music.Clip != to)
        {
            music.Stop();
            music.Clip = to;
        }

        if (to == null || muted())
        {
            music.Stop();
            yield break;
        }

        if (!music.IsPlaying)
        {
            music.Play();
        }

        for (var elapsed = 0f; elapsed < FadeSeconds; elapsed += Time.UnscaledDeltaTime)
        {
            music.Volume = FullMusicVolume * (elapsed / FadeSeconds);
            yield return null;
        }

        music.Volume = FullMusicVolume;
    }
}
