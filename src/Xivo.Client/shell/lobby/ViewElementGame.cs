using System.Collections;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Shell.Lobby;

/// <summary>A game tile of the lobby: downloads the game's bundle when tapped, with the progress on the tile, then
/// opens the game its id routes to; shows the bundle entry's type icon and the event-jackpot badge.</summary>
public sealed partial class ViewElementGame : Component
{
    public const string SignInFirstText = "Bạn cần phải đăng nhập để chơi game!";
    public const string ComingSoonTitle = "THÔNG BÁO";
    public const string ComingSoonText = "Game sắp ra mắt!";

    /// <summary>The bundle entry's game type of a game that is announced but not playable yet.</summary>
    public const int ComingSoonType = 2;

    /// <summary>The bundle entry's game type that shows no type icon.</summary>
    public const int NoTypeIcon = -1;

    public int gameId;

    public bool isSoloServer;

    public string layerName = "";

    public Button btJoinGame = null!;

    public Image? imaIconGame;

    public Node? gDownload;

    public Image? imgProgress;

    public Label? txtProgress;

    public Image? iconGame;

    public List<Sprite> iconPreGames = [];

    public Node? objAllEvent;

    public Image? iconEvent;

    public Node? objIconEvent;

    public Node? objAllEvent2;

    public Image? iconEvent2;

    [NotStored]
    public float timeGetEventLoop;

    [NotStored]
    public double[] betEnd = new double[4];

    [NotStored]
    public double betSuggest = 1000;

    [NotStored]
    public long[] betRoom = [100, 1000, 5000, 10000];

    private bool tapHooked;

    /// <summary>Called by the lobby script once the tile exists.</summary>
    public void Init()
    {
        if (!tapHooked)
        {
            // A second Init must not make one tap open the game twice.
            btJoinGame.OnClick.AddListener(() => openGame(true));
            tapHooked = true;
        }

        noticeRun?.InitNoticeNotice();
        setupIconGame();
    }

    /// <summary>Starts opening the game: the sign-in check, then the bundle download with the tile's progress.</summary>
    public void openGame(bool isPlaySound)
    {
        PlayTapSound(isPlaySound);
        if (Database.instance is not { IsDestroyed: false } store || !store.islogin)
        {
            NotifyController.Instance?.Open(SignInFirstText, NotifyController.TypeNotify.Error);
            return;
        }

        AssetbundlesManager.Instance?.DownloadBundle(gameId, gDownload, txtProgress, imgProgress, DownloadGameDone);
    }

    /// <summary>The type icon of the bundle entry; a tile without an entry or a type without a picture shows none.</summary>
    public void setupIconGame()
    {
        if (objIconEvent == null)
        {
            return;
        }

        var type = Entry()?.typeGame ?? NoTypeIcon;
        if (type < 0 || type >= iconPreGames.Count || iconGame == null)
        {
            objIconEvent.SetActive(false);
            return;
        }

        objIconEvent.SetActive(true);
        iconGame.Sprite = iconPreGames[type];
    }

    protected override void OnEnable()
    {
        ShowEventJackpot2();
        StartRoutine(IEShowEventJackpot2());
    }

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>The badge follows the session store's event-jackpot cache.</summary>
    private void ShowEventJackpot2()
    {
        if (objAllEvent2 == null)
        {
            return;
        }

        var store = Database.instance;
        var entry = Entry();
        if (store != null && entry != null && store.dictEventJackpot.TryGetValue(gameId, out var info) && info.IsEvent)
        {
            if (entry.typeGame == ComingSoonType)
            {
                return;
            }

            objAllEvent2.SetActive(true);
            objIconEvent?.SetActive(false);
            return;
        }

        objAllEvent2.SetActive(false);
    }

    private IEnumerator IEShowEventJackpot2()
    {
        while (true)
        {
            var store = Database.instance;
            var ready = store is { isGetDataEventJackpot: true };
            timeGetEventLoop = ready ? store!.timeGetInfoEventJackpot : WaitForDataSeconds;
            yield return Wait.Seconds(timeGetEventLoop);
            if (Database.instance is { isGetDataEventJackpot: true })
            {
                ShowEventJackpot2();
            }
        }
    }

    /// <summary>Seconds between two looks at the badge before the first event-jackpot data arrive.</summary>
    private const float WaitForDataSeconds = 0.5f;

    private AssetBundleSettingItem? Entry() => AssetbundlesManager.Instance?.assetSetting?.GetItemByGameId(gameId);
}
