using Xivo.Engine;
using Xivo.Engine.Animation;

namespace Xivo.Client.MiniGames.Common;

/// <summary>Gives a rig the clips of an animator controller, the form in which bundles carry animations.</summary>
public sealed class RigClipSource : Component
{
    public RigAnimation? rig;
    public AnimatorController? clips;

    protected override void Awake()
    {
        if (rig == null || clips == null)
        {
            return;
        }

        rig.Clips = clips.States.Where(state => state.Clip != null).Select(state => state.Clip!).ToList();
    }
}
