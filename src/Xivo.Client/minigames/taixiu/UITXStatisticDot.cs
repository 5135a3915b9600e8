/*
 * Draws one point of a chart: a dot, an optional number and an optional image stretched into a
 * line towards another node. The four InitDot methods are alternative looks; they set the dot's
 * image themselves and leave the shared work to SetNumber and Line, which do nothing when their
 * label or image is missing.
 */
using System.Globalization;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>One dot of a statistics chart, with its number and the line back to the previous dot.</summary>
public sealed class UITXStatisticDot : Component
{
    public const float SumLineWidth = 3f;
    public const float DiceLineWidth = 2f;

    public Image imgDot = null!;
    public Image? imgLine;
    public Label? txtNum;

    public void InitDot1(int number, Color cDot, Color cText)
    {
        imgDot.Color = cDot;
        SetNumber(number, cText);
    }

    public void InitDot2(Sprite? sprite)
    {
        if (sprite != null)
        {
            imgDot.Sprite = sprite;
        }
    }

    public void InitDot3(int number, Sprite? sprite, Node? target)
    {
        if (sprite != null)
        {
            imgDot.Sprite = sprite;
        }

        // White digits mark sums of 11 and more, black ones sums up to 10.
        SetNumber(number, TaiXiuSides.IsTai(number) ? Color.White : Color.Black);
        Line(target, SumLineWidth, null);
    }

    public void InitDot4(int number, Color color, Node? target)
    {
        imgDot.Color = color;
        SetNumber(number, Color.White);
        Line(target, DiceLineWidth, color);
    }

    private void SetNumber(int number, Color colour)
    {
        if (txtNum != null)
        {
            txtNum.Text = number.ToString(CultureInfo.InvariantCulture);
            txtNum.Color = colour;
        }
    }

    private void Line(Node? target, float width, Color? colour)
    {
        if (imgLine == null)
        {
            return;
        }

        if (target == null)
        {
            imgLine.Node.SetActive(false);
            return;
        }

        // Both nodes must already be in place, as the line is computed once. With the target 30
        // right and 40 up, the length is 50, the centre (15, 20) and the rotation about 53 + 90 =
        // 143 degrees, because the image's long side is its height.
        var delta = target.AnchoredPosition - Node.AnchoredPosition;
        imgLine.Node.SetActive(true);
        imgLine.Node.SizeDelta = new Vector2(width, delta.Length);
        imgLine.Node.AnchoredPosition = delta / 2;
        imgLine.Node.LocalRotation = (MathF.Atan2(delta.Y, delta.X) * 180 / MathF.PI) + 90;
        if (colour is { } tint)
        {
            imgLine.Color = tint;
        }
    }
}
