using System.Globalization;
using System.Text;

namespace Xivo.Client.Net.Rest;

/// <summary>Base of the request records, which render themselves as query text (GET) or form fields (POST).</summary>
public abstract class BaseRequest
{
    /// <summary>The query text: "?" and key=value pairs joined by "&amp;", values percent-encoded; "" for none.</summary>
    public virtual string GetData()
    {
        var text = new StringBuilder();
        foreach (var (key, value) in QueryFields())
        {
            text.Append(text.Length == 0 ? '?' : '&').Append(key).Append('=').Append(Uri.EscapeDataString(value));
        }

        return text.ToString();
    }

    /// <summary>The form fields of a POST body, in the record's order, not yet encoded.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> GetFormFields() => [.. FormFields()];

    /// <summary>Adds the record's form fields to an outgoing form.</summary>
    public virtual void AddData(ICollection<KeyValuePair<string, string>> form)
    {
        foreach (var field in FormFields())
        {
            form.Add(field);
        }
    }

    protected abstract IEnumerable<KeyValuePair<string, string>> QueryFields();

    /// <summary>The form fields; the same keys as the query unless a record says otherwise.</summary>
    protected virtual IEnumerable<KeyValuePair<string, string>> FormFields() => QueryFields();

    protected static KeyValuePair<string, string> Field(string key, string? value) => new(key, value ?? "");

    protected static KeyValuePair<string, string> Field(string key, long value) =>
        new(key, value.ToString(CultureInfo.InvariantCulture));

    protected static KeyValuePair<string, string> Field(string key, bool value) => new(key, value ? "True" : "False");

    /// <summary>A whole number held as a double (mail ids): plain digits, no decimal point or exponent.</summary>
    protected static KeyValuePair<string, string> Field(string key, double value) =>
        new(key, Math.Round(value).ToString("0", CultureInfo.InvariantCulture));
}
