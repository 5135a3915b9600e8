using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Free copies of one template on a stack, under a root object; it grows by one or doubles when low.</summary>
public sealed class Pool
{
    public readonly Stack<PoolObject> availableObjStack = new();

    public Node? rootObj;

    /// <summary>Engine time of the last borrow.</summary>
    public float lastUsedTime = -1;

    public PoolInflationType inflationType;

    public string poolName = "";

    public int objectsInUse;

    private readonly Clock? clock;

    public Pool(string poolName, Node? template, Node rootPoolObj, int initialCount, PoolInflationType type)
    {
        clock = rootPoolObj.World?.Time;
        Stamp();
        if (template == null)
        {
            return;
        }

        this.poolName = poolName;
        inflationType = type;
        rootObj = new Node(poolName + "Pool");
        rootObj.SetParent(rootPoolObj, keepWorldPlace: false);
        var first = Node.Instantiate(template);
        first.SetActive(false);
        var marker = first.GetComponent<PoolObject>() ?? first.AddComponent<PoolObject>();
        marker.poolName = poolName;
        AddObjectToPool(marker);
        populatePool(Math.Max(initialCount, 1));
    }

    /// <summary>The next free copy; the last one on the stack is kept as the template, so the pool grows first.</summary>
    public Node? NextAvailableObject(bool autoActive)
    {
        Stamp();
        if (availableObjStack.Count < 2)
        {
            var extra = inflationType == PoolInflationType.INCREMENT
                ? 1
                : availableObjStack.Count + Math.Max(objectsInUse, 0);
            if (extra > 0)
            {
                populatePool(extra);
            }
        }

        if (availableObjStack.Count == 0)
        {
            return null;
        }

        var po = availableObjStack.Pop();
        objectsInUse++;
        po.isPooled = false;
        if (autoActive)
        {
            po.Node.SetActive(true);
        }

        return po.Node;
    }

    public void ReturnObjectToPool(PoolObject po)
    {
        if (po.poolName != poolName)
        {
            return;
        }

        // A copy given back twice is counted once: the count tells how many are really out.
        if (po.isPooled)
        {
            return;
        }

        objectsInUse--;
        AddObjectToPool(po);
    }

    public void ClearObjectInUse() => objectsInUse = 0;

    private void AddObjectToPool(PoolObject po)
    {
        po.Node.SetActive(false);
        po.Node.Name = poolName;
        availableObjStack.Push(po);
        po.isPooled = true;
        po.Node.SetParent(rootObj, keepWorldPlace: false);
    }

    private void populatePool(int initialCount)
    {
        for (var i = 0; i < initialCount; i++)
        {
            var copy = Node.Instantiate(availableObjStack.Peek().Node);
            AddObjectToPool(copy.GetComponent<PoolObject>()!);
        }
    }

    private void Stamp() => lastUsedTime = (float)(clock?.Time ?? 0);
}
