using Xivo.Engine.Animation;
using Xivo.Engine.Assets;

namespace Xivo.Client.Framework.Reels;

/// <summary>The named rig animations of a symbol, played on a cell's rig view.</summary>
public sealed class SkeletonData : Asset
{
    public List<AnimationClip> Clips { get; set; } = [];
}
