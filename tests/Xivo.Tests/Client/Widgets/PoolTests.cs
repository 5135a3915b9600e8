/*
 * Checks two kinds of object pool. ZTObjectPoolManager keeps its copies in a list and marks them
 * as in use, while Pool, reached directly or by name through ResourceManager, keeps free copies on
 * a stack and counts those lent out. The Manager helper sets up the first kind from a node made by
 * Template, whose GiveBackProbe counts the messages a copy hears when it is given back. The table
 * node stands for a screen that borrowed copies are moved to.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Tests.Engine;

namespace Xivo.Tests.Client.Widgets;

public sealed class PoolTests : IDisposable
{
    private readonly SteppedWorld run = new();
    private readonly Node table;

    public PoolTests()
    {
        table = run.Add("Table");
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void BorrowsTakeTheFirstFreeCopyInOrderMadeAndGrowOneAtATime()
    {
        var manager = Manager(amountFirst: 3);
        Assert.Equal(["Chip1", "Chip2", "Chip3"], manager.pool.Select(c => c.Node.Name));
        Assert.All(manager.pool, c => Assert.False(c.Node.ActiveSelf));

        // ToList makes the four borrows happen once; a lazy sequence would borrow again each time
        // it was read.
        var borrowed = Enumerable.Range(0, 4).Select(_ => manager.BorrowObject()).ToList();
        Assert.Equal(["Chip1", "Chip2", "Chip3", "Chip4"], borrowed.Select(n => n.Name));
        Assert.All(borrowed, n => Assert.True(n.ActiveSelf && n.GetComponent<ZTObjectPool>()!.isUsing));
        // The fourth copy is made on demand and still sits at the hide position, so a borrower has
        // to place what it gets.
        Assert.Equal(new Vector2(0, -500), borrowed[3].LocalPosition);

        // Chip2 is now the first free copy in the list, so it is lent again and the pool stays at
        // four.
        manager.GiveBackObject(borrowed[1]);
        Assert.Same(borrowed[1], manager.BorrowObject());
        Assert.Equal(4, manager.pool.Count);
    }

    [Fact]
    public void GivingBackParksTheCopyAndTellsItsComponents_GiveBackAllSkipsCopiesLeftUnderThePool()
    {
        var manager = Manager(amountFirst: 2);
        var flying = manager.BorrowObject();
        var idle = manager.BorrowObject();
        // GiveBackAll tells the copies apart by parent: this one has left the pool and is
        // collected, while idle stays under the pool and is passed over although it is in use.
        flying.SetParent(table);
        flying.LocalPosition = new Vector2(300, 40);
        flying.LocalScale = new Vector2(2, 2);
        flying.LocalRotation = 30;

        manager.GiveBackAll();

        Assert.Same(manager.Node, flying.Parent);
        Assert.False(flying.ActiveSelf);
        Assert.False(flying.GetComponent<ZTObjectPool>()!.isUsing);
        // The world position equals the hide position here because the pool's own node sits at the
        // origin.
        Assert.Equal(manager.hidePosition, flying.Position);
        Assert.Equal((Vector2.One, 0f), (flying.LocalScale, flying.LocalRotation));
        Assert.Equal(1, flying.GetComponent<GiveBackProbe>()!.Heard);
        Assert.True(idle.ActiveSelf && idle.GetComponent<ZTObjectPool>()!.isUsing);
        Assert.Equal(0, idle.GetComponent<GiveBackProbe>()!.Heard);
    }

    [Fact]
    public void CopiesDestroyedWithTheScreenTheyFlewToAreNeverLentAgain()
    {
        var manager = Manager(amountFirst: 1);
        var flying = manager.BorrowObject();
        flying.SetParent(table);
        // Destroying the table takes the borrowed copy with it, while the pool's list was filled
        // before that.
        run.World.DestroyNow(table);

        manager.GiveBackAll();
        var next = manager.BorrowObject();

        // The destroyed copy is neither given back nor lent; the pool makes the next one, and the
        // numbering goes on with Chip2.
        Assert.NotSame(flying, next);
        Assert.False(next.IsDestroyed);
        Assert.Equal("Chip2", next.Name);
    }

    [Fact]
    public void AStoredPoolWithItsTemplateInsideCopiesTheTemplateAndNeverLendsIt()
    {
        // Both the pool and the probe must be known types before the stored tree can be read back.
        ComponentTypes.RegisterAssembly(typeof(ZTObjectPoolManager).Assembly);
        ComponentTypes.Register<GiveBackProbe>();
        var stored = new Node("ChipPool");
        var chip = Template("Chip");
        chip.SetParent(stored);
        chip.SetActive(false);
        stored.AddComponent(new ZTObjectPoolManager { template = chip, amountFirst = 2, hidePosition = new Vector2(0, -500) });
        var copy = run.World.Instantiate(TemplateReader.Read(TemplateWriter.Write(stored)));
        run.Step();
        var manager = copy.GetComponent<ZTObjectPoolManager>()!;

        var lent = new[] { manager.BorrowObject(), manager.BorrowObject(), manager.BorrowObject() };
        // The copies have to leave the pool's node first, or GiveBackAll would skip them.
        foreach (var node in lent)
        {
            node.SetParent(table);
        }

        manager.GiveBackAll();

        // The reference must lead to the Chip inside the new copy, not to the node the template
        // was written from.
        Assert.Same(copy.Find("Chip"), manager.template);
        Assert.Equal(["Chip1", "Chip2", "Chip3"], lent.Select(n => n.Name));
        Assert.All(lent, n => Assert.Same(copy, n.Parent));
        Assert.False(manager.template!.ActiveSelf);
        Assert.Equal(0, manager.template.GetComponent<GiveBackProbe>()!.Heard);
    }

    [Fact]
    public void ANamedPoolIsMadeFromItsBuiltInTemplateOnFirstAsk()
    {
        ComponentTypes.Register<GiveBackProbe>();
        var bytes = new BundleBuilder("builtin").AddTemplate(BundleResources.TemplateName("Pools/Dot"), Template("Dot")).Build();
        // The bundle is put in place before any pool is asked for, since the first request looks
        // for the template there.
        run.World.SetService<IBuiltInResources>(new BundleResources(Bundle.Open(bytes).Value!));
        var resources = ResourceManager.Instance;

        var dot = resources.GetObjectFromPool("Dot", autoActive: true, autoCreate: 5);

        Assert.NotNull(dot);
        Assert.True(dot.ActiveSelf);
        var pool = resources.poolDict["Dot"];
        Assert.Equal("DotPool", pool.rootObj!.Name);
        // A request for five gives six in total, counting free copies and the one just lent.
        Assert.Equal(6, pool.availableObjStack.Count + pool.objectsInUse);
        // A name without a template gives null, whether or not copies were asked for.
        Assert.Null(resources.GetObjectFromPool("Missing", autoActive: true, autoCreate: 5));
        Assert.Null(resources.GetObjectFromPool("Other", autoActive: true, autoCreate: 0));
    }

    /// <summary>
    /// A size of 2 gives three copies, one more than asked. With one left free, INCREMENT adds one,
    /// while DOUBLE adds as many as the pool already holds, so 3.
    /// </summary>
    [Theory]
    [InlineData(PoolInflationType.INCREMENT, 2, 1)]
    [InlineData(PoolInflationType.DOUBLE, 2, 3)]
    public void APoolWithOneFreeCopyGrowsBeforeHandingItOut(PoolInflationType type, int size, int growth)
    {
        var pool = new Pool("Dot", Template("Dot"), table, size, type);
        var taken = new List<Node>();
        // Lends copies until a single one is free, the point at which the next request makes the
        // pool grow.
        while (pool.availableObjStack.Count > 1)
        {
            taken.Add(pool.NextAvailableObject(autoActive: false)!);
        }

        var made = pool.availableObjStack.Count + pool.objectsInUse;
        pool.NextAvailableObject(autoActive: false);

        Assert.Equal(made + growth, pool.availableObjStack.Count + pool.objectsInUse);
        Assert.True(pool.availableObjStack.Count >= 1);
    }

    [Fact]
    public void ReturningToAPoolOfAnotherNameOrTwiceChangesNothing()
    {
        var dots = new Pool("Dot", Template("Dot"), table, 3, PoolInflationType.INCREMENT);
        var chips = new Pool("Chip", Template("Chip"), table, 3, PoolInflationType.INCREMENT);
        var chip = chips.NextAvailableObject(autoActive: true)!;
        var dotsFree = dots.availableObjStack.Count;

        // The chip belongs to a pool of another name, so dots must leave its stack and count alone
        // and the chip active.
        dots.ReturnObjectToPool(chip.GetComponent<PoolObject>()!);
        Assert.Equal((dotsFree, 0), (dots.availableObjStack.Count, dots.objectsInUse));
        Assert.True(chip.ActiveSelf);

        chips.ReturnObjectToPool(chip.GetComponent<PoolObject>()!);
        // The second return must not take the count of lent copies below 0.
        chips.ReturnObjectToPool(chip.GetComponent<PoolObject>()!);
        Assert.Equal(0, chips.objectsInUse);
        Assert.False(chip.ActiveSelf);
        Assert.Same(chips.rootObj, chip.Parent);
    }

    private ZTObjectPoolManager Manager(int amountFirst)
    {
        var node = new Node("ChipPool");
        // The component is added with its fields filled in, before the node enters the scene; the
        // step afterwards lets the pool make its first copies.
        node.AddComponent(new ZTObjectPoolManager
        {
            template = Template("Chip"),
            amountFirst = amountFirst,
            hidePosition = new Vector2(0, -500),
        });
        run.World.ActiveScene.Add(node);
        run.Step();
        return node.GetComponent<ZTObjectPoolManager>()!;
    }

    private static Node Template(string name)
    {
        var node = new Node(name);
        node.AddComponent<GiveBackProbe>();
        return node;
    }
}

/// <summary>Counts the give-back messages its copy hears.</summary>
public sealed class GiveBackProbe : Component
{
    public int Heard { get; private set; }

    /// <summary>
    /// Nothing here calls this directly: the pools reach it by its method name, so renaming it
    /// would leave Heard at 0.
    /// </summary>
    private void DestroyMySelf() => Heard++;
}
