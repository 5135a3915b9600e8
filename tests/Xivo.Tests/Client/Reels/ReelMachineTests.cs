/*
 * Runs the slot machine's reels frame by frame on a manual clock and checks which icons they land
 * on, and how the line picker edits the machine's selection. Machine builds a grid of five columns
 * and three rows with eight generated icons. A spin is started with a flat list of fifteen icon
 * ids, row by row, and Frames or RunUntilStopped then moves the clock, since nothing turns by
 * itself.
 */
using SkiaSharp;
using Xivo.Client.Framework.Reels;
using Xivo.Content.Core;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Client.Reels;

public sealed class ReelMachineTests : IDisposable
{
    /// <summary>
    /// A new Guid gives each test its own folder, so tests running side by side share no files.
    /// </summary>
    private readonly HeadlessHost host = new(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
    private readonly World world;
    private readonly List<Sprite> icons;
    private readonly Node root;

    public ReelMachineTests()
    {
        // With ThrowOnError an exception inside a component reaches the test instead of passing
        // unnoticed.
        world = new World(host) { ThrowOnError = true };
        icons = Enumerable.Range(0, 8).Select(Icon).ToList();
        root = world.ActiveScene.Add(new Node("root").Stretch());
        root.AddComponent<Canvas>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ASpinLandsTheResultRowByRowAndReportsEachColumn()
    {
        var machine = Machine();
        var stops = 0;
        machine.CallBackLineSpinDone += () => stops++;
        // Fifteen cells over eight icons: the ids run 0 to 7 and then 0 to 6, so neighbouring
        // cells differ and a swapped cell shows.
        var result = Enumerable.Range(0, 15).Select(i => i % 8).ToList();

        machine.StartMachineLeftToRight(result);
        // A start during a running spin is ignored: the free-spin flag stays off and the first
        // result still lands.
        machine.StartMachineFreeLeftToRight([7, 7, 7]);
        Assert.False(machine.isSpinFree);
        RunUntilStopped(machine);

        Assert.Equal(5, stops);
        foreach (var item in machine.colums.SelectMany(c => c.items))
        {
            Assert.Equal(result[item.index], item.iconIndex);
            Assert.Same(icons[result[item.index]], item.imgIcon.Sprite);
        }
    }

    [Fact]
    public void ClearingDuringASpinEndsItSoTheOldResultNeverLands()
    {
        var machine = Machine();
        machine.StartMachineLeftToRight(Enumerable.Repeat(3, 15).ToList());
        // Twenty frames are a third of a second, so the reels are cleared in mid-spin.
        Frames(20);
        machine.ClearUI();
        Assert.False(machine.isRunning);

        machine.StartMachineLeftToRight(Enumerable.Repeat(5, 15).ToList());
        RunUntilStopped(machine);
        // A single 3 here would mean that the cleared spin had gone on and landed its result.
        Assert.All(machine.colums.SelectMany(c => c.items), item => Assert.Equal(5, item.iconIndex));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    public void AShortResultListNeverLeavesTheMachineRunning(int count)
    {
        var machine = Machine();
        // The list is shorter than the grid, and icon 99 lies outside the eight that exist. The
        // spin must still come to an end.
        machine.StartMachineLeftToRight(Enumerable.Repeat(99, count).ToList());
        RunUntilStopped(machine);
        Assert.False(machine.isRunning);
    }

    [Fact]
    public void AWildColumnTurnsWildExceptForSpecialSymbols()
    {
        var machine = Machine(MachineType.SLOT_25_LINE);
        machine.idItemWill = 1;
        machine.idItemBonus = 2;
        // One overlay for each column, hidden at first, so that only the machine can have shown
        // it.
        machine.gWillCards = machine.colums.Select(c =>
        {
            var overlay = new Node("Wild" + c.Name);
            overlay.SetParent(root, keepWorldPlace: false);
            overlay.SetActive(false);
            return overlay;
        }).ToList();
        var shown = 0;
        machine.CallBackShowWildItem += () => shown++;
        // Column 0 holds a wild in its top row and the bonus in its middle row.
        var result = Enumerable.Repeat(6, 15).ToList();
        result[0] = 1;
        // Index 5 is the first cell of the second row, because a row has five cells.
        result[5] = 2;

        machine.StartMachineLeftToRight(result);
        RunUntilStopped(machine);

        Assert.Equal(1, shown);
        Assert.True(machine.gWillCards[0].ActiveSelf);
        // The 6 in the bottom row became the wild 1, while the bonus 2 kept its place.
        Assert.Equal([1, 2, 1], machine.colums[0].items.Select(i => i.iconIndex));
        Assert.All(machine.colums[1].items, i => Assert.Equal(6, i.iconIndex));
        // Sixty frames are one second, after which the overlay has been put away again.
        Frames(60);
        Assert.False(machine.gWillCards[0].ActiveSelf);
    }

    [Fact]
    public void TheLinePickerWorksOnTheMachinesOwnSelection()
    {
        var machine = Machine();
        machine.lineWins = [];
        var panelNode = new Node("Picker");
        panelNode.SetParent(root, keepWorldPlace: false);
        var picker = panelNode.AddComponent<UISelectLine>();
        for (var id = 1; id <= 20; id++)
        {
            var button = new Node("Line" + id);
            button.SetParent(panelNode, keepWorldPlace: false);
            var image = button.AddComponent<Image>();
            var toggle = new ButtonSelectLine { imgSelect = image, id = id };
            button.AddComponent(toggle);
            picker.buttons.Add(toggle);
        }

        var clicks = 0;
        picker.Init(machine, () => clicks++);
        picker.ButtonLeClickListener();
        picker.ButtonAllClickListener();
        // The even ids come first, so the second press kept the earlier choice in its order and
        // appended only the missing ids.
        Assert.Equal([2, 4, 6, 8, 10, 12, 14, 16, 18, 20, 1, 3, 5, 7, 9, 11, 13, 15, 17, 19], machine.idLineSelecteds);

        // Button 2 has id 3, as ids start at 1. Clicking a chosen line removes it and gives the
        // button its second colour.
        picker.buttons[2].ButtonClickListener();
        Assert.DoesNotContain(3, machine.idLineSelecteds);
        Assert.Equal(picker.buttons[2].cSelect[1], picker.buttons[2].imgSelect.Color);
        // Choosing the line on the machine itself puts it at the end of the list and also
        // recolours the button.
        machine.SelectLine(3);
        Assert.Equal(3, machine.idLineSelecteds[^1]);
        Assert.Equal(picker.buttons[2].cSelect[0], picker.buttons[2].imgSelect.Color);

        picker.ButtonNullClickListener();
        Assert.Empty(machine.idLineSelecteds);
        picker.ButtonCloseClickListener();
        Assert.False(panelNode.ActiveSelf);
        // Five matches the button presses above; the direct SelectLine call is not among them.
        Assert.Equal(5, clicks);
    }

    private ZTSlotMachine Machine(MachineType type = MachineType.SLOT_20_LINE)
    {
        var machine = ReelKit.Machine(root, 5, 3, new Vector2(120, 110), icons, type);
        Frames(1);
        return machine;
    }

    private void RunUntilStopped(ZTSlotMachine machine)
    {
        // At most 1200 frames, or 20 seconds of simulated time, so reels that never stop fail the
        // test instead of hanging it.
        for (var i = 0; i < 60 * 20 && machine.isRunning; i++)
        {
            Frames(1);
        }

        Assert.False(machine.isRunning, "the reels never stopped");
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The clock moves first, so that the frame sees a sixtieth of a second gone by.
            host.ManualClock.Advance(1.0 / 60);
            world.Frame();
        }
    }

    private static Sprite Icon(int index)
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        // The red part is index * 30, at most 210 for icon 7, so it fits a byte and each icon has
        // its own colour.
        surface.Canvas.Clear(new SKColor((byte)(index * 30), 80, 160));
        return new Sprite(surface.Snapshot()) { Name = "icon" + index };
    }
}
