namespace Xivo.Engine.Animation;

/// <summary>A node's running tweens; added with its first tween, it ends them all when the node leaves.</summary>
internal sealed class TweenRunner : Component
{
    private readonly List<Tween> tweens = [];
    private readonly List<Tween> ticking = [];

    public int Count => tweens.Count;

    /// <summary>Puts a tween on its node; on a node that isn't running in a scene the tween ends at once.</summary>
    public static T Attach<T>(T tween)
        where T : Tween
    {
        var node = tween.Node;
        if (node.IsDestroyed || !node.ActiveInHierarchy)
        {
            tween.Kill();
            return tween;
        }

        var runner = node.GetComponent<TweenRunner>() ?? node.AddComponent<TweenRunner>();
        tween.Runner = runner;
        runner.tweens.Add(tween);
        return tween;
    }

    public int KillAll(bool complete)
    {
        if (tweens.Count == 0)
        {
            return 0;
        }

        // A copy of its own: this may run from a completion callback while the frame's list is being walked.
        var all = tweens.ToArray();
        foreach (var tween in all)
        {
            tween.Kill(complete);
        }

        return all.Length;
    }

    internal void Forget(Tween tween)
    {
        tweens.Remove(tween);
        if (tween.Runner == this)
        {
            tween.Runner = null;
        }
    }

    protected override void Update()
    {
        if (tweens.Count == 0)
        {
            return;
        }

        ticking.Clear();
        ticking.AddRange(tweens);
        var scaled = Time.DeltaTime;
        var unscaled = Time.UnscaledDeltaTime;
        foreach (var tween in ticking)
        {
            if (!Node.ActiveInHierarchy)
            {
                break;
            }

            if (tween.IsAlive && tween.Runner == this)
            {
                Tick(tween, tween.UsesUnscaledTime ? unscaled : scaled);
            }
        }

        ticking.Clear();
    }

    private void Tick(Tween tween, float delta)
    {
        try
        {
            tween.Advance(delta);
        }
        catch (Exception error)
        {
            tween.Kill();
            Log.Exception(error, $"tween on '{Node.Name}'");
            if (World.ThrowOnError)
            {
                throw;
            }
        }
    }

    protected override void OnDisable() => KillAll(complete: false);

    protected override void OnDestroy() => KillAll(complete: false);
}
