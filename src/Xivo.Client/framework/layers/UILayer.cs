using Xivo.Client.Net.Scripting;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Framework.Layers;

/// <summary>Base of every screen and window: lifecycle operations the layer manager calls, run by a script when
/// the layer carries one and by the compiled defaults otherwise.</summary>
public partial class UILayer : Component
{
    /// <summary>Which band of the screen a layer lives in.</summary>
    public enum Position
    {
        Bootom = 0,
        Middle = 1,
        Top = 2,
    }

    /// <summary>How a layer animates.</summary>
    public enum AnimType
    {
        None = 0,
        Popup = 1,
        PopupGame = 2,
    }

    /// <summary>The layer animations; each name is also its animator trigger.</summary>
    public enum AnimKey
    {
        OpenPopup = 0,
        ClosePopup = 1,
        OpenPopupGame = 2,
        ClosePopupGame = 3,
    }

    public DragGameMiniEvent? dragMini;

    public Node? gContentAll;

    public CanvasGroup? gContentCanvas;

    public AnimType layerAnimType;

    public bool allowDestroy;

    public bool isGameLayer;

    public bool lockCanvasScale;

    public bool hideBehindLayers;

    public bool isFirst;

    public Position position;

    public List<UILayerChildOrder> childOrders = [];

    public Animator? anim;

    public Canvas? canvas;

    public Raycaster? graphicRaycaster;

    public int layerIndex;

    public string layerKey = UILayerKey.None;

    public bool isLayerAnimOpenDone;

    /// <summary>The script on the layer's object, looked up again at every lifecycle call.</summary>
    public XLuaBehaviour? xlua => Node.GetComponent<XLuaBehaviour>();

    public virtual void StartLayer()
    {
        if (Script("StartLayer"))
        {
            return;
        }

        if (layerAnimType == AnimType.None)
        {
            isLayerAnimOpenDone = true;
        }
    }

    public virtual void FirstLoadLayer() => Script("FirstLoadLayer");

    public virtual void ShowLayer() => Script("ShowLayer");

    public virtual void EnableLayer()
    {
        if (!Script("EnableLayer"))
        {
            SetInput(true);
        }
    }

    public virtual void ReloadLayer() => Script("ReloadLayer");

    public virtual void BeforeHideLayer() => Script("BeforeHideLayer");

    public virtual void DisableLayer()
    {
        if (Script("DisableLayer") || position == Position.Middle)
        {
            return;
        }

        SetInput(false);
    }

    public virtual void HideLayer() => Script("HideLayer");

    /// <summary>Scripts hear of destruction through their "HideLayer" function.</summary>
    public virtual void DestroyLayer() => Script("HideLayer");

    public virtual void Close()
    {
        if (Script("Close"))
        {
            return;
        }

        SetInput(false);
        UILayerController.Instance?.HideLayer(this);
    }

    public virtual void OnLayerOpenDone()
    {
        if (Script("OnLayerOpenDone"))
        {
            return;
        }

        if (anim != null)
        {
            anim.Enabled = false;
        }

        SetInput(true);
        isLayerAnimOpenDone = true;
        ResetAfterAnim();
    }

    public virtual void OnLayerCloseDone()
    {
        if (Script("OnLayerCloseDone"))
        {
            return;
        }

        if (anim != null)
        {
            anim.Enabled = false;
        }

        HideLayer();
        UILayerController.Instance?.CacheLayer(this);
        isLayerAnimOpenDone = false;
    }

    /// <summary>Turns the layer's input receiver on or off.</summary>
    protected void SetInput(bool on)
    {
        if (graphicRaycaster != null)
        {
            graphicRaycaster.Enabled = on;
        }
    }

    /// <summary>Hands an operation to the layer's script; true when there is a script, whether or not it defines
    /// the function, so that a scripted layer never runs a compiled default.</summary>
    protected bool Script(string function, params object?[] args)
    {
        var script = xlua;
        if (script == null)
        {
            return false;
        }

        script.InvokeXLua(function, args);
        return true;
    }
}
