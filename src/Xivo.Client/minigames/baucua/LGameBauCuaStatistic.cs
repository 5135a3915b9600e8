using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>The statistics of the recent rounds: one column a round, a dot a die in the row of its face.</summary>
public sealed class LGameBauCuaStatistic : UILayer
{
    /// <summary>Vertical spread of dots of equal dice in one column.</summary>
    public const float PairOffset = 8f;
    public const float TripleOffset = 16f;

    public ZTObjectPoolManager ztDotPool = null!;
    public Label[] txtGates = [];
    public Node[] transGateContents = [];
    public Color[] cDots = [Color.Hex("#E2B651"), Color.Hex("#EC5A66")];
    public float xStart;
    public float xRange = 30f;
    public int iMax = 20;

    [NotStored]
    public SRSBauCua? _baucua;

    public override void HideLayer()
    {
        base.HideLayer();
        ztDotPool.GiveBackAll();
    }

    public void Init(SRSBauCua baucua)
    {
        _baucua = baucua;
        LoadStatistic();
    }

    public void LoadStatistic()
    {
        ztDotPool.GiveBackAll();
        var counts = new int[BauCuaFaces.Last + 1];
        var rounds = _baucua?.histories ?? [];
        for (var i = 0; i < iMax && i < rounds.Count; i++)
        {
            int[] dice = [rounds[i].Dice1, rounds[i].Dice2, rounds[i].Dice3];
            for (var d = 0; d < dice.Length; d++)
            {
                var face = dice[d];
                if (face < BauCuaFaces.First || face > BauCuaFaces.Last || face - 1 >= transGateContents.Length)
                {
                    continue;
                }

                counts[face]++;
                var dot = ztDotPool.BorrowObject<UIBauCuaStatisticDot>();
                if (dot == null)
                {
                    continue;
                }

                SetDotTrans(dot, transGateContents[face - 1], new Vector2(xStart + (xRange * i), Spread(dice, d)));
                SetDot(dot, d + 1);
            }
        }

        for (var face = BauCuaFaces.First; face <= BauCuaFaces.Last && face - 1 < txtGates.Length; face++)
        {
            txtGates[face - 1].Text = counts[face].ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Puts a dot into its face's row at a place of that row.</summary>
    public static void SetDotTrans(UIBauCuaStatisticDot dot, Node row, Vector2 position)
    {
        dot.Node.SetParent(row, keepWorldPlace: false);
        dot.Node.LocalPosition = position;
    }

    public void SetDot(UIBauCuaStatisticDot dot, int num)
    {
        dot.txtNum.Text = num.ToString(CultureInfo.InvariantCulture);
        dot.imgBlack.Enabled = num != 1;
        dot.imgBorder.Enabled = num != 2;
        if (num >= 2 && num - 2 < cDots.Length)
        {
            dot.imgBlack.Color = cDots[num - 2];
        }
    }

    /// <summary>Dots of dice showing the same face in one round are spread up and down in their column.</summary>
    private static float Spread(int[] dice, int d)
    {
        var same = Enumerable.Range(0, dice.Length).Where(k => dice[k] == dice[d]).ToList();
        var place = same.IndexOf(d);
        return same.Count switch
        {
            2 => place == 0 ? PairOffset : -PairOffset,
            3 => TripleOffset - (place * TripleOffset),
            _ => 0,
        };
    }
}

/// <summary>One dot of the statistics: filled, ringed, numbered by its die.</summary>
public sealed class UIBauCuaStatisticDot : Component
{
    public Image imgBlack = null!;
    public Image imgBorder = null!;
    public Label txtNum = null!;
}
