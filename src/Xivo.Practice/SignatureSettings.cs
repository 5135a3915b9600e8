namespace Xivo.Practice;

/// <summary>The sign-in signature's fixed texts: an opening of 7 characters, a separator of 1, a closing of 5.</summary>
public sealed record SignatureSettings(string Opening, string Separator, string Closing)
{
    /// <summary>The practice deployment's markers; a deployment file on the client must name the same.</summary>
    public static SignatureSettings Default { get; } = new("xv#Prac", "|", "@sig!");
}
