/*
 * Fills the profile from the session store's account and leads to other screens through its
 * buttons. Reload shows the tab, starts listening, follows the store's Gold and Coin events and
 * then runs Fill; Close ends both the listening and the following. Balances are read from the
 * account at the moment they are shown, not from the values handed in. The names, id, phone text
 * and switch look change only when Fill runs again.
 */
using System.Globalization;
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Signin;
using Xivo.Client.Wallet.Shop;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Profile;

/// <summary>The profile tab: avatar, names, balances, account id, phone state and the sign-in switch's look, with
/// buttons to the avatar, password, shop and security screens.</summary>
public sealed class ViewProfileUser : AbsInfoUser
{
    public const string NoPhoneText = "Chưa đăng ký";
    public const string WaitingText = "Chờ xác nhận";
    public const string SwitchOffText = "Tắt";
    public const string SwitchOnText = "Bật";
    public const string NeedPhoneTitle = "Thông báo";
    public const string NeedPhoneText = "Cần cập nhập điện thoại để thực hiện chức năng này";

    /// <summary>The masked name replaces this many closing characters.</summary>
    public const int MaskedTail = 4;

    public const string MaskText = "xxxx";

    public Button? btChangeAvatar;

    public Image? imgAvartar;

    public Label? txtNameUser;

    public Label? txtDateJoinGame;

    public Button? btChangePassword;

    public Button? btAddGem;

    public Button? btAddCoin;

    public ZTTextValueChange? txtQuantityGem;

    public ZTTextValueChange? txtQuantityCoin;

    public Label? txtNameAcount;

    public Label? txtIdAcount;

    public Label? txtPhoneNumber;

    public Button? changePhoneNumber;

    public Button? btActiveSecurity;

    public Label? txtBtActiveSecurity;

    public Image? imgBt;

    /// <summary>
    /// Position 0 goes with SwitchOnText and position 1 with SwitchOffText, as Fill picks them.
    /// </summary>
    public List<Sprite> listSpriteBtSecurity = [];

    public bool isUpdatePhone;

    public bool isActiveSecurityLogin;

    public bool isBlockInvitePlay;

    private static MAccountInfo? Account => Database.instance?.Account();

    /// <summary>
    /// The handlers are added once here and stay through Close and Reload, which touch only the
    /// answers and the balance events.
    /// </summary>
    public override void Init(LViewInfoUser viewInfoUser)
    {
        base.Init(viewInfoUser);
        btChangeAvatar?.OnClick.AddListener(ClickBtChangeAvatar);
        btChangePassword?.OnClick.AddListener(ClickBtChangePass);
        btAddCoin?.OnClick.AddListener(ClickBtAddCoin);
        btAddGem?.OnClick.AddListener(ClickBtAddGem);
        changePhoneNumber?.OnClick.AddListener(ClickBtUpdatePhone);
        btActiveSecurity?.OnClick.AddListener(ClickBtActiveSecurity);
    }

    /// <summary>
    /// Safe to repeat while the tab is open: Listen ignores a second start and FollowBalances drops
    /// its old handlers before adding them.
    /// </summary>
    public override void Reload()
    {
        base.Reload();
        Listen();
        FollowBalances(true);
        Fill();
    }

    /// <summary>
    /// Without the last call the store would go on calling this tab while it is hidden.
    /// </summary>
    public override void Close()
    {
        base.Close();
        StopListening();
        FollowBalances(false);
    }

    /// <summary>Shows the session store's Gold; <paramref name="quantity"/> is not read, the store's figure is.</summary>
    public void SetGold(double quantity, bool isRun) => Show(txtQuantityGem, Account?.Gold ?? 0, isRun);

    /// <summary>
    /// As with SetGold, the quantity is not read: the account's Coin is shown, or 0 when there is
    /// no account.
    /// </summary>
    public void SetCoin(double quantity, bool isRun) => Show(txtQuantityCoin, Account?.Coin ?? 0, isRun);

    /// <summary>An id outside the avatar list leaves the picture as it was.</summary>
    public void SetAvatar(int id)
    {
        // A missing picture or avatar list is also passed over without an error.
        if (imgAvartar != null && LobbyTemplates.Avatars() is { } avatars && id >= 0 && id < avatars.Count)
        {
            imgAvartar.Sprite = avatars[id];
        }
    }

    public void ClickBtAddGem()
    {
        ShopLayers.Show(UILayerKey.LShop);
        Click();
    }

    /// <summary>The shop with its second tab, the Gold-to-Coin exchange, open.</summary>
    public void ClickBtAddCoin()
    {
        // The tab can be turned on only when the shop layer exists, so that step is handed over as
        // a callback. If the layer is of another type or has too few toggles, the shop keeps the
        // tab it opened with.
        ShopLayers.Show(UILayerKey.LShop, layer =>
        {
            if (layer is LShop shop && shop.listToggleMenu.Count > LShop.AddCoinTab
                && shop.listToggleMenu[LShop.AddCoinTab] is { } toggle)
            {
                toggle.IsOn = true;
            }
        });
        Click();
    }

    public void ClickBtChangeAvatar()
    {
        ShowLobbyScreen(UILayerKey.LChangeAvatar);
        Click();
    }

    public void ClickBtChangePass()
    {
        // A password change needs a registered phone; without one, or without an account, the
        // player gets a pop-up instead of the screen.
        if (Account?.IsRegisterPhone() == true)
        {
            ShowLobbyScreen(UILayerKey.LChangePass);
        }
        else
        {
            LPopup.OpenPopupTop(NeedPhoneTitle, NeedPhoneText);
        }

        Click();
    }

    /// <summary>
    /// The number is not edited on this tab: the click turns on the security tab's toggle, whose
    /// handler opens that view.
    /// </summary>
    public void ClickBtUpdatePhone()
    {
        OpenTab(LViewInfoUser.SecurityTab);
        Click();
    }

    public void ClickBtActiveSecurity()
    {
        OpenTab(LViewInfoUser.SecurityTab);
        Click();
    }

    /// <summary>The user name without its last four characters, then "xxxx"; a shorter name is hidden whole.</summary>
    public static string MaskName(string? username)
    {
        var name = username ?? "";
        // "player01" has 8 characters, so it becomes "playxxxx"; "abcd" has only 4 and becomes
        // just "xxxx".
        return (name.Length > MaskedTail ? name[..^MaskedTail] : "") + MaskText;
    }

    /// <summary>The phone as the profile shows it for a phone state.</summary>
    public static string PhoneText(MAccountInfo account) => account.State switch
    {
        -1 or 0 => NoPhoneText,
        MAccountInfo.PhoneRegistered => account.GetTel(),
        PhoneStates.Waiting => WaitingText,
        _ => "",
    };

    private void Fill()
    {
        // With no account the labels keep what they last showed.
        if (Account is not { } account)
        {
            return;
        }

        SetText(txtNameUser, account.DisplayName);
        SetText(txtDateJoinGame, account.Time);
        // False sets the figures directly on opening; later store changes pass true.
        SetGold(account.Gold, false);
        SetCoin(account.Coin, false);
        SetText(txtNameAcount, MaskName(account.Username));
        SetText(txtIdAcount, account.AccountID.ToString(CultureInfo.InvariantCulture));
        SetText(txtPhoneNumber, PhoneText(account));
        // Only a registered phone with IsOTP false gives SwitchOnText and picture 0. With IsOTP
        // true, or with no registered phone, it is SwitchOffText and picture 1.
        var off = !account.IsRegisterPhone() || account.IsOTP;
        SetText(txtBtActiveSecurity, off ? SwitchOffText : SwitchOnText);
        var picture = off ? 1 : 0;
        // A sprite list with fewer than two entries keeps the old picture instead of failing on
        // the index.
        if (imgBt != null && picture < listSpriteBtSecurity.Count)
        {
            imgBt.Sprite = listSpriteBtSecurity[picture];
        }

        SetAvatar(account.AvatarID);
    }

    /// <summary>While open the balances count to every change of the store.</summary>
    private void FollowBalances(bool on)
    {
        if (Database.instance is not { } store)
        {
            return;
        }

        // Removing a handler that was never added does nothing in C#, so this also serves the
        // first opening. It keeps repeated openings from stacking handlers, each of which would
        // update the same figure again.
        store.OnUserUpdateGoldEvent -= OnGold;
        store.OnUserUpdateCoinEvent -= OnCoin;
        if (on)
        {
            store.OnUserUpdateGoldEvent += OnGold;
            store.OnUserUpdateCoinEvent += OnCoin;
        }
    }

    /// <summary>
    /// The event serves as the signal to redraw; SetGold reads the figure from the account.
    /// </summary>
    private void OnGold(MAccountInfoUpdateGold info) => SetGold(info.Gold, true);

    private void OnCoin(MAccountInfoUpdateCoin info) => SetCoin(info.Coin, true);

    /// <summary>
    /// UpdateNumber is used for changes that arrive while the tab is open, SetNumber for the first
    /// fill.
    /// </summary>
    private static void Show(ZTTextValueChange? text, double value, bool isRun)
    {
        if (text == null)
        {
            return;
        }

        if (isRun)
        {
            text.UpdateNumber(value);
        }
        else
        {
            text.SetNumber(value);
        }
    }

    /// <summary>
    /// The same key names the layer and finds its template.
    /// </summary>
    private static void ShowLobbyScreen(string key) =>
        UILayerController.Instance?.ShowLayer(key, LobbyTemplates.Of(key));

    private static void Click() => AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
