/*
 * Checks the effects shipped in the core bundle and the mute rules of click sounds. The first test
 * builds the bundle, instantiates its sound manager and plays each effect by name, so a missing or
 * badly shaped clip shows up as a wrong count or range. The second uses a small sound stage and
 * compares voice counts around a toggle's changes.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Client.Shell.App;
using Xivo.Content.Core;
using Xivo.Engine.Audio;
using Xivo.Engine.Bundles;
using Xivo.Engine.Ui;
using Xivo.Tests.Engine;

namespace Xivo.Tests.Client.Audio;

public sealed class CoreSoundsTests
{
    /// <summary>
    /// In seconds, compared with the clip's length.
    /// </summary>
    private const float LongestEffect = 1.5f;
    private const float SoftPeak = 0.71f;

    [Fact]
    public void TheCoreBundlesSoundManagerPlaysEveryShortSoftSharedEffectByName()
    {
        ContentDecoders.RegisterOnce();
        var bundle = Bundle.Open(CoreBundle.Define().Build()).Value!;
        using var run = new SteppedWorld();
        var assistant = run.World.Instantiate(bundle.LoadTemplate(CoreSounds.SoundManager).Value!)
            .GetComponent<AudioAssistant>()!;

        Assert.Equal(CoreSounds.Effects.Count, assistant.sounds.Count);
        foreach (var sound in assistant.sounds)
        {
            var clip = Assert.Single(sound.clips);
            Assert.InRange(clip.Length, 0.03f, LongestEffect);
            // The lower bound catches a silent clip, the upper one a clip that is too loud.
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.05f, SoftPeak);
        }

        var mixer = AudioMixer.For(run.Host);
        foreach (var name in CoreSounds.Effects.Keys)
        {
            AudioAssistant.Shot(name);
        }

        // Counted before the music starts, because music takes a voice too.
        Assert.Equal(CoreSounds.Effects.Count, mixer.ActiveVoices);
        Assert.True(assistant.PlayMusic(StringHelper.SOUND_GATE_BG));
        Assert.Same(assistant.tracks[0].track, assistant.music.Clip);
        Assert.True(assistant.music.IsPlaying);
    }

    [Fact]
    public void AClickActionSoundsUnderItsGamesOwnMute()
    {
        using var stage = new SoundStage();
        var voices = stage.Voices;
        var toggle = new Xivo.Engine.Node("Sound switch").AddComponent<Toggle>();
        toggle.Node.AddComponent(new ButtonClickAction { gameId = 6, audioClick = SoundStage.Click });
        stage.Assistant.Node.World!.ActiveScene.Add(toggle.Node);
        stage.Assistant.MuteSound();

        toggle.IsOn = true;
        // The general mute is on, yet the click adds a voice: the action carries game 6, which is
        // not muted yet.
        Assert.Equal(voices + 1, stage.Voices);

        stage.Assistant.MuteSoundGame(6);
        toggle.IsOn = false;
        // The first click lasts two seconds and still plays, so an unchanged count means that the
        // second change added nothing.
        Assert.Equal(voices + 1, stage.Voices);
    }
}
