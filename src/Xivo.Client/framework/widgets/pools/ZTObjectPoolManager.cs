using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>
/// A pool of copies of one template (flying chips, statistic dots, sound players) that are borrowed and given back
/// instead of being made and destroyed. Callers move a borrowed copy under their own screen object, so that
/// <see cref="GiveBackAll"/> knows which copies are out.
/// </summary>
public sealed class ZTObjectPoolManager : Component
{
    /// <summary>The message a copy's components hear when it is given back.</summary>
    public const string GiveBackMessage = "DestroyMySelf";

    public Node? template;

    /// <summary>Every copy ever made, in the order made.</summary>
    [NotStored]
    public List<ZTObjectPool> pool = [];

    /// <summary>Where free copies are parked.</summary>
    public Vector2 hidePosition;

    /// <summary>Copies made when the manager starts.</summary>
    public int amountFirst;

    /// <summary>Numbers the copies' names.</summary>
    [NotStored]
    public int count = 1;

    /// <summary>The first free copy in the order made, or a new one; active and marked in use.</summary>
    public Node BorrowObject()
    {
        // A copy destroyed with the screen it flew to is gone for good; lending it would hand out a dead object.
        pool.RemoveAll(static copy => copy.IsDestroyed);
        var free = pool.Find(static copy => !copy.isUsing) ?? CreateObject();
        free.Node.SetActive(true);
        free.isUsing = true;
        return free.Node;
    }

    public T? BorrowObject<T>()
        where T : class => BorrowObject().GetComponent<T>();

    /// <summary>Parks a copy under the manager again, tells its components, and frees it.</summary>
    public void GiveBackObject(Node obj)
    {
        obj.SetParent(Node, keepWorldPlace: true);
        obj.Position = hidePosition;
        obj.LocalRotation = 0;
        obj.LocalScale = Vector2.One;
        foreach (var component in obj.Components.ToArray())
        {
            component.SendMessage(GiveBackMessage);
        }

        if (obj.GetComponent<ZTObjectPool>() is { } marker)
        {
            marker.isUsing = false;
        }

        obj.SetActive(false);
    }

    /// <summary>Gives back every copy that a caller moved elsewhere; copies still under the manager stay as they are.</summary>
    public void GiveBackAll()
    {
        foreach (var copy in pool.ToArray())
        {
            if (!copy.IsDestroyed && copy.Node.Parent != Node)
            {
                GiveBackObject(copy.Node);
            }
        }
    }

    protected override void Start()
    {
        for (var i = 0; i < amountFirst; i++)
        {
            CreateObject();
        }
    }

    private ZTObjectPool CreateObject()
    {
        if (template == null)
        {
            throw new InvalidOperationException($"Pool '{Node.Name}' has no template to copy.");
        }

        var copy = Node.Instantiate(template);
        // Parked inactive, so that its components wake only when it is first borrowed.
        copy.SetActive(false);
        copy.Name = template.Name + count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        count++;
        copy.SetParent(Node, keepWorldPlace: false);
        copy.LocalPosition = hidePosition;
        copy.LocalScale = Vector2.One;
        var marker = copy.GetComponent<ZTObjectPool>() ?? copy.AddComponent<ZTObjectPool>();
        marker.isUsing = false;
        pool.Add(marker);
        return marker;
    }
}
