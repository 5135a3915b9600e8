namespace Xivo.Client.Net.Scripting;

/// <summary>An extra object a script finds under a variable name.</summary>
public sealed class XLuaInjection
{
    public string name = "";

    public object? value;
}
