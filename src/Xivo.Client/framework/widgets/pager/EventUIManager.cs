using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Callbacks for balance and energy changes that screens may offer; the first one initialised is the instance.</summary>
public sealed class EventUIManager : Component
{
    [NotStored]
    public static EventUIManager? instance;

    [NotStored]
    public Action<int>? SendUpdateUICoin;

    [NotStored]
    public Action<int>? SendUpdateUIDiamond;

    [NotStored]
    public Action<int, int>? SendUpdateUIEnergy;

    [NotStored]
    public bool isInit;

    public void Init()
    {
        instance = this;
        isInit = true;
    }
}
