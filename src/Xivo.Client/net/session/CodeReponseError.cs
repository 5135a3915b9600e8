using Xivo.Engine;

namespace Xivo.Client.Net.Session;

/// <summary>The scene's own error texts, searched before the built-in table.</summary>
public sealed class CodeReponseError : Component
{
    public static CodeReponseError? instance;

    public List<OffCode> listCodeBug = [];

    /// <summary>The live scene list, if there is one.</summary>
    public static CodeReponseError? Current => instance is { IsDestroyed: false } ? instance : null;

    protected override void Start() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}

/// <summary>One result code and its text in the scene's list.</summary>
public sealed class OffCode
{
    public int id;
    public string strNotice = "";
}
