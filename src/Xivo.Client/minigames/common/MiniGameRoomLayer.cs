using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Jackpots;
using Xivo.Engine;
using Xivo.Engine.Audio;

namespace Xivo.Client.MiniGames.Common;

/// <summary>A floating mini-game played in rooms of fixed stakes over its own hub: the settings the screen carries,
/// the room and money type in play, and the hub client that lives while the window is shown.</summary>
/// <typeparam name="TServer">The game's hub client.</typeparam>
public abstract class MiniGameRoomLayer<TServer> : UILayer
    where TServer : CallbackSignalRServer, new()
{
    public int _GAMEID;
    public string _HUBNAME = "";
    public AudioClip? _SCLICK;
    public AudioClip? _SFAIL;
    public AudioClip? _SWIN;
    public AudioClip? _SJACKPOT;
    public AudioClip? _SREEL_SPIN;

    /// <summary>The stake of room 1, 2, ... in order.</summary>
    public List<int> roomBetValues = [];

    /// <summary>The event-jackpot badges of the rooms.</summary>
    public UIMiniGameEvent? _uiEvent;

    [NotStored]
    public TServer? _server;

    [NotStored]
    public int moneyType = MoneyType.Gold;

    [NotStored]
    public int roomIdSelected = 1;

    [NotStored]
    public int roomBetValue;

    [NotStored]
    public bool isAuto;

    [NotStored]
    public AssetBundleSettingItem? _assetBundleConfig;

    [NotStored]
    public Framework.Audio.SettingSoundItem? _soundSetting;

    public override void ShowLayer()
    {
        base.ShowLayer();
        Init();
    }

    public override void HideLayer()
    {
        base.HideLayer();
        _uiEvent?.ClearUI();
        EndDisplay();
        LeaveHub();
        CloseHub();
    }

    /// <summary>Starts the window afresh at each showing: room 1, Gold, and a new hub client.</summary>
    public abstract void Init();

    /// <summary>The hub client's connection events: a connection error is shown in a pop-up, and the loading
    /// overlay goes when the connection closes.</summary>
    public void OnSRSEvent(string command, object?[]? args)
    {
        switch (command)
        {
            case SRSConst.ON_CONNECTED:
                OnHubConnected();
                break;
            case SRSConst.ON_ERROR:
                MiniGameCalls.ShowHubError(args);
                break;
            case SRSConst.ON_CLOSED:
                MiniGameCalls.HideLoading();
                OnHubClosed();
                break;
            case SRSConst.ON_RECONNECTED:
                OnHubReconnected();
                break;
        }
    }

    public abstract void OnSRSHubEvent(string command, object?[] args);

    protected string? BundleName => _assetBundleConfig?.name;

    /// <summary>Starts a new hub client for this game, its connection events and pushes coming to this window.</summary>
    protected void ConnectHub(string url)
    {
        _server = MiniGameCalls.CreateServer<TServer>(_GAMEID);
        if (_server != null)
        {
            _server.OnSRSEvent = OnSRSEvent;
            _server.OnSRSHubEvent = OnSRSHubEvent;
            _server.SRSInit(url, _HUBNAME);
        }
    }

    /// <summary>Ends what the window is showing as it hides, settling any balance it still holds back.</summary>
    protected abstract void EndDisplay();

    /// <summary>The connection is up: the window asks for what it shows and shows its content.</summary>
    protected abstract void OnHubConnected();

    /// <summary>Pushes sent while the connection was away are lost; the window lets go of what waited for them.
    /// </summary>
    protected abstract void OnHubReconnected();

    protected virtual void OnHubClosed() => EndDisplay();

    /// <summary>What the game tells its hub before the client closes; nothing unless the game says so.</summary>
    protected virtual void LeaveHub()
    {
    }

    private void CloseHub()
    {
        MiniGameCalls.CloseServer(_GAMEID);
        _server = null;
    }

    /// <summary>Opens one of the game's panels from its own bundle, with the click sound.</summary>
    protected void OpenPanel(string key, Action<UILayer>? callBack = null)
    {
        Play(_SCLICK);
        if (BundleName is { } bundle)
        {
            UILayerController.Instance?.ShowLayer(key, bundle, callBack);
        }
    }

    /// <summary>The stake of a 1-based room, 0 for a room the screen has no stake for.</summary>
    protected int RoomStake(int roomId) =>
        roomId >= 1 && roomId <= roomBetValues.Count ? roomBetValues[roomId - 1] : 0;

    protected void Play(AudioClip? clip) => MiniGameCalls.Play(_GAMEID, clip);
}
