using Xivo.Engine;

namespace Xivo.Client.MiniGames.LuckySpin;

/// <summary>Turns several wheels together and tells its listeners once the last one has stopped.</summary>
public sealed class SpinWheelController : Component
{
    public delegate void SpinCompleteHandler();

    public List<SpinWheel> spins = [];

    [NotStored]
    public int amountComplete;

    [NotStored]
    public bool spinning;

    public event SpinCompleteHandler? OnSpinCompleteDelegate;

    /// <summary>Wheel i turns toward slot items[i].</summary>
    public void SpinStart(IReadOnlyList<int> items)
    {
        spinning = true;
        amountComplete = 0;
        for (var i = 0; i < spins.Count && i < items.Count; i++)
        {
            spins[i].SpinStart(items[i]);
        }
    }

    /// <summary>Ends every wheel's turn at once, without telling the listeners.</summary>
    public void StopAll()
    {
        spins.ForEach(wheel => wheel.Stop());
        amountComplete = 0;
        spinning = false;
    }

    public void UpdateComplete()
    {
        amountComplete++;
        if (amountComplete < spins.Count)
        {
            return;
        }

        amountComplete = 0;
        spinning = false;
        OnSpinCompleteDelegate?.Invoke();
    }
}
