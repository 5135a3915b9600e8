using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Audio;

namespace Xivo.Client.Framework.Audio;

/// <summary>One pooled player of the clip player: plays a clip once, then goes back to its pool.</summary>
public sealed class AudioItem : Component
{
    /// <summary>The source it plays on; the one on its object when none is set.</summary>
    public AudioSource? mAudio;

    [NotStored]
    public ZTObjectPoolManager? poolManager;

    [NotStored]
    public bool isPlay;

    public void PlayAudio(AudioClip clip, ZTObjectPoolManager pool)
    {
        poolManager = pool;
        var source = Source();
        source.Clip = clip;
        source.Loop = false;
        source.Play();
        isPlay = true;
    }

    /// <summary>Gives the player back to its pool.</summary>
    public void RemoveAudio() => poolManager?.GiveBackObject(Node);

    protected override void Awake() => Source();

    protected override void Update()
    {
        if (!isPlay || Source().IsPlaying)
        {
            return;
        }

        isPlay = false;
        Source().Clip = null;
        RemoveAudio();
    }

    private AudioSource Source() => mAudio ??= Node.GetComponent<AudioSource>() ?? Node.AddComponent<AudioSource>();
}
