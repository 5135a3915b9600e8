using Xivo.Engine;
using Xivo.Engine.Animation;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Starts a skeletal animation over from its first frame.</summary>
public sealed class ZTSkeleton : Component
{
    public RigAnimation? skeleton;

    /// <summary>Makes the track the starting animation and plays it once from the start; <paramref name="loop"/> is not used.</summary>
    public void PlayAnimSkeleton(string track, bool loop)
    {
        _ = loop;
        if (skeleton == null)
        {
            return;
        }

        skeleton.StartAnimation = track;
        skeleton.StartLoop = false;
        skeleton.Stop();
        skeleton.Play(track, loop: false);
    }
}
