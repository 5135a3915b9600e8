/*
 * Checks the sound assistant's rules for volumes, mutes and music fades, and what it keeps in the
 * settings store. A SoundStage supplies the assistant over its settings, moves time on through
 * Seconds and counts sounding one-shots in Voices. Two layers of mutes run through the tests:
 * general switches for sound and music, and a pair of flags for each game kept as a JSON list. The
 * mute calls without a value act as toggles, so the order of calls in a test matters.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Client.Audio;

public sealed class AudioAssistantTests
{
    private const string Empty = "{\"setting\":[]}";

    /// <summary>
    /// Pairs of a stored text and what must be saved after loading it. Text of the wrong shape
    /// becomes the empty list. Of two entries for game 4 the first wins, so the second one's music
    /// mute is lost. Null entries and those without a readable gameId are dropped, while good
    /// neighbours stay, with absent flags saved as false.
    /// </summary>
    public static TheoryData<string, string> StoredGameLists => new()
    {
        { "not json", Empty },
        { "[1,2]", Empty },
        { "{}", Empty },
        { "{\"setting\":null}", Empty },
        {
            "{\"setting\":[{\"gameId\":4,\"isMuteSound\":true},{\"gameId\":4,\"isMuteMusic\":true},null]}",
            "{\"setting\":[{\"gameId\":4,\"isMuteSound\":true,\"isMuteMusic\":false}]}"
        },
        {
            "{\"setting\":[{\"isMuteSound\":true},{\"gameId\":\"x\"},{\"gameId\":2,\"isMuteMusic\":true}]}",
            "{\"setting\":[{\"gameId\":2,\"isMuteSound\":false,\"isMuteMusic\":true}]}"
        },
    };

    [Fact]
    public void FreshStartStoresDefaultVolumesAndTheFirstGameOnce_MutesSurviveARestart()
    {
        // Both stages share this store, and the first is disposed before the second opens; that
        // stands for a restart.
        var settings = new MemorySettings();
        using (var first = new SoundStage(settings))
        {
            // The fallback of -1 would show if nothing had been stored, so this proves the
            // defaults were written, not merely assumed.
            Assert.Equal(0.5f, settings.GetFloat(AudioAssistant.MusicVolumeKey, -1));
            Assert.Equal(1f, settings.GetFloat(AudioAssistant.SfxVolumeKey, -1));
            Assert.Equal(0.5f, first.Assistant.music.Volume);
            Assert.Equal(1f, first.Assistant.sfx.Volume);
            Assert.Equal(Empty, settings.GetString(AudioAssistant.SETTING_SOUND_KEY));

            first.Assistant.GetSettingSound(9, mute: false);
            // The repeated call must find the first entry and not add a second one for game 9.
            first.Assistant.GetSettingSound(9, mute: false);
            Assert.Equal("{\"setting\":[{\"gameId\":9,\"isMuteSound\":false,\"isMuteMusic\":false}]}",
                settings.GetString(AudioAssistant.SETTING_SOUND_KEY));

            first.Assistant.MuteSound();
            first.Assistant.MuteMusic(true);
            first.Assistant.ChangeMusicVolume(0.8f);
            first.Assistant.MuteSoundGame(9);
        }

        using var second = new SoundStage(settings);
        Assert.True(second.Assistant.isMuteSound);
        // MuteMusic(true) was called above, yet no mute is in force after the restart, so do not
        // read its argument as "mute".
        Assert.False(second.Assistant.isMuteMusic);
        Assert.Equal(0.8f, second.Assistant.music.Volume);
        // Passing mute: false does not clear a stored mute; it only leaves the entry as it is.
        Assert.True(second.Assistant.GetSettingSound(9, mute: false).isMuteSound);
    }

    [Theory]
    [MemberData(nameof(StoredGameLists))]
    public void StoredGameListsThatDoNotFitAreRepairedNotFatal(string stored, string saved)
    {
        var settings = new MemorySettings();
        settings.SetString(AudioAssistant.SETTING_SOUND_KEY, stored);
        using var stage = new SoundStage(settings);

        // Saving writes back the list held in memory, which makes the repaired form visible in the
        // store.
        stage.Assistant.SaveSettingSound();

        Assert.Equal(saved, settings.GetString(AudioAssistant.SETTING_SOUND_KEY));
        // Game 77 is in none of the lists and must still be heard.
        stage.Assistant.PlaySoundGame(77, SoundStage.Click);
        Assert.Equal(1, stage.Voices);
    }

    [Fact]
    public void GameMutesFollowTheirOwnRules()
    {
        using var stage = new SoundStage();
        var known = stage.Assistant.GetSettingSound(5, mute: false);
        var stored = stage.Settings.GetString(AudioAssistant.SETTING_SOUND_KEY);

        // For a known game, mute: true sets both flags on the existing object but does not write
        // them to the store, as the comparison with the earlier text shows.
        Assert.Same(known, stage.Assistant.GetSettingSound(5, mute: true));
        Assert.True(known.isMuteSound && known.isMuteMusic);
        Assert.Equal(stored, stage.Settings.GetString(AudioAssistant.SETTING_SOUND_KEY));

        // A new game differs: its entry is stored at once, already muted.
        var fresh = stage.Assistant.GetSettingSound(6, mute: true);
        Assert.True(fresh.isMuteSound && fresh.isMuteMusic);
        Assert.Contains("{\"gameId\":6,\"isMuteSound\":true,\"isMuteMusic\":true}",
            stage.Settings.GetString(AudioAssistant.SETTING_SOUND_KEY));
    }

    [Fact]
    public void OneShotsRespectTheSwitchesAndABurstSoundsOnce()
    {
        using var stage = new SoundStage();
        // Two shots of one sound at the same moment give one voice; "silent" and "unknown" add
        // none and must not throw.
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
        AudioAssistant.Shot("silent");
        AudioAssistant.Shot("unknown");
        Assert.Equal(1, stage.Voices);

        // After 0.1 s the same sound may be heard again.
        stage.Seconds(0.1);
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
        Assert.Equal(2, stage.Voices);

        stage.Assistant.MuteSound();
        // The wait rules out the burst limit, so the silence that follows comes from the mute.
        stage.Seconds(0.1);
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
        AudioAssistant.Shot(SoundStage.Click);
        Assert.Equal(2, stage.Voices);

        // A game's sound obeys the game's own flag, so it plays although the general switch is
        // off.
        stage.Assistant.GetSettingSound(9, mute: false);
        stage.Assistant.PlaySoundGame(9, SoundStage.Click);
        Assert.Equal(3, stage.Voices);

        stage.Assistant.MuteSoundGame(9);
        stage.Assistant.PlaySoundGame(9, SoundStage.Click);
        Assert.Equal(3, stage.Voices);
        // Muting the game left the general switch as it was.
        Assert.Equal(1, stage.Settings.GetInt(AudioAssistant.MuteSoundKey));
    }

    [Fact]
    public void MusicFadesOutWhenMutedAndTheRememberedTrackReturns()
    {
        using var stage = new SoundStage();
        var music = stage.Assistant.music;
        Assert.True(stage.Assistant.PlayMusic("lobby"));
        // Halfway through a linear fade of 0.3 s to 0.5 the volume would be 0.25, hence the range;
        // 0.35 s in, it must have arrived.
        stage.Seconds(0.15);
        Assert.InRange(music.Volume, 0.2f, 0.3f);
        stage.Seconds(0.2);
        Assert.True(music.IsPlaying);
        Assert.Equal(0.5f, music.Volume);

        stage.Assistant.MuteMusic();
        stage.Seconds(0.15);
        // Muting fades first and stops the track only at the end, so it still plays here.
        Assert.True(music.IsPlaying);
        Assert.InRange(music.Volume, 0.2f, 0.3f);
        stage.Seconds(0.2);
        Assert.False(music.IsPlaying);
        Assert.Equal(1, stage.Settings.GetInt(AudioAssistant.MuteMusicKey));

        // While muted, a new track is only remembered in currentTrack; unmuting below starts that
        // one, not "lobby".
        stage.Assistant.PlayMusic(SoundStage.Table);
        stage.Seconds(0.4);
        Assert.Same(SoundStage.Table, stage.Assistant.currentTrack);
        Assert.False(music.IsPlaying);

        stage.Assistant.MuteMusic();
        stage.Seconds(0.7);
        Assert.True(music.IsPlaying);
        Assert.Same(SoundStage.Table, music.Clip);
        Assert.Equal(0.5f, music.Volume);

        // An unknown name returns false and leaves the playing track alone.
        Assert.False(stage.Assistant.PlayMusic("unknown"));
        stage.Seconds(0.4);
        Assert.Same(SoundStage.Table, music.Clip);
    }

    [Fact]
    public void AGameMusicMuteTwiceLeavesTheFlagAndTheTrackAsTheyWere()
    {
        using var stage = new SoundStage();
        // The assistant changes this same object, so its flag can be checked after later calls.
        var item = stage.Assistant.GetSettingSound(4, mute: false);
        stage.Assistant.PlayMusicGame(4, SoundStage.Lobby);
        stage.Seconds(0.4);

        stage.Assistant.MuteMusicGame(4);
        stage.Seconds(0.4);
        Assert.True(item.isMuteMusic);
        Assert.False(stage.Assistant.music.IsPlaying);

        // Asked for while the game's music is muted, the track stays silent, but the second toggle
        // brings back Table, the latest request, rather than Lobby.
        stage.Assistant.PlayMusicGame(4, SoundStage.Table);
        stage.Seconds(0.4);
        Assert.False(stage.Assistant.music.IsPlaying);

        stage.Assistant.MuteMusicGame(4);
        stage.Seconds(0.7);
        Assert.False(item.isMuteMusic);
        Assert.True(stage.Assistant.music.IsPlaying);
        Assert.Same(SoundStage.Table, stage.Assistant.music.Clip);
    }
}
