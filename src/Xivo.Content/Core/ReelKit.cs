using System.Globalization;
using Xivo.Client.Framework.Reels;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;

namespace Xivo.Content.Core;

/// <summary>Builds reel machines: masked columns whose spin clip blurs through random symbols, slows down and lands
/// the result, raising the machine's column events on the way.</summary>
public static class ReelKit
{
    public const string IdleState = "Idle";
    public const string SpinState = "Spin";

    /// <summary>Seconds from the start of a column's spin until its result has landed and it is at rest.</summary>
    public const float SpinSeconds = 1.4f;

    private const float SwapInterval = 0.08f;
    private const float SlowDownAt = 0.9f;
    private const float LandAt = 1.1f;
    private const int ExtraCells = 2;

    /// <summary>The animator controller every reel column shares.</summary>
    public static AnimatorController ColumnController(float cellHeight)
    {
        var idle = new AnimationClip { Name = "ReelIdle", Length = 0.1f, Loop = true };
        var spin = new AnimationClip { Name = "ReelSpin", Length = SpinSeconds };
        spin.CallAt(0f, nameof(ZTSlotMachineColumn.OnStartSpin));
        for (var t = SwapInterval; t < LandAt; t += SwapInterval)
        {
            spin.CallAt(t, nameof(ZTSlotMachineColumn.OnChangeIconRandom), -1);
        }

        spin.CallAt(SlowDownAt, nameof(ZTSlotMachineColumn.OnSetAnimationSlowDown),
            string.Create(CultureInfo.InvariantCulture, $"{{\"rate\":0.55,\"time\":0.25}}"));
        spin.CallAt(LandAt, nameof(ZTSlotMachineColumn.OnChangeRealIcon), -1);
        spin.CallAt(SpinSeconds - 0.02f, nameof(ZTSlotMachineColumn.OnSpinDone));

        // The strip runs down one cell at a time while spinning, then settles with a small bounce.
        var strip = new Curve();
        for (var t = 0f; t < LandAt; t += SwapInterval)
        {
            strip.Add(t, 0f);
            strip.Add(t + (SwapInterval * 0.999f), -cellHeight);
        }

        strip.Add(LandAt, cellHeight * 0.18f);
        strip.Add(LandAt + 0.12f, -cellHeight * 0.06f);
        strip.Add(SpinSeconds - 0.05f, 0f);
        spin.Animate("Strip", "AnchoredPosition.Y", strip);
        return new AnimatorController { Name = "ReelColumn", DefaultState = IdleState }
            .AddState(IdleState, idle)
            .AddState(SpinState, spin)
            .AnyStateTrigger(SpinState, SpinState)
            .AnyStateTrigger(IdleState, IdleState)
            .ExitTo(SpinState, IdleState);
    }

    /// <summary>A machine of columns × rows cells numbered row by row (cell k = row k div columns, column k mod
    /// columns), each cell an image over an invisible win frame that lights up with a gold rim.</summary>
    public static ZTSlotMachine Machine(Node parent, int columns, int rows, Vector2 cellSize, List<Sprite> icons,
        MachineType type = MachineType.SLOT_20_LINE)
    {
        var node = new Node("Machine") { SizeDelta = new Vector2(columns * cellSize.X, rows * cellSize.Y) };
        node.SetParent(parent, keepWorldPlace: false);
        var machine = new ZTSlotMachine { configCol = columns, configRow = rows, sprIcons = icons, type = type };
        var controller = ColumnController(cellSize.Y);
        for (var c = 0; c < columns; c++)
        {
            machine.colums.Add(Column(node, machine, controller, c, columns, rows, cellSize));
        }

        node.AddComponent(machine);
        return machine;
    }

    private static ZTSlotMachineColumn Column(Node machineNode, ZTSlotMachine machine, AnimatorController controller,
        int c, int columns, int rows, Vector2 cellSize)
    {
        var node = new Node("Column" + c)
        {
            SizeDelta = new Vector2(cellSize.X, rows * cellSize.Y),
            AnchoredPosition = new Vector2((c - ((columns - 1) / 2f)) * cellSize.X, 0),
        };
        node.SetParent(machineNode, keepWorldPlace: false);
        node.AddComponent<Mask>();
        var strip = new Node("Strip") { SizeDelta = node.SizeDelta };
        strip.SetParent(node, keepWorldPlace: false);
        var column = new ZTSlotMachineColumn { _machine = machine, animStateIdle = IdleState, animStateSpin = SpinState };
        for (var r = 0; r < rows + ExtraCells; r++)
        {
            // Visible cells top to bottom; the extra cells wait above them and slide in as the strip runs down.
            var y = (r < rows ? ((rows - 1) / 2f) - r : ((rows - 1) / 2f) + 1 + (r - rows)) * cellSize.Y;
            var item = Cell(strip, "Cell" + r, cellSize, y);
            if (r < rows)
            {
                item.index = (r * columns) + c;
                column.items.Add(item);
            }
            else
            {
                column.itemClones.Add(item);
            }
        }

        column.anim = node.AddComponent<Animator>();
        column.anim.Controller = controller;
        node.AddComponent(column);
        return column;
    }

    private static ZTSlotMachineItem Cell(Node strip, string name, Vector2 size, float y)
    {
        var node = new Node(name) { SizeDelta = size, AnchoredPosition = new Vector2(0, y) };
        node.SetParent(strip, keepWorldPlace: false);
        var frame = new Node("WinFrame") { SizeDelta = size - new Vector2(4, 4) };
        frame.SetParent(node, keepWorldPlace: false);
        var rim = frame.AddComponent<SolidRect>();
        rim.Color = Color.Hex("#FFE9A8").WithAlpha(0.35f);
        rim.CornerRadius = 12;
        rim.RaycastTarget = false;
        frame.SetActive(false);
        var icon = new Node("Icon") { SizeDelta = size * 0.86f };
        icon.SetParent(node, keepWorldPlace: false);
        var image = icon.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var item = new ZTSlotMachineItem { imgIcon = image };
        node.AddComponent(item);
        return item;
    }
}
