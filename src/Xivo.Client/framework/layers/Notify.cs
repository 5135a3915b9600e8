/*
 * Queues notices and shows them in turn from one routine. Show wakes an inactive view and starts
 * Display; on an active view it only adds to the queue. Once the queue is empty, Display plays the
 * hide clip and deactivates the node, so the next Show starts a new routine.
 */
using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.Framework.Layers;

/// <summary>A toast view: shows its queued notices one after another, then plays its hide animation.</summary>
public sealed class Notify : Component
{
    /// <summary>Characters of a notice that earn it one more second on screen.</summary>
    public const int CharactersPerExtraSecond = 15;

    public const float HideSeconds = 1f;

    public Label txtNoti = null!;

    public Image imgBackground = null!;

    public Animator? anim;

    public List<Color> cBackgrounds = [];

    public List<Color> cTexts = [];

    public float timeDelay = 2f;

    public bool isActive;

    public List<NotifyItemData> contents = [];

    public NotifyItemData? currentItem;

    public void Init()
    {
        contents = [];
        isActive = false;
    }

    public void Show(NotifyItemData item)
    {
        if (!Node.ActiveSelf)
        {
            Node.SetActive(true);
            contents.Add(item);
            isActive = true;
            StartRoutine(Display());
            return;
        }

        // Drops a repeat of the notice taken last; texts still waiting in the queue aren't
        // compared.
        if (currentItem?.content != item.content)
        {
            contents.Add(item);
        }
    }

    private IEnumerator Display()
    {
        while (contents.Count > 0)
        {
            currentItem = contents[0];
            contents.RemoveAt(0);
            txtNoti.Text = currentItem.content;
            var kind = (int)currentItem.type;
            // A kind beyond the end of the list keeps the colour already set.
            if (kind >= 0 && kind < cTexts.Count)
            {
                txtNoti.Color = cTexts[kind];
            }

            if (kind >= 0 && kind < cBackgrounds.Count)
            {
                imgBackground.Color = cBackgrounds[kind];
            }

            Node.SetActive(true);
            // Whole-number division: with the default delay, 14 characters stay 2 seconds and 40
            // stay 2 + 2 = 4.
            yield return Wait.Seconds(timeDelay + (currentItem.content.Length / CharactersPerExtraSecond));
        }

        // Cleared before the hide clip, so NotifyController picks another view while this one is
        // still active but leaving.
        isActive = false;
        anim?.Play("Hide");
        yield return Wait.Seconds(HideSeconds);
        Node.SetActive(false);
    }
}
