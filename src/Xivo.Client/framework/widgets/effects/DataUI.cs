using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>A screen object that scripts reach through the class-level instance once it is initialised.</summary>
public sealed class DataUI : Component
{
    [NotStored]
    public static DataUI? instance;

    [NotStored]
    public bool isInit;

    public void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        instance = this;
    }

    protected override void Start() => Init();
}
