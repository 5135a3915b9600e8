/*
 * Shows one seat and keeps the bets made from it. Init gives the position and currency and should
 * run before LoadPlayer, which uses that currency to pick gold or coin. LoadPlayer and LoadEmpty
 * then switch the seat between occupied and free through SetActive. Neither touches gateBets,
 * which PlayerGateBet fills and Init, ReloadPlayer and ClearUI replace with an empty dictionary.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.Tables.XocDia;

/// <summary>A seat of the table, or the banker's seat: the player, the money, this round's bets per gate and a
/// notice of the round's result.</summary>
public sealed class UIXocXocPlayer : Component
{
    public Image imgAvatar = null!;
    public Label txtUsername = null!;
    public Label txtWinLose = null!;
    public Node gWinLose = null!;
    public ZTTextValueChange txtMoney = null!;

    [NotStored]
    public SRSXocXocPlayer? _player;

    [NotStored]
    public int position;

    [NotStored]
    public Dictionary<XocXocGate, double> gateBets = [];

    public Node? objDecorate;

    [NotStored]
    public bool isLeaved;

    [NotStored]
    public int moneyType = Net.Session.MoneyType.Gold;

    /// <summary>What shows an empty seat that can be taken.</summary>
    public Node? gEmpty;

    public void Init(int position, int moneyType)
    {
        this.position = position;
        this.moneyType = moneyType;
        isLeaved = false;
        gateBets = [];
    }

    public void LoadPlayer(SRSXocXocPlayer player, Sprite? avatar)
    {
        Node.SetActive(true);
        _player = player;
        SetActive(true);
        imgAvatar.Sprite = avatar;
        txtUsername.Text = player.AccountName ?? "";
        txtMoney.SetNumber(moneyType == Net.Session.MoneyType.Gold ? player.Gold : player.Coin);
    }

    /// <summary>Shows the seat without a player, ready to be taken.</summary>
    public void LoadEmpty()
    {
        Node.SetActive(true);
        _player = null;
        SetActive(false);
    }

    /// <summary>
    /// Hides the result notice for either value, so loading a seat also drops the previous notice.
    /// </summary>
    public void SetActive(bool isActive)
    {
        objDecorate?.SetActive(isActive);
        imgAvatar.Node.SetActive(isActive);
        txtUsername.Node.SetActive(isActive);
        txtMoney.Node.SetActive(isActive);
        gEmpty?.SetActive(!isActive);
        gWinLose.SetActive(false);
    }

    public void ReloadPlayer() => gateBets = [];

    /// <summary>
    /// Writes into the same record object that LoadPlayer was given, so other holders of it see the
    /// new balance. On an empty seat only the money text changes.
    /// </summary>
    public void UpdatePlayer(double balance)
    {
        if (_player != null)
        {
            if (moneyType == Net.Session.MoneyType.Gold)
            {
                _player.Gold = balance;
            }
            else
            {
                _player.Coin = balance;
            }
        }

        txtMoney.UpdateNumber(balance);
    }

    /// <summary>
    /// Adds to the gate's running sum, a missing gate counting as 0: 500 then 300 on Odd leaves
    /// 800.
    /// </summary>
    public void PlayerGateBet(XocXocGate gate, double amount) => gateBets[gate] = gateBets.GetValueOrDefault(gate) + amount;

    public void ShowNotify(string text)
    {
        txtWinLose.Text = text;
        gWinLose.SetActive(true);
    }

    /// <summary>
    /// Hides the whole node, unlike LoadEmpty, which keeps the free seat visible.
    /// </summary>
    public void ClearUI()
    {
        _player = null;
        isLeaved = false;
        gateBets = [];
        Node.SetActive(false);
    }

    /// <summary>
    /// An empty seat matches nobody, not even a null accountId.
    /// </summary>
    public bool IsPlayer(string? accountId) => _player != null && _player.AccountId == accountId;

    /// <summary>Bound to the seat's button.</summary>
    public void OnClickSeat() => Node.GetComponentInParent<LGameXocXoc>()?.ButtonSitClickListener(this);
}
