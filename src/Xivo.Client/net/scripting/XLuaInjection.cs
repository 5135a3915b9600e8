using Xivo.Engine;
using Xivo.Engine.Assets;

namespace Xivo.Client.Net.Scripting;

/// <summary>An extra object a script finds under a variable name: a screen object, a component or an asset.</summary>
public sealed class XLuaInjection
{
    public string name = "";

    // Templates store references by their declared type, so each kind of object has its own slot.
    public Node? node;

    public Component? component;

    public Asset? asset;

    /// <summary>Set in code: any object; stored in a template only as one of the three kinds above.</summary>
    private object? other;

    /// <summary>The object the script gets.</summary>
    [NotStored]
    public object? value
    {
        get => (object?)component ?? (object?)node ?? (object?)asset ?? other;
        set
        {
            node = value as Node;
            component = value as Component;
            asset = value as Asset;
            other = value is Node or Component or Asset ? null : value;
        }
    }
}
