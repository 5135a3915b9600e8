using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The three dice and their roll animation.</summary>
public sealed class TaiXiuDice : Component
{
    public List<XucXac> xucXac = [];
    public Node? gAnim;

    /// <summary>Faces set and hidden, the roll shown.</summary>
    public void Init(int[] result)
    {
        Show(result);
        foreach (var die in xucXac)
        {
            die.Node.SetActive(false);
        }

        gAnim?.SetActive(true);
    }

    public void Show(int[] result)
    {
        for (var i = 0; i < xucXac.Count && i < result.Length; i++)
        {
            xucXac[i].Init(result[i]);
        }
    }

    public void OnDiceDone()
    {
        gAnim?.SetActive(false);
        foreach (var die in xucXac)
        {
            die.Node.SetActive(true);
        }
    }

    public void Clear()
    {
        gAnim?.SetActive(false);
        foreach (var die in xucXac)
        {
            die.Node.SetActive(false);
        }
    }
}

/// <summary>One die face.</summary>
public sealed class XucXac : Component
{
    public Image imgDice = null!;
    public List<Sprite?> sprDices = [];

    /// <summary>Face 1 is the first picture; a value off the die leaves the face as it was.</summary>
    public void Init(int id)
    {
        if (id >= 1 && id <= sprDices.Count && sprDices[id - 1] != null)
        {
            imgDice.Sprite = sprDices[id - 1];
        }
    }
}
