using Xivo.Engine;

namespace Xivo.Client.Framework.Layers;

/// <summary>Short notices shown over everything, one after another, from a growing pool of views.</summary>
public sealed class NotifyController : Component
{
    private static NotifyController? instance;

    /// <summary>The kind of a notice; it indexes the views' colour lists.</summary>
    public enum TypeNotify
    {
        Normal = 0,
        Error = 1,
        Success = 2,
        Other = 3,
    }

    public Node gNoti = null!;

    public Node content = null!;

    public List<Notify>? notis;

    public static NotifyController? Instance
    {
        get
        {
            if (instance == null || !instance.IsLive)
            {
                instance = World.HasCurrent ? World.Current.Find<NotifyController>(includeInactive: true) : null;
            }

            return instance;
        }
    }

    public void Open(string? content, TypeNotify type)
    {
        if (string.IsNullOrEmpty(content))
        {
            return;
        }

        ChooseView().Show(new NotifyItemData { type = type, content = content });
    }

    protected override void Awake()
    {
        if (instance != null && instance.IsLive && instance != this)
        {
            World.Destroy(Node);
            return;
        }

        instance = this;
    }

    /// <summary>The view already working through its queue, else an idle one, else a new one.</summary>
    private Notify ChooseView()
    {
        if (notis == null)
        {
            notis = [];
            return MakeView();
        }

        return notis.Find(n => n.Node.ActiveSelf && n.isActive)
            ?? notis.Find(n => !n.Node.ActiveSelf)
            ?? MakeView();
    }

    private Notify MakeView()
    {
        var copy = Node.Instantiate(gNoti, content);
        copy.LocalScale = Vector2.One;
        copy.SetActive(false);
        var view = copy.GetComponent<Notify>()!;
        view.Init();
        notis!.Add(view);
        return view;
    }
}

/// <summary>One notice: its kind and text.</summary>
public sealed class NotifyItemData
{
    public NotifyController.TypeNotify type;

    public string content = "";
}
