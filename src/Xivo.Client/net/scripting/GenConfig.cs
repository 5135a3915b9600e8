using Xivo.Client.Shell.Signin;
using Xivo.Engine;
using Xivo.Engine.Assets;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Net.Scripting;

/// <summary>The binding lists: what scripts may reach, and which callback types a script function may become.</summary>
public static class GenConfig
{
    /// <summary>Types the scripts use directly, beyond every component type of the engine and the client.</summary>
    public static readonly List<Type> LuaCallCSharp =
    [
        typeof(Node),
        typeof(Vector2),
        typeof(Color),
        typeof(Clock),
        typeof(TextAsset),
        typeof(Asset),
        typeof(Canvas),
        typeof(CanvasGroup),
        typeof(List<int>),
        typeof(FacebookController.OnFaceBookResultLua),
        typeof(IResult),
        typeof(DResult),
    ];

    /// <summary>Callback types a script function is turned into when compiled code takes it.</summary>
    public static readonly List<Type> CSharpCallLua =
    [
        typeof(Action),
        typeof(Func<bool>),
        typeof(Func<double, double, double>),
        typeof(Action<string>),
        typeof(Action<double>),
        typeof(Action<string, Node>),
        typeof(Action<Node>),
        typeof(Action<bool>),
        typeof(Action<float>),
        typeof(Action<int>),
        typeof(Action<int, IResult?, string>),
    ];

    /// <summary>Members that must stay out of reach even on listed types.</summary>
    public static readonly List<string> BlackList =
    [
        "GetType",
        "MemberwiseClone",
    ];
}
