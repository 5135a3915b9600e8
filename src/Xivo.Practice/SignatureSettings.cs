namespace Xivo.Practice;

/// <summary>The fixed texts around the sign-in signature: a 7-character opening, a 1-character separator, a 5-character closing.</summary>
public sealed record SignatureSettings(string Opening, string Separator, string Closing)
{
    /// <summary>The practice deployment's markers; a deployment file on the client must name the same.</summary>
    public static SignatureSettings Default { get; } = new("xv#Prac", "|", "@sig!");
}
