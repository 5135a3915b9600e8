using Xivo.Client.Framework.Audio;
using Xivo.Engine.Audio;

namespace Xivo.Client.MiniGames.Common;

/// <summary>Plays a mini-game's clips and toggles its effect mute through the sound manager, when there is one.</summary>
public static class MiniGameSound
{
    public static void Play(int gameId, AudioClip? clip) => AudioAssistant.Instance?.PlaySoundGame(gameId, clip);

    /// <summary>The game's own sound setting, created unmuted the first time.</summary>
    public static SettingSoundItem? Setting(int gameId) => AudioAssistant.Instance?.GetSettingSound(gameId, false);

    /// <summary>Toggles the game's effect mute; true when sound is now on.</summary>
    public static bool ToggleMute(int gameId)
    {
        var assistant = AudioAssistant.Instance;
        if (assistant == null)
        {
            return true;
        }

        assistant.MuteSoundGame(gameId);
        return !assistant.GetSettingSound(gameId, false).isMuteSound;
    }

    public static bool IsSoundOn(int gameId) => Setting(gameId)?.isMuteSound != true;
}
