namespace Xivo.Practice;

/// <summary>The sign-in signature's fixed texts: 7-character opening, 1-character separator, 5-character closing.</summary>
public sealed record SignatureSettings(string Opening, string Separator, string Closing)
{
    /// <summary>The practice deployment's markers; a deployment file on the client must name the same.</summary>
    public static SignatureSettings Default { get; } = new("xv#Prac", "|", "@sig!");
}
