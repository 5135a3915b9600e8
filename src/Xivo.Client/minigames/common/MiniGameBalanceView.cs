/*
 * Draws the money type last given to Show and keeps its balance current through the two balance
 * events of Database. Enabling subscribes and redraws, while disabling or destroying unsubscribes.
 * Both events lead to the same Refresh, which reads the balance afresh from the account instead of
 * using the event's values.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.Common;

/// <summary>A mini-game's money-type indicator: the picture and name of the money type in play and the player's
/// balance of it, following every balance change while shown.</summary>
public sealed class MiniGameBalanceView : Component
{
    public Image? imgMoneyType;
    public Label? txtMoneyType;
    public Label? txtBalance;

    /// <summary>Index 0 Gold, 1 Coin.</summary>
    public List<Sprite?> sprMoneyType = [];

    /// <summary>Index 0 Gold, 1 Coin.</summary>
    public List<string> strMoneyType = [];

    [NotStored]
    public int moneyType = MoneyType.Gold;

    /// <summary>
    /// The instance subscribed to, kept so that the handlers are removed from that same object;
    /// null means not listening, and Refresh then passes on a null account.
    /// </summary>
    private Database? subscribed;

    /// <summary>The name of a money type as the window writes it.</summary>
    public string NameOf(int type)
    {
        // Any type but Gold takes entry 1; a list without that entry gives an empty name.
        var index = type == MoneyType.Gold ? 0 : 1;
        return index < strMoneyType.Count ? strMoneyType[index] : "";
    }

    public void Show(int type)
    {
        moneyType = type;
        var index = type == MoneyType.Gold ? 0 : 1;
        if (imgMoneyType != null && index < sprMoneyType.Count)
        {
            imgMoneyType.Sprite = sprMoneyType[index];
        }

        if (txtMoneyType != null)
        {
            txtMoneyType.Text = NameOf(type);
        }

        Refresh();
    }

    protected override void OnEnable()
    {
        if (subscribed == null)
        {
            subscribed = Database.Instance;
            subscribed.OnUserUpdateGoldEvent += OnGold;
            subscribed.OnUserUpdateCoinEvent += OnCoin;
        }

        Refresh();
    }

    protected override void OnDisable() => StopListening();

    protected override void OnDestroy() => StopListening();

    /// <summary>
    /// Runs on disable and again on destroy; the null check makes the second call do nothing.
    /// </summary>
    private void StopListening()
    {
        if (subscribed == null)
        {
            return;
        }

        subscribed.OnUserUpdateGoldEvent -= OnGold;
        subscribed.OnUserUpdateCoinEvent -= OnCoin;
        subscribed = null;
    }

    private void OnGold(MAccountInfoUpdateGold info) => Refresh();

    private void OnCoin(MAccountInfoUpdateCoin info) => Refresh();

    /// <summary>
    /// Redraws whichever type changed, since the balance is looked up by the type shown.
    /// </summary>
    private void Refresh()
    {
        if (txtBalance != null)
        {
            txtBalance.Text = ZTCommon.ConvertStringMoney(MiniGameMoney.Balance(subscribed?.mAccount, moneyType));
        }
    }
}
