using Xivo.Client.MiniGames.Common;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Audio;

namespace Xivo.Client.MiniGames.MiniPoker;

/// <summary>One rolling card column: its animation shows the card while it rolls and reports when it stops.</summary>
public sealed class LineMiniPoker : Component
{
    public const string SpinTrigger = "spin";
    public const string IdleTrigger = "idle";

    public Animator? anim;
    public CardItem? card;
    public AudioClip? _SREEL_STOP;

    [NotStored]
    public int id;

    [NotStored]
    public int gameId;

    [NotStored]
    public bool isDone = true;

    public void Init(int id, int gameId)
    {
        this.id = id;
        this.gameId = gameId;
        isDone = false;
        Trigger(SpinTrigger);
    }

    /// <summary>Called by the rolling clip: shows the column's card.</summary>
    public void LoadCard() => card?.LoadCard(id);

    /// <summary>Shows a card at rest.</summary>
    public void LoadCard(int id)
    {
        this.id = id;
        card?.LoadCard(id);
        Trigger(IdleTrigger);
    }

    public void SetAnimStart() => Trigger(IdleTrigger);

    /// <summary>Called by the rolling clip at its end.</summary>
    public void OnSpinDone()
    {
        isDone = true;
        MiniGameSound.Play(gameId, _SREEL_STOP);
    }

    private void Trigger(string trigger)
    {
        if (anim == null)
        {
            return;
        }

        // The other trigger may still be pending from a press in the same frame.
        anim.ResetTrigger(trigger == SpinTrigger ? IdleTrigger : SpinTrigger);
        anim.SetTrigger(trigger);
    }
}
