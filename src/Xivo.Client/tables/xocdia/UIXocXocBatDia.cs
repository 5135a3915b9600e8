using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Tables.XocDia;

/// <summary>The bowl over the four coins: shaken, then opened on the coins of a result.</summary>
public sealed class UIXocXocBatDia : Component
{
    public const int Coins = 4;

    public Animator? anim;
    public List<Image> imgDices = [];

    /// <summary>Index 0 the up face, index 1 the down face.</summary>
    public List<Sprite?> strDices = [];

    /// <summary>Per coin, the range of its local x (x to y of the vector) and of its local y.</summary>
    public List<Vector2> posXDices = [];
    public List<Vector2> posYDices = [];
    public Vector2 rotate;

    [NotStored]
    public bool isOpen;

    public void InitDice(int dice1, int dice2, int dice3, int dice4)
    {
        int[] faces = [dice1, dice2, dice3, dice4];
        for (var i = 0; i < Math.Min(Coins, imgDices.Count); i++)
        {
            // A face outside the two pictures keeps the coin's last picture rather than a blank square.
            var face = faces[i];
            if (face >= 0 && face < strDices.Count)
            {
                imgDices[i].Sprite = strDices[face];
            }

            imgDices[i].Node.LocalPosition = new Vector2(Between(Range(posXDices, i)), Between(Range(posYDices, i)));
        }

        Node.SetActive(true);
        isOpen = true;
        anim?.SetTrigger("Open");
    }

    public void PlayXocDia() => anim?.SetTrigger("Play");

    public void CloseXocDia()
    {
        if (!isOpen)
        {
            return;
        }

        anim?.SetTrigger("Close");
        isOpen = false;
    }

    public void ClearUI()
    {
        isOpen = false;
        Node.SetActive(false);
    }

    public void OnOpenDone()
    {
    }

    private static Vector2 Range(List<Vector2> ranges, int i) => i < ranges.Count ? ranges[i] : Vector2.Zero;

    private float Between(Vector2 range) => range.X + ((float)World.Random.NextDouble() * (range.Y - range.X));
}
