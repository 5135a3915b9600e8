using System.Collections;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Shell.Jackpots;

/// <summary>The event-jackpot badges of a mini-game window: a multiplier badge per room and a banner with a running
/// sentence for the room being played.</summary>
public sealed class UIMiniGameEvent : Component
{
    public const float DefaultTimeReload = 10f;

    /// <summary>The multiplier drawn at sprite index 0.</summary>
    public const int TenfoldMultiplier = 10;

    /// <summary>Asks a running text to keep its own speed.</summary>
    private const float OwnSpeed = -1f;

    /// <summary>One badge per room: element r − 1 for room r.</summary>
    public Image[] imgBetMulti = [];

    public Node gEvent = null!;

    public ZTRunNotice ztEventNotice = null!;

    public Image imgEvent = null!;

    /// <summary>Badge pictures by multiplier; the multiplier 10 at index 0.</summary>
    public Sprite?[] sprBetMulti = [];

    public Sprite?[] sprEvents = [];

    public float timeReload = DefaultTimeReload;

    [NotStored]
    public int gameId;

    [NotStored]
    public int roomId;

    private Routine? reload;

    /// <summary>Draws the window's room at once and once more after <see cref="timeReload"/>. A running sentence of
    /// the room left behind stops, so the new room's one starts at once instead of after the old one's pass.</summary>
    public void Init(int gameId, int roomId)
    {
        if (gameId != this.gameId || roomId != this.roomId)
        {
            ztEventNotice.StopRunNotice();
        }

        this.gameId = gameId;
        this.roomId = roomId;
        LoadEvent();
        StopRoutine(reload);
        reload = Node.ActiveInHierarchy ? StartRoutine(ReloadLater()) : null;
    }

    public void ClearUI()
    {
        StopRoutine(reload);
        reload = null;
        ClearBadges();
        HideBanner();
    }

    /// <summary>A multiplier without a picture shows no badge; the banner then runs its text without one.</summary>
    public void LoadEvent()
    {
        var info = Store?.GetEventJackpotByKey(gameId) ?? new MEventGetBigJackpotInfo();
        if (!info.IsEvent)
        {
            ClearBadges();
            HideBanner();
            return;
        }

        for (var room = 1; room <= imgBetMulti.Length; room++)
        {
            var badge = imgBetMulti[room - 1];
            var picture = info.GetInfoByRoom(room) is { } item ? PictureOf(sprBetMulti, item.Multi) : null;
            badge.Sprite = picture;
            badge.Node.SetActive(picture != null);
        }

        if (info.GetInfoByRoom(roomId) is not { } current)
        {
            HideBanner();
            return;
        }

        gEvent.SetActive(true);
        var banner = PictureOf(sprEvents, current.Multi);
        imgEvent.Sprite = banner;
        imgEvent.Enabled = banner != null;
        ztEventNotice.RunNotify(current.SlotInfo(), OwnSpeed);
    }

    /// <summary>The picture of a multiplier; the multiplier 10 is drawn at index 0.</summary>
    public static Sprite? PictureOf(Sprite?[] pictures, int multi)
    {
        var index = multi == TenfoldMultiplier ? 0 : multi;
        return index >= 0 && index < pictures.Length ? pictures[index] : null;
    }

    private static Database? Store =>
        Database.instance is { IsDestroyed: false } store ? store : World.Current.Find<Database>();

    private IEnumerator ReloadLater()
    {
        yield return Wait.Seconds(timeReload);
        reload = null;
        LoadEvent();
    }

    private void ClearBadges()
    {
        foreach (var badge in imgBetMulti)
        {
            badge.Node.SetActive(false);
        }
    }

    private void HideBanner()
    {
        if (!gEvent.ActiveSelf)
        {
            return;
        }

        ztEventNotice.StopRunNotice();
        gEvent.SetActive(false);
    }
}
