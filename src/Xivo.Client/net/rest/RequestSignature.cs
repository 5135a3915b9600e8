using Xivo.Client.Framework.Common;

namespace Xivo.Client.Net.Rest;

/// <summary>The sign-in signature: MD5 of an opening marker, the inputs joined by a separator, a closing marker.</summary>
public sealed class RequestSignature
{
    public const int OpeningLength = 7;
    public const int SeparatorLength = 1;
    public const int ClosingLength = 5;

    private readonly string opening;
    private readonly string separator;
    private readonly string closing;

    /// <summary>Markers and separator come from the deployment: they must equal the ones the portal checks.</summary>
    public RequestSignature(string opening, string separator, string closing)
    {
        Check(opening, OpeningLength, nameof(opening));
        Check(separator, SeparatorLength, nameof(separator));
        Check(closing, ClosingLength, nameof(closing));
        this.opening = opening;
        this.separator = separator;
        this.closing = closing;
    }

    public string Sign(params string?[] inputs) =>
        MD5Helper.Encrypt(opening + string.Join(separator, inputs.Select(input => input ?? "")) + closing);

    private static void Check(string value, int length, string name)
    {
        if (value == null || value.Length != length)
        {
            throw new ArgumentException($"The signature's {name} must be {length} characters long.", name);
        }
    }
}
