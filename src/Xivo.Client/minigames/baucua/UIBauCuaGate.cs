using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>One face of the bet area: the totals of all players, the player's amount, the chips drawn on it and the
/// player's result on it.</summary>
public sealed class UIBauCuaGate : Component
{
    /// <summary>Seconds a chip takes to fly to its face or back to its button.</summary>
    public const float ChipFlightSeconds = 0.2f;

    /// <summary>Half the spread of chips over a face, in world units; the face is drawn at least twice as large.</summary>
    public static readonly Vector2 ChipSpread = new(0.8f, 0.45f);

    public BauCuaGate gate;
    public Animator? animWin;
    public Animator? animAll;
    public Animator? animMe;
    public Label txtBetAll = null!;
    public Label txtBetMe = null!;
    public Label txtWinLose = null!;
    public Node objWinLose = null!;
    public int maxChip = 10;
    public Color[] cMeBets = [Color.Hex("#FFE9A8"), Color.Hex("#5FDDB0")];
    public Color[] cMoneys = [Color.Hex("#5FDDB0"), Color.Hex("#EC5A66")];

    [NotStored]
    public List<BauCuaChip> bcChips = [];

    [NotStored]
    public double meBetOld;

    [NotStored]
    public double meBetValue;

    [NotStored]
    public double lastMeBetValue;

    public void Init() => bcChips = [];

    public void ShowSessionInfo(double betAll, double betMe, int userCount)
    {
        meBetValue = 0;
        txtBetAll.Text = Money(betAll);
        meBetOld = betMe;
        ShowMine(betMe, confirmed: true);
    }

    public void ShowMeBetDone(double betMe)
    {
        lastMeBetValue = meBetValue;
        meBetOld = betMe;
        meBetValue = 0;
        ShowMine(betMe, confirmed: true);
        animMe?.SetTrigger("Play");
    }

    public void ShowBetInfo(double betAll)
    {
        txtBetAll.Text = Money(betAll);
        animAll?.SetTrigger("Play");
    }

    public void ShowResult(bool isWin) => animWin?.SetTrigger(isWin ? "Play" : "Idle");

    public void ShowWinLose(double money)
    {
        if (meBetOld > 0)
        {
            var win = money > 0;
            txtWinLose.Text = win ? "+" + Money(money) : "-" + Money(meBetOld);
            txtWinLose.Color = cMoneys[win ? 0 : 1];
            objWinLose.SetActive(false);
            objWinLose.SetActive(true);
        }

        txtBetMe.Text = "0";
    }

    /// <summary>Draws a chip flying in from its button and adds its value to the pending amount.</summary>
    public void AddChip(ZTObjectPoolManager ztPool, BauCuaChip chip, Node tranStart, Node tranWorld, double value)
    {
        if (bcChips.Count >= maxChip && bcChips.Count > 0)
        {
            var oldest = bcChips[0];
            bcChips.RemoveAt(0);
            oldest.GiveBack(ztPool);
        }

        chip.Node.Position = tranStart.Position;
        chip.Node.SetParent(tranWorld, keepWorldPlace: true);
        var offset = new Vector2(Spread(ChipSpread.X), Spread(ChipSpread.Y));
        chip.FlyTo(Node.Position + offset, ChipFlightSeconds, () => chip.Node.SetParent(Node, keepWorldPlace: true));
        bcChips.Add(chip);
        meBetValue += value;
        ShowMine(meBetValue + meBetOld, confirmed: false);
    }

    /// <summary>Takes every drawn chip away, flying back to its button or at once, and drops the pending amount.</summary>
    public void RemoveChip(ZTObjectPoolManager ztPool, List<UIBauCuaChip> uiChips, Node tranWorld, bool isAnim)
    {
        foreach (var chip in bcChips)
        {
            if (isAnim && chip.indexUiChip >= 0 && chip.indexUiChip < uiChips.Count)
            {
                chip.Node.SetParent(tranWorld, keepWorldPlace: true);
                chip.FlyTo(uiChips[chip.indexUiChip].Node.Position, ChipFlightSeconds, () => chip.GiveBack(ztPool));
            }
            else
            {
                chip.GiveBack(ztPool);
            }
        }

        bcChips.Clear();
        meBetValue = 0;
        ShowMine(meBetOld, confirmed: true);
    }

    public void ClearUI()
    {
        txtBetMe.Text = "0";
        txtBetAll.Text = "0";
        txtBetMe.Color = cMeBets[0];
        meBetOld = 0;
        animWin?.SetTrigger("Idle");
    }

    /// <summary>Bound to the face's button: one chip onto this face.</summary>
    public void OnClickGate() => Node.GetComponentInParent<LGameBauCua>()?.ButtonGateClickListener(this);

    private void ShowMine(double amount, bool confirmed)
    {
        txtBetMe.Text = Money(amount);
        txtBetMe.Color = cMeBets[confirmed ? 0 : 1];
    }

    private static string Money(double amount) => ZTCommon.ConvertStringMoney(amount);

    private float Spread(float half) => ((float)World.Random.NextDouble() * 2 * half) - half;
}
