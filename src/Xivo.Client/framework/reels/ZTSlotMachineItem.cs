/*
 * Shows one symbol in a reel cell and switches its win display. The reel calls SetItem to set the
 * symbol together with its animator and rig, and SetIcon to swap only the picture while spinning.
 * The win methods toggle nodes and leave the symbol alone.
 */
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Framework.Reels;

/// <summary>One cell of a reel: its picture, optional animation and rig, and its win and lose marks.</summary>
public sealed class ZTSlotMachineItem : Component
{
    public const string DefaultRigAnimation = "animation";

    public Animator? anim;

    public RigAnimation? skeleton;

    public Image imgIcon = null!;

    public string animStateIdle = "Idle";

    public string animStateWin = "Win";

    public string animStateLose = "Lose";

    public string skeletonAnimName = DefaultRigAnimation;

    public bool skeletonLoop = true;

    public List<Node> gObjHides = [];

    public List<Node> gObjShows = [];

    public List<Node> gObjScales = [];

    /// <summary>
    /// Matched against the winning list in the reel's ShowItemWin; this is the cell's own number,
    /// not the symbol's.
    /// </summary>
    public int index;

    public int iconIndex;

    public Sprite? sprIcon;

    /// <summary>The rig data now on the cell's rig view.</summary>
    public SkeletonData? skeletonData { get; private set; }

    public void SetItem(Sprite? icon, AnimatorController? animator, SkeletonData? skeletonData, int id)
    {
        iconIndex = id;
        sprIcon = icon;
        // Must run before the controller is replaced below, since it compares the old name with
        // the new: a cell already holding controller "A" and given "A" again does not restart its
        // rig.
        if (skeleton != null && skeletonData != null
            && (anim?.Controller == null || anim.Controller.Name != animator?.Name))
        {
            this.skeletonData = skeletonData;
            skeleton.Clips = [.. skeletonData.Clips];
            skeleton.Play(skeletonAnimName, skeletonLoop);
        }

        if (anim != null && animator != null)
        {
            anim.Controller = animator;
            anim.Enabled = true;
            anim.SetTrigger(animStateIdle);
        }
        else if (anim != null)
        {
            // Clearing the controller lets the next SetItem with rig data pass the name check and
            // play.
            anim.Enabled = false;
            anim.Controller = null;
        }

        imgIcon.Sprite = icon;
    }

    /// <summary>
    /// Leaves iconIndex and sprIcon unchanged, so the reel can restore an extra cell's picture from
    /// iconIndex.
    /// </summary>
    public void SetIcon(Sprite? icon)
    {
        DisableAnim();
        imgIcon.Sprite = icon;
    }

    public void DisableAnim()
    {
        if (anim != null)
        {
            anim.Enabled = false;
        }
    }

    /// <summary>The cell's first child is its win frame.</summary>
    public void ShowWin()
    {
        WinFrame?.SetActive(true);
        foreach (var node in gObjShows)
        {
            node.SetActive(true);
        }
    }

    public void ShowLose() => WinFrame?.SetActive(false);

    public void HideWin()
    {
        WinFrame?.SetActive(false);
        foreach (var node in gObjHides)
        {
            node.SetActive(false);
        }
    }

    /// <summary>
    /// Null on a childless cell, which makes the win and lose calls skip the frame.
    /// </summary>
    private Node? WinFrame => Node.ChildCount > 0 ? Node.GetChild(0) : null;
}
