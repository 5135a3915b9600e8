namespace Xivo.Engine;

/// <summary>Scene loading: a scene is built by a named builder, asynchronously over the next frame.</summary>
public sealed partial class World
{
    private readonly Dictionary<string, Action<Scene>> sceneBuilders = [];

    /// <summary>Registers how a named scene is built.</summary>
    public void RegisterScene(string name, Action<Scene> build) => sceneBuilders[name] = build;

    /// <summary>Loads a scene in place of the shown one, after the current frame; nodes kept across scenes stay.</summary>
    public SceneLoad LoadScene(string name)
    {
        var load = new SceneLoad(name);
        if (!sceneBuilders.TryGetValue(name, out var build))
        {
            Log.Error($"No scene is named '{name}'.");
            load.Fail();
            return load;
        }

        Post(() =>
        {
            foreach (var root in ActiveScene.Roots.ToArray())
            {
                DestroyNow(root);
            }

            ActiveScene.IsLoaded = false;
            ActiveScene = new Scene(this, name);
            Guard(() => build(ActiveScene), $"building scene '{name}'");
            load.Finish();
        });
        return load;
    }
}

/// <summary>A scene load in progress; routines can yield it.</summary>
public sealed class SceneLoad(string name) : CustomWait
{
    public string Name { get; } = name;

    public bool IsDone { get; private set; }

    public bool Failed { get; private set; }

    public float Progress => IsDone ? 1f : 0f;

    public override bool IsWaiting => !IsDone;

    internal void Finish() => IsDone = true;

    internal void Fail()
    {
        Failed = true;
        IsDone = true;
    }
}
