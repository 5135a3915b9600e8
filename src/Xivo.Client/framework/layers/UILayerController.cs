using System.Collections;
using Xivo.Client.Net.Scripting;
using Xivo.Engine;

namespace Xivo.Client.Framework.Layers;

/// <summary>The layer manager: every operation is handed by name to the layer policy script on the same object.</summary>
public sealed partial class UILayerController : Component
{
    private static UILayerController? instance;
    private XLuaBehaviour? luaScript;

    public Node? uiCamera;

    public UILayerLoading? layerLoading;

    public Node? layerMiniMask;

    public string firstLayer = "";

    public string path = "Layer";

    public int deepOrder = 5;

    public int deepPlaneDistance = 100;

    public bool isLandscape;

    public int[] deepOrderStarts = [];

    public int[] planeDistanceStarts = [];

    public List<string> readyLayers = [];

    public Dictionary<string, List<UILayer>> layerCaches = [];

    public Dictionary<UILayer.Position, List<UILayer>> layers = [];

    public float screenRatio;

    public DateTime timePause;

    public Action<UILayer>? ShowLayerFromBundleCallBack;

    public static UILayerController? Instance
    {
        get
        {
            if (instance == null || !instance.IsLive)
            {
                instance = World.HasCurrent ? World.Current.Find<UILayerController>(includeInactive: true) : null;
            }

            return instance;
        }
    }

    public XLuaBehaviour? xlua => luaScript ??= Node.GetComponent<XLuaBehaviour>();

    /// <summary>Calls the policy script; its results, or null when it has no such function.</summary>
    public List<object?>? InvokeXLua(string funcName, params object?[] args) => xlua?.InvokeXLua(funcName, args);

    public UILayer? CreateLayer(string key, Node? obj = null) => First<UILayer>(InvokeXLua("CreateLayer", key, obj));

    public UILayer? ShowLayer(UILayer? layer) => First<UILayer>(InvokeXLua("ShowLayer", layer));

    public UILayer? ShowLayer(string key) => ShowLayer(CreateLayer(key, null));

    public UILayer? ShowLayer(string key, Node? obj) => ShowLayer(CreateLayer(key, obj));

    public void ShowLayer(string key, string bundleName, Action<UILayer>? callBack = null) =>
        InvokeXLua("ShowLayerByNameFromBundle", key, bundleName, callBack);

    public void ShowLayerCallBack(string key, Node? obj) => InvokeXLua("ShowLayerCallBack", key, obj);

    public bool IsCachedLayer(string key) => Yes(InvokeXLua("IsCachedLayer", key));

    /// <summary>Whether the layer has been asked to hide and its close clip has not ended yet.</summary>
    public bool IsClosingLayer(UILayer layer) => Yes(InvokeXLua("IsClosingLayer", layer));

    public void HideLayer(UILayer layer) => InvokeXLua("HideLayer", layer);

    public void HideLayer(string key) => InvokeXLua("HideLayerByName", key);

    public void CacheLayer(UILayer layer) => InvokeXLua("CacheLayer", layer);

    public void PrivateHideLayer(UILayer layer) => InvokeXLua("PrivateHideLayer", layer);

    public void RemoveLayerGame() => InvokeXLua("RemoveLayerGame");

    public void GotoLogin() => InvokeXLua("GotoLogin");

    public void BackToLogin() => InvokeXLua("BackToLogin");

    public void ShowLoading() => InvokeXLua("ShowLoading", true);

    public void ShowLoading(bool autoHide) => InvokeXLua("ShowLoading", autoHide);

    public void HideLoading() => InvokeXLua("HideLoading");

    public void FocusMiniGame(DragGameMiniEvent drag) => InvokeXLua("FocusMiniGame", drag);

    public void FocusMiniGame(string key) => InvokeXLua("FocusMiniGameByKey", key);

    public void CloseAllPopupBottom() => InvokeXLua("CloseAllPopupBottom");

    public UILayer? GetLayer(string key) => First<UILayer>(InvokeXLua("GetLayerByName", key));

    /// <summary>The open layer registered under the class name of T; a layer of another class is an error.</summary>
    public T? GetLayer<T>()
        where T : UILayer
    {
        var result = FirstValue(InvokeXLua("GetLayerByName", typeof(T).Name));
        if (result == null || result is T)
        {
            return (T?)result;
        }

        Log.Error($"The layer under '{typeof(T).Name}' is a {result.GetType().Name}.");
        return null;
    }

    public UILayer? GetCurrentLayer(UILayer.Position position) =>
        First<UILayer>(InvokeXLua("GetCurrentLayer", (int)position));

    public bool IsCurrentLayer(string key) => Yes(InvokeXLua("IsCurrentLayer", key));

    public bool IsLayerExisted(string key) => Yes(InvokeXLua("IsLayerExisted", key));

    /// <summary>Scripts get the type's name, not a type object: a type would open reflection to them.</summary>
    public bool IsLayerExisted<T>()
        where T : UILayer => Yes(InvokeXLua("IsLayerExistedByType", typeof(T).Name));

    public bool IsLayerLoadingActive() => Yes(InvokeXLua("IsLayerLoadingActive"));

    public Vector2 GetMousePoint(Vector2 pos) => FirstValue(InvokeXLua("GetMousePointByPos", pos)) is Vector2 v
        ? v
        : Vector2.Zero;

    public void UnloadAllAssets() => InvokeXLua("UnloadAllAssets");

    /// <summary>The pointer's place as a world point (canvas pixels / 100).</summary>
    public Vector2 GetMousePoint() => World.Events.PointerPosition / Node.PixelsPerUnit;

    /// <summary>Releases what nothing refers to any more, then collects garbage.</summary>
    public IEnumerator UnloadAllUnusedAssets()
    {
        yield return null;
        GC.Collect();
    }

    /// <summary>Waits until a game layer is gone or hidden, then removes the game layers.</summary>
    public IEnumerator WaitRemoveLayerGame(UILayer layer)
    {
        while (!layer.IsDestroyed && layer.Node.ActiveInHierarchy)
        {
            yield return null;
        }

        RemoveLayerGame();
    }

    protected override void Awake()
    {
        if (instance == null || !instance.IsLive)
        {
            instance = this;
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private static object? FirstValue(List<object?>? results) => results is { Count: > 0 } ? results[0] : null;

    private static T? First<T>(List<object?>? results)
        where T : class => FirstValue(results) as T;

    private static bool Yes(List<object?>? results) => FirstValue(results) is true;
}
