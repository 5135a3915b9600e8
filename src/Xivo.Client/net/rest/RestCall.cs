namespace Xivo.Client.Net.Rest;

/// <summary>The HTTP method of a request.</summary>
public enum RestMethod
{
    GET,
    POST,
}

/// <summary>A REST request as a sender makes it: code, method, record and, for game services, the base address.</summary>
public sealed record RestCall(
    WebServiceCode.Code Code, RestMethod Method, BaseRequest? Record = null, string? GameBase = null)
{
    /// <summary>The query text that goes on the address: the record's, for GET only.</summary>
    public string Query => Method == RestMethod.GET && Record != null ? Record.GetData() : "";

    /// <summary>The form fields of the body: the record's, for POST only.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Form =>
        Method == RestMethod.POST && Record != null ? Record.GetFormFields() : [];

    /// <summary>The full address, given the transport's portal and event bases.</summary>
    public string Address(string portal, string events) =>
        WebServiceCode.GetRoute(Code).Resolve(portal, events, GameBase ?? "") + Query;
}
