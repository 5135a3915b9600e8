using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Framework.Layers;

/// <summary>The layer's set-up, sorting, position and open and close animations.</summary>
public partial class UILayer
{
    /// <summary>Seconds after which a layer whose open animation didn't finish is put into its final look.</summary>
    public const float OpenResetDelay = 0.5f;

    /// <summary>Seconds before a trigger outside the enumeration is set.</summary>
    public const float UnknownTriggerDelay = 0.2f;

    public void InitLayer(string layerKey, float screenRatio)
    {
        Script("InitLayer", layerKey, screenRatio);
        isLayerAnimOpenDone = false;
        this.layerKey = layerKey;
        canvas = Node.GetComponent<Canvas>();
        anim = Node.GetComponent<Animator>();
        graphicRaycaster = Node.GetComponent<Raycaster>();
    }

    public void SetLayerIndex(int index)
    {
        Script("SetLayerIndex", index);
        layerIndex = index;
    }

    public void SetSortOrder(int order)
    {
        if (Script("SetSortOrder", order) || canvas == null)
        {
            return;
        }

        canvas.SortingOrder = order;
        foreach (var child in childOrders)
        {
            child.ResetOrder(canvas.SortingOrder);
        }
    }

    public void SetPlaneDistance(float distance)
    {
        if (canvas != null)
        {
            canvas.PlaneDistance = distance;
        }
    }

    public float GetPlaneDistance() => canvas?.PlaneDistance ?? 0f;

    public void ResetPosition()
    {
        if (!Script("ResetPosition") && gContentAll != null)
        {
            gContentAll.LocalPosition = Vector2.Zero;
        }
    }

    public void ResetAfterAnim()
    {
        if (Script("ResetAfterAnim") || gContentAll == null)
        {
            return;
        }

        gContentAll.LocalScale = Vector2.One;
        gContentAll.LocalPosition = Vector2.Zero;
        var group = gContentAll.GetComponent<CanvasGroup>();
        if (group != null)
        {
            group.Alpha = 1f;
        }
    }

    public void PlayAnimation(AnimKey key)
    {
        if (Script("PlayAnimation", key.ToString()))
        {
            return;
        }

        if (anim == null)
        {
            isLayerAnimOpenDone = true;
            return;
        }

        isLayerAnimOpenDone = false;
        anim.Enabled = true;
        SetInput(false);

        // A close asked for in the same frame as this open (or the reverse) mustn't fire after it.
        foreach (var pending in Enum.GetValues<AnimKey>())
        {
            anim.ResetTrigger(pending.ToString());
        }

        if ((int)key > (int)AnimKey.ClosePopupGame)
        {
            StartRoutine(SetTriggerLater(key.ToString()));
            return;
        }

        if (key == AnimKey.OpenPopup && gContentAll != null)
        {
            StartRoutine(ResetLater(gContentAll, gContentAll.GetComponent<CanvasGroup>()));
        }
        else if (key == AnimKey.OpenPopupGame && gContentCanvas != null)
        {
            StartRoutine(ResetLater(gContentCanvas.Node, gContentCanvas));
        }

        anim.SetTrigger(key.ToString());
    }

    /// <summary>Game windows show their content once it is ready, typically when their hub is connected.</summary>
    public void OnShowContentAll()
    {
        // Ready only after the player closed the window (a slow connection, or a window reopened from the cache
        // that already takes touches): the open clip would cancel the close clip, and the window would stay on the
        // screen after the controller has let go of it, out of reach of its own close button.
        if (UILayerController.Instance?.IsClosingLayer(this) == true)
        {
            return;
        }

        PlayAnimation(AnimKey.OpenPopupGame);
        if (gContentCanvas != null)
        {
            gContentCanvas.BlocksRaycasts = true;
            gContentCanvas.Interactable = true;
        }
    }

    private IEnumerator SetTriggerLater(string trigger)
    {
        yield return Wait.Seconds(UnknownTriggerDelay);
        anim?.SetTrigger(trigger);
    }

    private static IEnumerator ResetLater(Node content, CanvasGroup? group)
    {
        yield return Wait.Seconds(OpenResetDelay);
        if (content.IsDestroyed || group == null || group.Alpha >= 1f)
        {
            yield break;
        }

        content.LocalScale = Vector2.One;
        content.LocalPosition = Vector2.Zero;
        group.Alpha = 1f;
    }
}
