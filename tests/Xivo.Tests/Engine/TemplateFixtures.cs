/*
 * Supplies a node tree and component types for template tests. Window builds a detached tree whose
 * Panel refers to nodes and components inside it and whose events call Counter.Add. The values
 * differ from the members' defaults where it matters, so a member lost in storing can be noticed.
 * RegisterTypes makes Panel and Counter known to ComponentTypes and belongs before any work that
 * looks them up by name.
 */
using Xivo.Engine;
using Xivo.Engine.Assets;
using Xivo.Engine.Bundles;
using Xivo.Engine.Ui;

namespace Xivo.Tests.Engine;

/// <summary>Components with every kind of stored member, and a small window template built from them.</summary>
internal static class TemplateFixtures
{
    public static void RegisterTypes()
    {
        ComponentTypes.Register<Panel>();
        ComponentTypes.Register<Counter>();
    }

    /// <summary>Window (Panel) / Content (Counter) / Rows / Row, Row.</summary>
    public static Node Window(TextAsset? script = null)
    {
        // The tree is not added to a scene; the caller decides where it goes.
        var window = new Node("Window") { SizeDelta = new Vector2(640, 360), LocalRotation = 3f };
        var content = new Node("Content") { AnchoredPosition = new Vector2(0, -20) };
        content.SetParent(window, keepWorldPlace: false);
        var counter = content.AddComponent<Counter>();
        var rows = new Node("Rows");
        rows.SetParent(window, keepWorldPlace: false);
        for (var i = 0; i < 2; i++)
        {
            new Node("Row").SetParent(rows, keepWorldPlace: false);
        }

        // One of two rows with the same name is inactive, so both the active state and the child
        // order can be told apart.
        rows.GetChild(1).SetActive(false);
        // Panel is added last because it refers to the content node, the counter and the rows,
        // which have to exist by now.
        var panel = window.AddComponent<Panel>();
        panel.Title = "Nhập mã quà tặng";
        panel.Mood = Mood.Glad;
        panel.Offset = new Vector2(1.5f, -2.25f);
        panel.Tint = Color.Hex("#2B0F3A");
        panel.Steps = [1, 2, 3];
        panel.Labels = ["a", "b"];
        panel.Weight = 0.1f;
        panel.Limits = new Range { Min = -1, Max = 9 };
        panel.Content = content;
        panel.Counter = counter;
        // Rows has no setter, so the list is filled in place; a reader of templates has to do
        // likewise.
        panel.Rows.AddRange(rows.Children);
        panel.Script = script;
        // Fixed arguments of 5 here and 100 for OnPress show in Count which event fired: one of
        // each gives 105.
        panel.OnClick.Persistent.Add(
            new PersistentCall { Target = counter, Method = nameof(Counter.Add), Argument = 5, HasArgument = true });
        // No argument is fixed here, so the int that Add needs has to come from the event itself.
        panel.OnValue.Persistent.Add(new PersistentCall { Target = counter, Method = nameof(Counter.Add) });
        panel.OnPress.Persistent.Add(
            new PersistentCall { Target = counter, Method = nameof(Counter.Add), Argument = 100, HasArgument = true });
        counter.Enabled = false;
        return window;
    }

    /// <summary>
    /// Calm is the zero value, which is why Window picks Glad: a lost value would read back as
    /// Calm.
    /// </summary>
    public enum Mood
    {
        Calm,
        Glad,
    }

    /// <summary>
    /// Adds nothing to UiEvent; it stands for members whose type is a subclass of the event type.
    /// </summary>
    public sealed class PressEvent : UiEvent
    {
    }

    public sealed class Range
    {
        public int Min { get; set; }

        public int Max { get; set; }
    }

    public sealed class Panel : Component
    {
        public string Title { get; set; } = "";

        public Mood Mood { get; set; }

        public Vector2 Offset { get; set; }

        public Color Tint { get; set; } = Color.White;

        public List<int> Steps { get; set; } = [];

        public string[] Labels { get; set; } = [];

        /// <summary>
        /// A public field among properties, so that both ways of declaring a member are covered.
        /// </summary>
        public float Weight;

        public Range Limits { get; set; } = new();

        /// <summary>
        /// Declared non-null but without a value, so it is null until someone assigns it, as Window
        /// does.
        /// </summary>
        public Node Content { get; set; } = null!;

        public Counter? Counter { get; set; }

        public List<Node> Rows { get; } = [];

        /// <summary>
        /// Window leaves this null; a test can point it at a node outside the tree.
        /// </summary>
        public Node? Outside { get; set; }

        public TextAsset? Script { get; set; }

        public UiEvent OnClick { get; } = new();

        public UiEvent<int> OnValue { get; } = new();

        public PressEvent OnPress { get; set; } = new();

        [NotStored]
        public int Clicks { get; set; }

        public Action? Clicked { get; set; }
    }

    public sealed class Counter : Component
    {
        public int Count { get; set; }

        /// <summary>
        /// Set only by Awake, so it tells whether the component has been woken.
        /// </summary>
        public bool Woke { get; private set; }

        public void Add(int amount) => Count += amount;

        protected override void Awake() => Woke = true;
    }

    /// <summary>Never registered: templates naming it must be refused.</summary>
    public sealed class Stranger : Component
    {
    }

    /// <summary>Holds what a template cannot store.</summary>
    public sealed class Unstorable : Component
    {
        public Dictionary<string, int> Table { get; set; } = [];
    }
}
