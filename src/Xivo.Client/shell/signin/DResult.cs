using Xivo.Engine.Drawing;

namespace Xivo.Client.Shell.Signin;

/// <summary>A platform answer made of plain stored values: the controller's own results and the stand-in platforms'.</summary>
public sealed class DResult : IGraphResult
{
    public string? Error { get; set; }

    public IDictionary<string, object>? ResultDictionary { get; set; }

    public string RawResult { get; set; } = "";

    public bool Cancelled { get; set; }

    public Sprite? Texture { get; set; }
}
