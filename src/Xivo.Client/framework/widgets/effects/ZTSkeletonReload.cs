using Xivo.Engine;
using Xivo.Engine.Animation;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Plays a skeleton's starting animation once from the start each time it is shown.</summary>
public sealed class ZTSkeletonReload : Component
{
    public RigAnimation? skeleton;

    protected override void OnEnable()
    {
        if (skeleton == null)
        {
            return;
        }

        skeleton.Stop();
        skeleton.StartLoop = false;
        if (!string.IsNullOrEmpty(skeleton.StartAnimation))
        {
            skeleton.Play(skeleton.StartAnimation, loop: false);
        }
    }
}
