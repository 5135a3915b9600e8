using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Pools of copies keyed by name, whose templates come from the application's built-in resources.</summary>
public sealed class ResourceManager : Component
{
    public const string ObjectName = "ResourceManager";

    /// <summary>The folder of the built-in resources that holds the pool templates.</summary>
    public string path = "Pools";

    [NotStored]
    public Dictionary<string, Pool> poolDict = [];

    [NotStored]
    public static ResourceManager? mInstance;

    /// <summary>The one manager of the run, made on first use and kept across scenes.</summary>
    public static ResourceManager Instance
    {
        get
        {
            if (mInstance is { IsDestroyed: false })
            {
                return mInstance;
            }

            var world = World.Current;
            var node = new Node(ObjectName);
            world.Persistent.Add(node);
            node.Stretch();
            node.AddComponent<Canvas>();
            mInstance = node.AddComponent<ResourceManager>();
            return mInstance;
        }
    }

    public void InitPool(string poolName, int size, PoolInflationType type)
    {
        if (poolDict.ContainsKey(poolName))
        {
            return;
        }

        var template = World.GetService<IBuiltInResources>()?.LoadTemplate(path + "/" + poolName);
        if (template == null)
        {
            return;
        }

        poolDict[poolName] = new Pool(poolName, template, Node, size, type);
    }

    /// <summary>A copy from the named pool, made first when <paramref name="autoCreate"/> is above 0; null when there is no pool.</summary>
    public Node? GetObjectFromPool(string poolName, bool autoActive, int autoCreate)
    {
        if (autoCreate > 0 && !poolDict.ContainsKey(poolName))
        {
            InitPool(poolName, autoCreate, PoolInflationType.INCREMENT);
        }

        return poolDict.TryGetValue(poolName, out var pool) ? pool.NextAvailableObject(autoActive) : null;
    }

    public void ReturnObjectToPool(Node go)
    {
        if (go.GetComponent<PoolObject>() is { } po && poolDict.TryGetValue(po.poolName, out var pool))
        {
            pool.ReturnObjectToPool(po);
        }
    }

    public void ReturnTransformToPool(Node? t)
    {
        if (t == null)
        {
            return;
        }

        t.SetActive(false);
        t.SetParent(null);
        ReturnObjectToPool(t);
    }

    public void ClearPool(string key)
    {
        if (!poolDict.Remove(key, out var pool))
        {
            return;
        }

        if (pool.rootObj != null)
        {
            Engine.World.Destroy(pool.rootObj);
        }
    }

    public void ClearObjectInUse(string key)
    {
        if (poolDict.TryGetValue(key, out var pool))
        {
            pool.ClearObjectInUse();
        }
    }
}
