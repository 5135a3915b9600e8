/*
 * Keeps the bet levels that the server pushes as lobbyInfo, split into a gold and a coin list, and
 * draws the list of the current currency on reusable rows. A row tap or quick play picks a level,
 * checks the connection and the balance, then sends PlayNow; the seat itself arrives later as a
 * joinGame push, handled by OnJoinGame. The list, the balance and the currency image all depend on
 * moneyType, so a change to it must be followed by ShowBalance and LoadRoom.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Client.Tables.Common;
using Xivo.Engine;

namespace Xivo.Client.Tables.BaCay;

/// <summary>The lobby's bet levels: the lists of both currencies, their rows, entering a level and the currency.</summary>
public sealed partial class LGameBaCayLobby
{
    public const string LowBalanceText = "Số dư của bạn không đủ để vào phòng";

    /// <summary>
    /// The first three names are calls sent to the hub; the last three are pushes that Init
    /// registers listeners for.
    /// </summary>
    internal const string EnterLobbyCall = "EnterLobby";
    internal const string GetLobbyInfoCall = "GetLobbyInfo";
    internal const string PlayNowCall = "PlayNow";
    internal const string LobbyInfo = "lobbyInfo";
    internal const string JoinGame = "joinGame";
    internal const string Error = "error";

    /// <summary>
    /// The Item4 value that puts a level in the gold list. Any other value, including the 0 read
    /// for a missing key, puts it in the coin list.
    /// </summary>
    private const int WireGold = 1;

    public UIGameSamRoomItem roomItemTemplate = null!;
    public Node roomContainer = null!;

    /// <summary>
    /// Row i shows level i of the current list. Rows are added at the end and kept, so the list may
    /// be longer than the levels shown.
    /// </summary>
    [NotStored]
    public List<UIGameSamRoomItem> uiRoomItems = [];

    [NotStored]
    public int moneyType = MoneyType.Gold;

    [NotStored]
    public List<SRSSamLobbyItem> goldRooms = [];

    [NotStored]
    public List<SRSSamLobbyItem> coinRooms = [];

    /// <summary>The levels of the currency shown.</summary>
    public List<SRSSamLobbyItem> ShownRooms => moneyType == MoneyType.Gold ? goldRooms : coinRooms;

    public void ButtonSelectRoomClickListener(UIGameSamRoomItem row)
    {
        PlayClick();
        if (row.data is not { } item || RefuseOffline())
        {
            return;
        }

        UILayerController.Instance?.ShowLoading();
        // A balance equal to Item3 is enough here. The loading screen is already up, so a refusal
        // has to go through RefuseLowBalance, which hides it.
        if (Balance() < item.Item3)
        {
            RefuseLowBalance();
            return;
        }

        PlayNow(item);
    }

    /// <summary>Enters the last level of the leading run whose entry balance lies strictly below the player's.</summary>
    public void ButtonChoiNhanhClickListener()
    {
        PlayClick();
        if (RefuseOffline())
        {
            return;
        }

        var candidate = QuickPlayCandidate(ShownRooms, Balance());
        if (candidate == null)
        {
            NotifyController.Instance?.Open(LowBalanceText, NotifyController.TypeNotify.Error);
            return;
        }

        UILayerController.Instance?.ShowLoading();
        PlayNow(candidate);
    }

    /// <summary>
    /// Stops at the first level not below the balance, so the order of the list matters: with Item3
    /// values 100, 500, 1000 and a balance of 1000 it returns the 500 level. Null means that even
    /// the first level is out of reach or the list is empty.
    /// </summary>
    public static SRSSamLobbyItem? QuickPlayCandidate(IReadOnlyList<SRSSamLobbyItem> rooms, double balance)
    {
        SRSSamLobbyItem? candidate = null;
        foreach (var room in rooms)
        {
            if (balance <= room.Item3)
            {
                break;
            }

            candidate = room;
        }

        return candidate;
    }

    public void ButtonChangeMoneyClickListener()
    {
        PlayClick();
        moneyType = moneyType == MoneyType.Gold ? MoneyType.Coin : MoneyType.Gold;
        ShowBalance();
        LoadRoom();
    }

    /// <summary>Ba Cây tables are made by the server; the lobby creates none.</summary>
    public void ButtonTaoBanClickListener()
    {
    }

    /// <summary>The list comes after each entry; there is nothing to refresh by hand.</summary>
    public void ButtonLamMoiClickListener()
    {
    }

    public void ButtonHoTroClickListener() => PlayClick();

    public void ButtonHuongDanClickListener() => PlayClick();

    public void ButtonMenuClickListener()
    {
        PlayClick();
        gMenuContent.SetActive(!gMenuContent.ActiveSelf);
        LoadSound();
    }

    public void ButtonMusicClickListener()
    {
        PlayClick();
        AudioAssistant.Instance?.MuteMusicGame(bacayConfig.gameId);
        LoadSound();
    }

    public void ButtonSoundClickListener()
    {
        PlayClick();
        AudioAssistant.Instance?.MuteSoundGame(bacayConfig.gameId);
        LoadSound();
    }

    /// <summary>Shows the levels of the currency shown, reusing the rows made so far.</summary>
    public void LoadRoom()
    {
        // Hiding every row first keeps leftovers out of sight: after six levels, a list of four
        // leaves the last two rows hidden.
        foreach (var row in uiRoomItems)
        {
            row.Node.SetActive(false);
        }

        var rooms = ShownRooms;
        for (var i = 0; i < rooms.Count; i++)
        {
            RowAt(i).LoadData(rooms[i], i);
        }
    }

    private UIGameSamRoomItem RowAt(int index)
    {
        if (index < uiRoomItems.Count)
        {
            return uiRoomItems[index];
        }

        var copy = ZTCommon.CreateScreenObject(roomItemTemplate.Node, roomContainer);
        copy.LocalPosition = default;
        copy.LocalScale = Vector2.One;
        copy.SetActive(true);
        var row = copy.GetComponent<UIGameSamRoomItem>()!;
        // Set once, when the row is made; a reused row keeps its handler and only gets new data.
        row.onSelect = ButtonSelectRoomClickListener;
        uiRoomItems.Add(row);
        return row;
    }

    /// <summary>
    /// Each push replaces both lists. A missing or unreadable payload therefore empties them, and
    /// LoadRoom then hides the rows.
    /// </summary>
    private void OnLobbyInfo(object?[] args)
    {
        goldRooms = [];
        coinRooms = [];
        var list = args.Length > 0 ? args[0] as IEnumerable<object?> : null;
        foreach (var entry in list ?? [])
        {
            if (entry is not IDictionary<string, object?> keys)
            {
                continue;
            }

            var item = new SRSSamLobbyItem
            {
                Item1 = Key(keys, "Item1"),
                Item2 = Key(keys, "Item2"),
                Item3 = Key(keys, "Item3"),
                Item4 = Key(keys, "Item4"),
            };
            (item.Item4 == WireGold ? goldRooms : coinRooms).Add(item);
        }

        LoadRoom();
    }

    /// <summary>
    /// A missing key reads as 0. Clamping before the cast makes 3,000,000,000 end as 2,147,483,647
    /// instead of wrapping to a negative number.
    /// </summary>
    private static int Key(IDictionary<string, object?> keys, string name) =>
        keys.TryGetValue(name, out var value) ? (int)Math.Clamp(BaCayPayload.Integer(value), int.MinValue, int.MaxValue) : 0;

    private void PlayNow(SRSSamLobbyItem item) =>
        server?.HubCall(PlayNowCall, OnPlayNow, item.Item1, item.Item4);

    /// <summary>
    /// Only a negative answer ends the attempt here. Otherwise the loading screen stays until a
    /// joinGame or error push, or a lost connection, hides it.
    /// </summary>
    private void OnPlayNow(object? result)
    {
        if (BaCayPayload.Integer(result) < 0)
        {
            RefuseLowBalance();
        }
    }

    private static void RefuseLowBalance()
    {
        UILayerController.Instance?.HideLoading();
        NotifyController.Instance?.Open(LowBalanceText, NotifyController.TypeNotify.Error);
    }

    private double Balance() => Database.Instance.Account()?.GetCurrentBalance(moneyType) ?? 0;

    private void ShowBalance()
    {
        txtMoney.SetNumber(Balance());
        var sprite = moneyType == MoneyType.Gold ? 0 : 1;
        if (sprite < sprMoneyType.Count)
        {
            imgMoneyType.Sprite = sprMoneyType[sprite];
        }
    }

    /// <summary>
    /// Ignored while coins are shown; ShowBalance reads the account again when the currency is
    /// switched.
    /// </summary>
    private void OnGoldChanged(MAccountInfoUpdateGold info)
    {
        if (moneyType == MoneyType.Gold)
        {
            txtMoney.SetNumber(info.Gold);
        }
    }

    private void OnCoinChanged(MAccountInfoUpdateCoin info)
    {
        if (moneyType == MoneyType.Coin)
        {
            txtMoney.SetNumber(info.Coin);
        }
    }

    /// <summary>
    /// Keeps the last known setting when none can be fetched, and treats no setting at all as
    /// unmuted. The buttons take "on", hence the negation.
    /// </summary>
    private void LoadSound()
    {
        settingSound = AudioAssistant.Instance?.GetSettingSound(bacayConfig.gameId, false) ?? settingSound;
        btSound.SetupAll(!(settingSound?.isMuteSound ?? false));
        btMusic.SetupAll(!(settingSound?.isMuteMusic ?? false));
    }

    private void PlayClick() => AudioAssistant.Instance?.PlaySoundGame(bacayConfig.gameId, bacayConfig.audioButtonClick);
}
