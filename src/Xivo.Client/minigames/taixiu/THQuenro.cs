using System.Collections;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>
/// The streak reward's dragon: counts the reward up, credits it to the Gold shown after <see cref="timeWait"/> and
/// hides after <see cref="ShowSeconds"/>. What is owed is never lost: a second reward while shown joins the count,
/// and hiding early credits what has not been credited yet.
/// </summary>
public sealed class THQuenro : Component
{
    public const float ShowSeconds = 6f;
    public const float CountSeconds = 3f;

    public ZTTextValueChange txtMoneyBonusFinish = null!;
    public List<Node> nameEvents = [];
    public QLAnim1? anim1;

    [NotStored]
    public long Reward;

    [NotStored]
    public int indexEvent;

    [NotStored]
    public float timeWait = CountSeconds;

    /// <summary>Earned but not yet added to the shown Gold.</summary>
    [NotStored]
    public long owed;

    /// <summary>Shows the pop-up for a reward, or adds it to the one showing.</summary>
    public void Add(long reward)
    {
        owed += reward;
        if (Node.ActiveSelf)
        {
            Reward += reward;
            txtMoneyBonusFinish.UpdateNumber(Reward);
            return;
        }

        Reward = reward;
        Node.SetActive(true);
    }

    /// <summary>Runs for a reward added; the window shown again after an early hide finds nothing owed, and the
    /// reward it already credited is not played again.</summary>
    protected override void OnEnable()
    {
        if (owed <= 0)
        {
            Node.SetActive(false);
            return;
        }

        if (indexEvent >= 0 && indexEvent < nameEvents.Count)
        {
            nameEvents[indexEvent].SetActive(true);
        }

        txtMoneyBonusFinish.SetNumber(0);
        txtMoneyBonusFinish.SetTimeRun(timeWait);
        StartRoutine(CountUp());
        StartRoutine(waitUpdateMoney());
        StartRoutine(waitTurnOff());
    }

    /// <summary>Credits what is owed; the banner goes with the showing, so the next reward shows its own alone.
    /// </summary>
    protected override void OnDisable()
    {
        Credit();
        foreach (var banner in nameEvents)
        {
            banner.SetActive(false);
        }
    }

    /// <summary>The amount's own node is switched on after this one, and a count on a node still off would end at
    /// once: it starts a frame later.</summary>
    private IEnumerator CountUp()
    {
        yield return Wait.Frame;
        txtMoneyBonusFinish.UpdateNumber(Reward);
    }

    public IEnumerator waitUpdateMoney()
    {
        yield return Wait.Seconds(timeWait);
        Credit();
    }

    public IEnumerator waitTurnOff()
    {
        yield return Wait.Seconds(ShowSeconds);
        if (anim1 != null)
        {
            anim1.EndOfAnim1();
        }
        else
        {
            Node.SetActive(false);
        }
    }

    private void Credit()
    {
        if (owed <= 0)
        {
            return;
        }

        var store = Database.Instance;
        var gold = store.Account()?.Gold ?? 0;
        var reward = owed;
        owed = 0;
        store.UpdateUserGold(gold + reward);
    }
}

/// <summary>The dragon animation's end, which hides the reward pop-up.</summary>
public sealed class QLAnim1 : Component
{
    public THQuenro? dragonView;

    public void EndOfAnim1() => dragonView?.Node.SetActive(false);
}
