/*
 * Shows one player's state on the seat's widgets as callers push it in, while Update counts the
 * phase ring down. A round runs from ShowStart, which clears the last outcome and starts the ring,
 * through ShowBet and the cards to ShowPrize; SetIdle clears the bet, cards and marks. The card
 * list is shared with the dealing and turning half of the class, whose PutHome, Picture,
 * CardToIndex and CardAt give ShowHandCardS its places and faces.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.Tables.BaCay;

/// <summary>One seat of the Ba Cây table: the player's name, avatar and balance, the banker mark, the phase ring,
/// the bet, the chicken-pot marks, the three cards as they are dealt and turned, and the round's outcome.</summary>
public sealed partial class PlayerBaCayController : Component
{
    public const string PointsSuffix = " Điểm";
    public const string BetPrefix = "Cược: ";

    public Label playerName = null!;
    public Label playerMoney = null!;
    public Image iconTimer = null!;
    public Image iconAvatar = null!;
    public Node owner = null!;
    public Image result = null!;
    public Label sum = null!;
    public Label betAmount = null!;
    public Label change = null!;
    public Node feedChecken = null!;
    public Node checkenKiler = null!;
    public List<Image> cards = [];

    /// <summary>
    /// Time left in the phase, despite the name: ShowTimer loads it and Update subtracts each
    /// frame's time.
    /// </summary>
    [NotStored]
    public float elapsed;

    /// <summary>
    /// Full length of the phase, the divisor in Fill; ShowTimer sets it to 0 when it gets no time.
    /// </summary>
    [NotStored]
    public float totalTime = 1;

    private int accountId;

    /// <summary>The account shown on the seat; 0 before the first player.</summary>
    public int AccountId
    {
        get => accountId;
        set
        {
            // The number and its text change together; the invariant text has the same form as the
            // keys SRSBacay.PlayerOf looks up.
            accountId = value;
            AccountIdString = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public string AccountIdString { get; private set; } = "0";

    public void SetAvatar(Sprite? texture) => iconAvatar.Sprite = texture;

    /// <summary>Names are other players' text: the label shows them as typed, never as markup.</summary>
    public void SetPlayerName(string name) => playerName.Text = name;

    public void SetOnwer(bool isOwner) => owner.SetActive(isOwner);

    public void SetPlayerMoney(long value) => playerMoney.Text = ZTCommon.ConvertStringMoney(value);

    public void SetIdle()
    {
        HideHandCards();
        HideFeedChecken();
        owner.SetActive(false);
        result.Node.SetActive(false);
        PointsPanel.SetActive(false);
        betAmount.Text = "";
        betAmount.Node.SetActive(false);
        checkenKiler.SetActive(false);
    }

    public void ShowStart(BacayServerTime? t)
    {
        change.Node.SetActive(false);
        result.Node.SetActive(false);
        PointsPanel.SetActive(false);
        HideFeedChecken();
        checkenKiler.SetActive(false);
        HideHandCards();
        betAmount.Text = "";
        betAmount.Node.SetActive(true);
        ShowTimer(t);
    }

    public void ShowTimer(BacayServerTime? t)
    {
        // Without a time both values become 0, so the ring appears empty and the next Update hides
        // it.
        elapsed = t?.Time ?? 0;
        totalTime = t?.TotalTime ?? 0;
        iconTimer.FillAmount = Fill();
        iconTimer.Node.SetActive(true);
    }

    public void HideTimer() => iconTimer.Node.SetActive(false);

    public void ShowBet(long balance, int amount)
    {
        SetPlayerMoney(balance);
        betAmount.Text = BetPrefix + ZTCommon.ConvertSubMoneyString(amount, 3, false);
        betAmount.Node.SetActive(true);
    }

    public void ShowFeedChecken()
    {
        FeedPanel.SetActive(true);
        feedChecken.SetActive(true);
    }

    public void HideFeedChecken()
    {
        feedChecken.SetActive(false);
        FeedPanel.SetActive(false);
    }

    public void HideHandCards() => SetActiveHandsCards(false);

    public void SetActiveHandsCards(bool active)
    {
        foreach (var card in cards)
        {
            card.Node.SetActive(active);
        }
    }

    /// <summary>Shows a hand face up at once.</summary>
    public void ShowHandCardS(Hand? hand, IReadOnlyList<Sprite?> textures)
    {
        betAmount.Node.SetActive(false);
        for (var i = 0; i < cards.Count; i++)
        {
            // PutHome stops a deal or turn still under way and returns the card to its seat place,
            // so no late tween overwrites the face set below.
            PutHome(i);
            cards[i].Node.SetActive(true);
            cards[i].Sprite = Picture(textures, CardToIndex(CardAt(hand, i)));
        }
    }

    /// <summary>Shows the round's outcome; nothing changes without one.</summary>
    public void ShowPrize(ResultList? r, Sprite? texWin, Sprite? texLose)
    {
        if (r == null)
        {
            return;
        }

        HideFeedChecken();
        ResultPanel.SetActive(true);
        result.Node.SetActive(true);
        change.Node.SetActive(true);
        checkenKiler.SetActive(r.IsChickenKiller);
        var amount = ZTCommon.ConvertStringMoney(r.Change);
        // A change of exactly 0 counts as a win: it takes texWin and a plus sign, while a negative
        // amount gets no added sign.
        result.Sprite = r.Change < 0 ? texLose : texWin;
        change.Text = r.Change < 0 ? amount : "+" + amount;
        PointsPanel.SetActive(true);
        sum.Text = r.Sum.ToString(CultureInfo.InvariantCulture) + PointsSuffix;
    }

    protected override void Update()
    {
        // The ring's active state doubles as the running flag, so HideTimer also stops the
        // countdown.
        if (!iconTimer.Node.ActiveSelf)
        {
            return;
        }

        elapsed -= Time.DeltaTime;
        iconTimer.FillAmount = Fill();
        if (elapsed <= 0)
        {
            iconTimer.Node.SetActive(false);
        }
    }

    /// <summary>
    /// Share of the phase left, 5 of 20 giving 0.25; the clamp covers the frame that takes elapsed
    /// below 0, and the first test avoids dividing by zero.
    /// </summary>
    private float Fill() => totalTime <= 0 ? 0 : Math.Clamp(elapsed / totalTime, 0, 1);

    /// <summary>
    /// The panel is the picture's parent, or the picture itself when it has none, so switching it
    /// always has a node to act on.
    /// </summary>
    private Node ResultPanel => result.Node.Parent ?? result.Node;

    private Node PointsPanel => sum.Node.Parent ?? sum.Node;

    private Node FeedPanel => feedChecken.Parent ?? feedChecken;
}
