namespace Xivo.Engine.Bundles;

/// <summary>What a bundle operation gave: a value, or an error that says why not.</summary>
public sealed class BundleResult<T>
    where T : class
{
    private BundleResult(T? value, string? error)
    {
        Value = value;
        Error = error;
    }

    public T? Value { get; }

    public string? Error { get; }

    public bool Ok => Error == null;

    public static BundleResult<T> Success(T value) => new(value, null);

    public static BundleResult<T> Failure(string error) => new(null, error);

    public override string ToString() => Ok ? $"ok: {Value}" : $"error: {Error}";
}
