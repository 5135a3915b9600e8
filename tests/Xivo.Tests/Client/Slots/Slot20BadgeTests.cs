/*
 * Checks the text on the slot table's event badge for different rooms and days. The constructor
 * puts an event into the session store and builds the table; a case then sets the weekend flag and
 * room, calls OnEventUpdate and reads the badge. xUnit creates a new instance per case, so this
 * setup is repeated each time.
 */
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Jackpots;
using Xivo.Client.Slots.Slot20;
using Xivo.Content.Slots;
using Xivo.Engine;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Slots;

/// <summary>The 20-line table's event badge, built from its template, against the session's event state.</summary>
public sealed class Slot20BadgeTests : IDisposable
{
    private readonly UiWorld stage = new();
    private readonly LGameSlot20Line table;
    private readonly TopJackpotController panel;

    public Slot20BadgeTests()
    {
        var session = new Node("session");
        var store = session.AddComponent<Database>();
        panel = session.AddComponent<TopJackpotController>();
        // Assigned by hand so that the table finds this panel, whose isWeekend flag the test sets.
        TopJackpotController.instance = panel;
        stage.World.ActiveScene.Add(session);
        var config = PandaBundle.Config();
        // The event is filed under the game id of the config that the table receives below; with
        // another id the table would not find its rooms.
        store.UpdateEventJackpot(config.gameId, new MEventGetBigJackpotInfo
        {
            IsEvent = true,
            gameId = config.gameId,
            list = [new InfoEventJackpot { RoomId = 1, Multi = 5 }, new InfoEventJackpot { RoomId = 3, Multi = 5 }],
        });
        var root = Slot20Table.Build(PandaBundle.Theme);
        root.SetParent(stage.Canvas, keepWorldPlace: false);
        table = root.GetComponent<LGameSlot20Line>()!;
        table._config = config;
    }

    public void Dispose()
    {
        // The instance is static and would otherwise outlive the disposed world.
        TopJackpotController.instance = null;
        stage.Dispose();
    }

    /// <summary>
    /// Both rooms have multiplier 5. At a weekend room 3 shows 5 - 2 = 3, while room 1 keeps its 5.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "x5 HŨ")]
    [InlineData(false, 3, "x5 HŨ")]
    [InlineData(true, 1, "x5 HŨ")]
    [InlineData(true, 3, "x3 HŨ")]
    public void The_badge_states_the_rooms_multiplier_two_lower_above_room_1_at_weekends(bool weekend, int room,
        string text)
    {
        panel.isWeekend = weekend;
        table.roomBetId = room;
        table.OnEventUpdate();
        Assert.True(table.gEvent!.ActiveSelf);
        Assert.Equal(text, table.txtEventMulti!.Text);
    }
}
