using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Shell.Notices;

/// <summary>One pass of a text from right to left across a masked strip in a given time.</summary>
public sealed class NoticeRunController : Component
{
    public const float DefaultSizeObjMask = 1000f;

    public Label txtNotice = null!;

    /// <summary>Width of the visible strip.</summary>
    public float sizeObjMask = DefaultSizeObjMask;

    [NotStored]
    public Vector2 tempVector3;

    [NotStored]
    public Node? mRectTrans;

    /// <summary>Distance of the pass.</summary>
    [NotStored]
    public float sizeText;

    [NotStored]
    public bool isRun;

    /// <summary>The pass ends when the text's x reaches −posEnd.</summary>
    [NotStored]
    public float posEnd;

    /// <summary>Pixels per second of the pass.</summary>
    [NotStored]
    public float speed;

    public void InitNoticeNotice()
    {
        mRectTrans = txtNotice.Node;
        isRun = false;
    }

    /// <summary>Starts a pass; a text crosses max(width, strip) + strip pixels in exactly the time given.</summary>
    public void ShowNotice(string strNotice, float timeRun)
    {
        mRectTrans ??= txtNotice.Node;
        isRun = false;

        // A pass still waiting for its layout would otherwise start after this one with the old text.
        StopAllRoutines();
        Place(0);
        StartRoutine(Pass(strNotice ?? "", timeRun));
    }

    public void StopRunNotice()
    {
        isRun = false;
        StopAllRoutines();
        Place(0);
    }

    protected override void Update()
    {
        if (!isRun || mRectTrans == null)
        {
            return;
        }

        var x = mRectTrans.AnchoredPosition.X - (speed * Time.DeltaTime);
        if (x <= -posEnd)
        {
            isRun = false;
            x = 0;
        }

        Place(x);
    }

    private IEnumerator Pass(string text, float timeRun)
    {
        txtNotice.Text = text;
        yield return Wait.EndOfFrame;
        sizeText = Math.Max(txtNotice.PreferredWidth, sizeObjMask) + sizeObjMask;
        posEnd = sizeText;
        speed = timeRun > 0 ? posEnd / timeRun : posEnd;
        Place(0);
        isRun = true;
    }

    private void Place(float x)
    {
        if (mRectTrans == null)
        {
            return;
        }

        tempVector3 = new Vector2(x, mRectTrans.AnchoredPosition.Y);
        mRectTrans.AnchoredPosition = tempVector3;
    }
}
