namespace Xivo.Engine;

/// <summary>Long-lived services of a run that are not scene objects (the HTTP service, the deployment).</summary>
public sealed partial class World
{
    private readonly Dictionary<Type, object> services = [];

    public void SetService<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T? GetService<T>()
        where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    public T RequireService<T>()
        where T : class =>
        GetService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is set up in this run.");
}
