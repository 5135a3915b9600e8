using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Ui;

namespace Xivo.Client.Shell.Jackpots;

/// <summary>
/// The lobby's jackpot panel: every game's fund, one page per bet room, largest first; it folds and unfolds
/// vertically and keeps its own jackpot-hub connection.
/// </summary>
public sealed partial class TopJackpotController : Component, IPagerClient
{
    /// <summary>The registry key of the panel's hub client.</summary>
    public const int JackpotKey = -2;

    public const string HubName = "eventgame";

    public const float DefaultTimeRunJackpot = 2f;

    public static TopJackpotController? instance;

    /// <summary>The content whose vertical scale folds and unfolds.</summary>
    public Node rectTransContentAll = null!;

    public float posHide;

    public float posShow = 1f;

    /// <summary>Change of the vertical scale per second while folding or unfolding.</summary>
    public float speed = 4f;

    public Button btShowTop = null!;

    public Node? eventRanking;

    public Node? miniGame;

    public List<TypeTopJackpot> listTypeJackpot = [];

    /// <summary>Game icons by game id − 1; game 17 uses index 8.</summary>
    public Sprite?[] listIconGame = [];

    public ScrollViewController scrollViewController = null!;

    public Button btNext = null!;

    public Button btPre = null!;

    public float timeRunJackpot = DefaultTimeRunJackpot;

    [NotStored]
    public bool isStateShow;

    [NotStored]
    public bool isShowing;

    [NotStored]
    public bool isHiding;

    /// <summary>The last list grouped by room, in order of first appearance.</summary>
    [NotStored]
    public Dictionary<int, List<MEventGetAllJackpot>> dicJackpot = [];

    [NotStored]
    public Vector2 tempVector3;

    [NotStored]
    public float tempFloat;

    [NotStored]
    public TopJackpotSignalr? _server;

    /// <summary>Whether today counts as a weekend, as the hub last said.</summary>
    [NotStored]
    public bool isWeekend;

    /// <summary>Shows or hides the panel and the event ranking; game lobbies hide them while they are shown.</summary>
    public void ShowTopHu(bool isShow)
    {
        Node.SetActive(isShow);
        eventRanking?.SetActive(isShow);
    }

    /// <summary>As <see cref="ShowTopHu"/>, and the floating menu with them.</summary>
    public void OpenFish(bool isShow)
    {
        ShowTopHu(isShow);
        miniGame?.SetActive(isShow);
    }

    public void ClickBtShowTopJackpot()
    {
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
        if (isStateShow)
        {
            (isShowing, isHiding, isStateShow) = (false, true, false);
            return;
        }

        (isShowing, isHiding) = (true, false);
        rectTransContentAll.SetActive(true);
        UpdateDataJackpot(Store?.listDataAllJackpot ?? []);
        isStateShow = true;
    }

    public void ClickBtNext()
    {
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
        var current = scrollViewController.indexCurrentScroll;
        if (current < listTypeJackpot.Count - 1)
        {
            EventMoveScrollView.RequestGoToLayout?.Invoke(current + 1);
        }
    }

    public void ClickBtPre()
    {
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
        var current = scrollViewController.indexCurrentScroll;
        if (current > 0)
        {
            EventMoveScrollView.RequestGoToLayout?.Invoke(current - 1);
        }
    }

    /// <summary>Previous and next buttons for the page now current; the first page's rule wins on a single page.</summary>
    public void CheckEnableBtNextPre()
    {
        var current = scrollViewController.indexCurrentScroll;
        var (previous, next) = (true, true);
        if (current >= listTypeJackpot.Count - 1)
        {
            (previous, next) = (true, false);
        }

        if (current <= 0)
        {
            (previous, next) = (false, true);
        }

        btPre.Node.SetActive(previous);
        btNext.Node.SetActive(next);
    }

    /// <summary>Page i shows the i-th distinct room of the list; a page without a room of its own stands empty.</summary>
    public void UpdateDataJackpot(List<MEventGetAllJackpot> list)
    {
        dicJackpot.Clear();
        foreach (var record in list)
        {
            if (record == null)
            {
                continue;
            }

            if (!dicJackpot.TryGetValue(record.RoomID, out var group))
            {
                group = [];
                dicJackpot[record.RoomID] = group;
            }

            group.Add(record);
        }

        // A dictionary that is only ever added to after a clear keeps its insertion order.
        var groups = dicJackpot.Values.ToList();
        for (var i = 0; i < listTypeJackpot.Count; i++)
        {
            listTypeJackpot[i].SetListJackpot(i < groups.Count ? groups[i] : [], timeRunJackpot);
        }
    }

    /// <summary>The icon of a game id, or none when the panel has no picture for it.</summary>
    public Sprite? IconOf(int gameId)
    {
        var index = gameId == DinoGameId ? DinoIconIndex : gameId - 1;
        return index >= 0 && index < listIconGame.Length ? listIconGame[index] : null;
    }

    protected override void Awake() => Connect();

    protected override void Start()
    {
        rectTransContentAll.LocalScale = new Vector2(1, posHide);
        rectTransContentAll.SetActive(posHide > 0);
        isStateShow = false;
        btShowTop.OnClick.AddListener(ClickBtShowTopJackpot);
        btNext.OnClick.AddListener(ClickBtNext);
        btPre.OnClick.AddListener(ClickBtPre);
        foreach (var page in listTypeJackpot)
        {
            page.Init(this);
        }

        scrollViewController.Init(this);
        instance = this;
    }

    protected override void Update()
    {
        if (isShowing)
        {
            Fold(speed * Time.DeltaTime);
        }
        else if (isHiding)
        {
            Fold(-speed * Time.DeltaTime);
        }
    }

    protected override void OnDestroy()
    {
        if (_server is { IsDestroyed: false } server && server.OnSRSEvent == OnSRSEvent)
        {
            server.OnSRSEvent = null;
            server.OnSRSHubEvent = null;
        }

        if (instance == this)
        {
            instance = null;
        }
    }

    private const int DinoGameId = 17;
    private const int DinoIconIndex = 8;

    private static Database? Store =>
        Database.instance is { IsDestroyed: false } store ? store : World.Current.Find<Database>();

    /// <summary>Moves the vertical scale by a step, ending the fold at its bound; a tap reverses it from where it is.</summary>
    private void Fold(float step)
    {
        var scale = rectTransContentAll.LocalScale;
        tempFloat = scale.Y + step;
        if (step > 0 && tempFloat > posShow)
        {
            (tempFloat, isShowing) = (posShow, false);
        }
        else if (step < 0 && tempFloat < posHide)
        {
            (tempFloat, isHiding) = (posHide, false);

            // Folded flat, the rows would still take the touches meant for what lies beneath them.
            rectTransContentAll.SetActive(posHide > 0);
        }

        tempVector3 = new Vector2(scale.X, tempFloat);
        rectTransContentAll.LocalScale = tempVector3;
    }
}
