/*
 * Lays out the three dice of a result and plays the bowl's reveal over them. InitDice sets
 * sprites, places and turns, then raises isRuning and starts the animation; OnOpenDone or ClearUI
 * lowers the flag again. ChangeDungNan switches the animated reveal on or off. UIBauCuaHistory
 * shows a past round from sprites its caller has already chosen.
 */
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>The bowl over the three dice; its reveal clip ends with <see cref="OnOpenDone"/>.</summary>
public sealed class UIBauCuaBatDia : Component
{
    public Animator? anim;
    public Image[] imgDices = [];
    /// <summary>
    /// Indexed by the face number itself, so faces 1 to 6 need seven entries; a number outside the
    /// array shows no sprite.
    /// </summary>
    public Sprite?[] strDices = new Sprite?[7];
    public Sprite? DungNan;
    public Sprite? KhongNan;
    public bool isDungNan = true;
    public Image? btnNan;
    /// <summary>
    /// One entry per die, holding a range and not a point: X is one end and Y the other.
    /// </summary>
    public Vector2[] posXDices = [];
    public Vector2[] posYDices = [];
    public Vector2 rotate;

    [NotStored]
    public bool isRuning;

    public void InitDice(int dice1, int dice2, int dice3)
    {
        int[] dice = [dice1, dice2, dice3];
        for (var i = 0; i < Math.Min(3, imgDices.Length); i++)
        {
            var face = dice[i];
            imgDices[i].Sprite = face >= 0 && face < strDices.Length ? strDices[face] : null;
            imgDices[i].Node.LocalPosition = new Vector2(Between(Range(posXDices, i)), Between(Range(posYDices, i)));
            imgDices[i].Node.LocalRotation = Between(rotate);
        }

        isRuning = true;
        if (isDungNan && anim != null)
        {
            anim.SetTrigger("Play");
        }
        else
        {
            // Without the animation no clip will call OnOpenDone, so the flag is lowered at once.
            isRuning = false;
        }
    }

    public void OnOpenDone() => isRuning = false;

    public void ClearUI()
    {
        isRuning = false;
        anim?.Play("Idle");
    }

    public void ChangeDungNan()
    {
        // Takes effect at the next InitDice; a reveal already started goes on.
        isDungNan = !isDungNan;
        if (btnNan != null)
        {
            btnNan.Sprite = isDungNan ? DungNan : KhongNan;
        }
    }

    private static Vector2 Range(Vector2[] ranges, int i) => i < ranges.Length ? ranges[i] : Vector2.Zero;

    /// <summary>
    /// A random value between the ends: for (-10, 10), a draw of 0.25 gives -5. Equal ends give
    /// that value, so a missing range puts the die at 0.
    /// </summary>
    private float Between(Vector2 range) =>
        range.X + ((float)World.Random.NextDouble() * (range.Y - range.X));
}

/// <summary>One row of the history strip: three dice.</summary>
public sealed class UIBauCuaHistory : Component
{
    public Image[] imgDices = [];

    public void Load(Sprite? sprDice1, Sprite? sprDice2, Sprite? sprDice3)
    {
        Sprite?[] faces = [sprDice1, sprDice2, sprDice3];
        for (var i = 0; i < Math.Min(3, imgDices.Length); i++)
        {
            imgDices[i].Sprite = faces[i];
            imgDices[i].Enabled = true;
        }
    }
}
