using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Text;

namespace Xivo.Client.Tables.XocDia;

/// <summary>One gate of the bet area: everybody's total, my confirmed and pending amounts, the chips on it, its
/// result mark and its notice.</summary>
public sealed class UIXocXocGate : Component
{
    /// <summary>Seconds a thrown chip takes to land, and to fly back to my avatar.</summary>
    public const float ChipFlightSeconds = 0.2f;

    /// <summary>Seconds another player's landed chip stays before it fades, and its fade.</summary>
    public const float ChipStaySeconds = 1f;
    public const float ChipFadeSeconds = 0.5f;

    public XocXocGate gateType;
    public Animator? animWin;
    public Animator? animAll;
    public Animator? animMe;
    public ZTTextValueChange txtBetAll = null!;
    public ZTTextValueChange txtBetMe = null!;
    public Label txtWinLose = null!;
    public Label txtNotify = null!;
    public Node gNotify = null!;
    public int maxMeChip = 10;
    public int maxPlayerChip = 5;
    public int multiReward = 2;
    public Node transChipContent = null!;
    public Vector2 rangeMove = new(0.5f, 0.3f);
    public List<Color> cMeBets = [Color.Hex("#FFE9A8"), Color.Hex("#5FDDB0")];
    public List<Color> cMoneys = [Color.Hex("#90FF58"), Color.Hex("#EC5A66")];

    [NotStored]
    public List<XocXocChip> xMeChips = [];

    [NotStored]
    public List<XocXocChip> xAllChips = [];

    [NotStored]
    public double meBetOld;

    [NotStored]
    public double meBetValue;

    [NotStored]
    public double allBet;

    [NotStored]
    public string? accountIdBuyGate;

    public void Init()
    {
        xMeChips = [];
        xAllChips = [];
    }

    public void ShowDataGate(double total, double mybet, bool isAnim)
    {
        allBet = total;
        meBetOld = mybet;
        meBetValue = 0;
        txtBetAll.SetNumber(total);
        ShowMine(mybet, pending: false);
        if (isAnim)
        {
            animMe?.SetTrigger("Play");
            animAll?.SetTrigger("Play");
        }
    }

    public void ShowBetAll(double total)
    {
        allBet = total;
        txtBetAll.SetNumber(total);
        animAll?.SetTrigger("Play");
    }

    public void ShowNotify(string text)
    {
        txtNotify.Text = text;
        gNotify.SetActive(false);
        gNotify.SetActive(true);
    }

    public void ShowResult(bool isWin) => animWin?.SetTrigger(isWin ? "Play" : "Lose");

    public void ShowWinLose(double money)
    {
        if (meBetOld > 0)
        {
            var win = money > 0;
            txtWinLose.Text = win ? "+" + ZTCommon.ConvertStringMoney(money) : "-" + ZTCommon.ConvertStringMoney(meBetOld);
            txtWinLose.Color = cMoneys[win ? 0 : 1];
            txtWinLose.Node.SetActive(true);
        }

        txtBetMe.SetNumber(0);
    }

    /// <summary>One of my pending chips thrown from the start spot; beyond the cap the oldest goes back to the pool,
    /// its value still counted.</summary>
    public void AddMeChip(ZTObjectPoolManager ztPool, XocXocChip chip, Node tranStart, Node tranWorld, double value)
    {
        if (xMeChips.Count >= maxMeChip && xMeChips.Count > 0)
        {
            var oldest = xMeChips[0];
            xMeChips.RemoveAt(0);
            oldest.GiveBack(ztPool);
        }

        Throw(chip, tranStart, tranWorld, () => chip.Node.SetParent(transChipContent, keepWorldPlace: true));
        xMeChips.Add(chip);
        meBetValue += value;
        ShowMine(meBetValue + meBetOld, pending: true);
    }

    /// <summary>All my pending chips back to the target, or straight to the pool; the pending amount is dropped.</summary>
    public void RemoveMeChip(ZTObjectPoolManager ztPool, Node tranTarget, Node tranWorld, bool isAnim)
    {
        foreach (var chip in xMeChips)
        {
            if (!isAnim)
            {
                chip.GiveBack(ztPool);
                continue;
            }

            chip.Node.KillTweens();
            chip.Node.SetParent(tranWorld, keepWorldPlace: true);
            chip.Node.WorldMoveTo(tranTarget.Position, ChipFlightSeconds).OnComplete(() => chip.GiveBack(ztPool));
        }

        xMeChips.Clear();
        meBetValue = 0;
        ShowMine(meBetOld, pending: false);
    }

    /// <summary>My pending chips to the pool; amounts and texts stay.</summary>
    public void RemoveMeChip(ZTObjectPoolManager ztPool)
    {
        foreach (var chip in xMeChips)
        {
            chip.GiveBack(ztPool);
        }

        xMeChips.Clear();
    }

    /// <summary>A chip of another player's bet: it lands, stays a second, fades and goes back to the pool.</summary>
    public void AddAllChip(ZTObjectPoolManager ztPool, XocXocChip chip, Node tranStart, Node tranWorld)
    {
        xAllChips.Add(chip);
        Throw(chip, tranStart, tranWorld, () =>
        {
            chip.Node.SetParent(transChipContent, keepWorldPlace: true);
            chip.imgChip.FadeTo(0, ChipFadeSeconds).SetDelay(ChipStaySeconds).OnComplete(() =>
            {
                xAllChips.Remove(chip);
                chip.GiveBack(ztPool);
            });
        });
    }

    public void RemoveAllChip(ZTObjectPoolManager ztPool)
    {
        foreach (var chip in xAllChips)
        {
            chip.GiveBack(ztPool);
        }

        xAllChips.Clear();
    }

    public Vector2 GetChipPosition() => transChipContent.Position
        + new Vector2(Spread(rangeMove.X), Spread(rangeMove.Y));

    /// <summary>Back to an empty gate for a new round; nothing pending is left to be sent.</summary>
    public void ClearUI()
    {
        txtBetMe.SetNumber(0);
        txtBetAll.SetNumber(0);
        txtBetMe.txtNumber!.Color = cMeBets[0];
        meBetOld = 0;
        meBetValue = 0;
        allBet = 0;
        accountIdBuyGate = null;
        animWin?.SetTrigger("Idle");
        txtWinLose.Node.SetActive(false);
        gNotify.SetActive(false);
        xMeChips.Clear();
        xAllChips.Clear();
    }

    /// <summary>Bound to the gate's button.</summary>
    public void OnClickGate() => Node.GetComponentInParent<LGameXocXoc>()?.ButtonGateClickListener(this);

    private void Throw(XocXocChip chip, Node tranStart, Node tranWorld, Action landed)
    {
        chip.Node.KillTweens();
        chip.Node.SetParent(tranWorld, keepWorldPlace: false);
        chip.Node.Position = tranStart.Position;
        chip.Node.WorldMoveTo(GetChipPosition(), ChipFlightSeconds).OnComplete(landed);
    }

    private void ShowMine(double amount, bool pending)
    {
        txtBetMe.SetNumber(amount);
        if (txtBetMe.txtNumber != null)
        {
            txtBetMe.txtNumber.Color = cMeBets[pending ? 1 : 0];
        }
    }

    private float Spread(float half) => ((float)World.Random.NextDouble() * 2 * half) - half;
}
