/*
 * Exercises playing clips by name through a pool of audio players, and the rule that one
 * controller stays in charge. The constructor builds a world holding a counting sound service, the
 * session store and a controller with its pool, then steps once before a test body runs. Tests
 * flip the store's sound switch, ask the controller to play, and compare the mixer's voices, the
 * service's load count and the pool's state.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Tests.Engine;

namespace Xivo.Tests.Client.Audio;

public sealed class AudioControllerTests : IDisposable
{
    private readonly SteppedWorld run = new();
    private readonly BuiltInSounds builtIn = new();
    private readonly Database store;
    private readonly AudioController player;

    public AudioControllerTests()
    {
        run.World.SetService<IBuiltInSounds>(builtIn);
        store = run.Add("Store").AddComponent<Database>();
        var item = new Node("Player");
        item.AddComponent<AudioSource>();
        item.AddComponent<AudioItem>();
        var node = new Node("Clips");
        var pool = node.AddComponent<ZTObjectPoolManager>();
        pool.template = item;
        node.AddComponent(new AudioController { poolAudioItem = pool });
        run.World.ActiveScene.Add(node);
        player = node.GetComponent<AudioController>()!;
        run.Step();
    }

    public void Dispose() => run.Dispose();

    private int Voices => AudioMixer.For(run.Host).ActiveVoices;

    [Fact]
    public void PlaysBuiltInClipsByNameOnPooledPlayersOnlyWhileSoundIsOn()
    {
        store.localData.isOpenSound = false;
        player.PlayAudio("coin");
        player.PlayAudio(builtIn.Coin);
        // With the switch off, neither a name nor a ready clip reaches the mixer, and the name is
        // not even looked up.
        Assert.Equal((0, 0), (Voices, builtIn.Loads));

        store.localData.isOpenSound = true;
        player.PlayAudio("coin");
        player.PlayAudio("coin");
        player.PlayAudio("missing");
        // Three requests cost two loads: one for "coin", which is then remembered, and one for
        // "missing", which finds no clip and takes no voice.
        Assert.Equal((2, 2), (Voices, builtIn.Loads));
        Assert.Equal(2, player.poolAudioItem.pool.Count(p => p.isUsing));

        run.Step(3);
        Assert.All(player.poolAudioItem.pool, p => Assert.False(p.isUsing || p.Node.ActiveSelf));
        player.PlayAudio("coin");
        // The voice count is back to one and the pool still holds two players, so a finished
        // player was reused; the load count also stays at two.
        Assert.Equal((1, 2, 2), (Voices, builtIn.Loads, player.poolAudioItem.pool.Count));
    }

    [Fact]
    public void ASecondPlayerRemovesItselfAndTheFirstOutlivesTheScene()
    {
        var second = run.Add("Second");
        second.AddComponent<AudioController>();
        run.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(player, AudioController.Instance);
        Assert.Same(run.World.Persistent, player.Node.Scene);
    }

    /// <summary>Built-in sounds by path, counting the loads.</summary>
    private sealed class BuiltInSounds : IBuiltInSounds
    {
        /// <summary>
        /// 20 samples at 100 per second last 0.2 seconds, short enough to end within the three
        /// steps the test takes.
        /// </summary>
        public AudioClip Coin { get; } = new() { Samples = new float[20], SampleRate = 100 };

        public int Loads { get; private set; }

        public AudioClip? LoadSound(string path)
        {
            Loads++;
            return path == AudioController.PATH + "coin" ? Coin : null;
        }
    }
}
