/*
 * Checks the jackpot event display in two halves that meet in the session store: a poller that
 * fills the store from REST answers, and a strip that draws badges, a banner and a running
 * sentence from it. The strip tests skip the poller and write events for game 8 into the store
 * themselves. Time is simulated, so poll intervals and delayed redraws are checked by running the
 * stage for set spans. Two small tests at the end cover the sentence and the time format without
 * using the stage.
 */
using Xivo.Client.Net.Rest;
using Xivo.Client.Shell.Jackpots;
using Xivo.Content.Lobby;
using Xivo.Engine;
using Xivo.Practice;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using InfoEventJackpot = Xivo.Client.Net.Rest.InfoEventJackpot;
using MEventGetBigJackpotInfo = Xivo.Client.Net.Rest.MEventGetBigJackpotInfo;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Tests.Client.Jackpots;

public sealed class EventJackpotTests : IAsyncLifetime
{
    private LobbyPartsStage stage = null!;

    public async Task InitializeAsync() => stage = await LobbyPartsStage.StartAsync();

    public async Task DisposeAsync() => await stage.DisposeAsync();

    [Fact]
    public void The_poller_asks_every_second_until_a_state_is_known_then_every_period_and_keeps_only_readable_OK_answers()
    {
        var rounds = new List<double>();
        // One of the codes is taken to stand for a whole polling round, and its time is read from
        // the manual clock. Unreadable answers raise this event too, so failed rounds are counted
        // as well.
        stage.Rest.OnWebServiceResponse += (code, _, _) =>
        {
            if (code == Code.GetBigJackpotInfoFarm)
            {
                rounds.Add(stage.Host.ManualClock.Seconds);
            }
        };
        // While the answers are garbled no state becomes known, so the poller keeps to its
        // one-second pace: 3 to 5 rounds in 3.5 s, and nothing in the store.
        var garbled = stage.Portal.Portal.Controls.Faults.Garble(PortalService.Event);
        stage.Place(LobbyJackpotParts.PollerName);
        stage.RunFor(3.5f);
        Assert.Empty(stage.Store.dictEventJackpot);
        Assert.InRange(rounds.Count, 3, 5);
        Assert.All(rounds.Zip(rounds.Skip(1)), pair => Assert.Equal(1, pair.Second - pair.First, 0.1));

        garbled.Dispose();
        stage.RunUntil(() => stage.Store.dictEventJackpot.Count == 6, "the six games' states");
        Assert.Equal([1, 2, 3, 6, 8, 17], stage.Store.dictEventJackpot.Keys.Order());
        var vuaBao = stage.Store.GetEventJackpotByKey(6);
        Assert.Equal((true, 3, 3), (vuaBao.IsEvent, vuaBao.GetInfoByRoom(2)!.Multi, vuaBao.GetInfoByRoom(2)!.QuantityInDay));
        // Once states are known, 10.5 s bring just one more round, where the one-second pace would
        // have brought about ten.
        var known = rounds.Count;
        stage.RunFor(10.5f);
        Assert.Equal(known + 1, rounds.Count);

        // An answer that is not a readable OK record says nothing about the event: the cache keeps what it knew.
        vuaBao = stage.Store.GetEventJackpotByKey(6);
        // The two ways an answer can be useless: an error status with readable JSON, and an OK
        // status with JSON that breaks off. Neither may replace the stored object, which the
        // identity check would notice.
        stage.Rest.RaiseWebServiceResponse(Code.GetBigJackpotInfoVuaBao, Status.SERVER_EXCEPTION,
            "{\"Message\":\"Lỗi máy chủ\"}");
        stage.Rest.RaiseWebServiceResponse(Code.GetBigJackpotInfoVuaBao, Status.OK, "{\"list\":[{\"Room");
        Assert.Same(vuaBao, stage.Store.GetEventJackpotByKey(6));
    }

    /// <summary>
    /// The pictures are not ordered by multiplier: 10 uses index 0, while 2 and 3 use the index of
    /// their own number. The badge and the banner picture share this index.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void A_badge_shows_its_rooms_multiplier_picture(int multi, int index)
    {
        var strip = Strip(new InfoEventJackpot { RoomId = 2, Multi = multi, QuantityInDay = 1 });
        // Rooms count from 1 and badges from 0, so room 2 is badge 1. Room 1 has no record and its
        // badge stays hidden.
        strip.Init(8, 2);

        Assert.Same(strip.sprBetMulti[index], strip.imgBetMulti[1].Sprite);
        Assert.True(strip.imgBetMulti[1].Node.ActiveSelf);
        Assert.False(strip.imgBetMulti[0].Node.ActiveSelf);
        Assert.Same(strip.sprEvents[index], strip.imgEvent.Sprite);
    }

    [Fact]
    public void The_current_rooms_banner_runs_its_sentence_a_multiplier_without_a_picture_shows_no_badge_and_one_redraw_is_pending()
    {
        // The three rooms cover different cases: 7 is a multiplier without a picture, room 2 is an
        // ordinary running event, and room 3 has a picture but nothing left for today.
        var strip = Strip(
            new InfoEventJackpot { RoomId = 1, Multi = 7, QuantityInDay = 2, JackpotCount = 4 },
            new InfoEventJackpot { RoomId = 2, Multi = 10, QuantityInDay = 3, IsEventJackpot = true },
            new InfoEventJackpot { RoomId = 3, Multi = 5, QuantityInDay = 0, IsEventJackpot = true });
        strip.Init(8, 2);
        stage.RunFor(2.5f);
        stage.Shot("event-badges");

        strip.Init(8, 1);
        stage.RunFor(0.05f);
        // The current room's missing picture hides its badge and the banner image, but the banner
        // and its sentence still run. Room 3 keeps its badge even with none left.
        Assert.False(strip.imgBetMulti[0].Node.ActiveSelf);
        Assert.True(strip.imgBetMulti[2].Node.ActiveSelf);
        Assert.True(strip.gEvent.ActiveSelf);
        Assert.False(strip.imgEvent.Enabled);
        Assert.Equal("Còn 4 hũ nữa sẽ đến hũ sự kiện! Còn lại 2 hũ sự kiện.", strip.ztEventNotice.txtNotice.Text);

        strip.Init(8, 3);
        stage.RunFor(0.1f);
        // None left decides the sentence, even though this room's current jackpot is marked as an
        // event one.
        Assert.Equal("Hũ sự kiện đã hết!", strip.ztEventNotice.txtNotice.Text);

        // Two room changes in quick succession leave one redraw; it sees the event end.
        stage.Store.UpdateEventJackpot(8, Event(new InfoEventJackpot { RoomId = 3, Multi = 2, QuantityInDay = 1 }));
        // The event now lists room 3 alone, so changing to room 2 hides the banner at once.
        strip.Init(8, 2);
        Assert.False(strip.gEvent.ActiveSelf);
        strip.Init(8, 3);
        stage.Store.UpdateEventJackpot(8, new MEventGetBigJackpotInfo());
        stage.RunFor(UIMiniGameEvent.DefaultTimeReload + 0.5f);
        Assert.False(strip.gEvent.ActiveSelf);
        Assert.All(strip.imgBetMulti, badge => Assert.False(badge.Node.ActiveSelf));

        stage.Store.UpdateEventJackpot(8, Event(new InfoEventJackpot { RoomId = 3, Multi = 2, QuantityInDay = 1 }));
        strip.Init(8, 3);
        // The store still holds a running event, so a redraw left pending after ClearUI would
        // bring the banner back within the reload time.
        strip.ClearUI();
        stage.RunFor(UIMiniGameEvent.DefaultTimeReload + 0.5f);
        Assert.False(strip.gEvent.ActiveSelf);
    }

    /// <summary>
    /// The cases in order of precedence: 0 left says it is over, whatever the other values are;
    /// otherwise an event jackpot is announced as running; otherwise the count to the next one is
    /// given, here 3 with 12 left.
    /// </summary>
    [Theory]
    [InlineData(0, true, 3, "Hũ sự kiện đã hết!")]
    [InlineData(2, true, 0, "Hũ hiện tại đang là hũ sự kiện, hãy nhanh tay giật hũ nào! Còn lại 2 hũ sự kiện.")]
    [InlineData(12, false, 3, "Còn 3 hũ nữa sẽ đến hũ sự kiện! Còn lại 12 hũ sự kiện.")]
    public void The_running_sentence_tells_what_is_left(int left, bool isEvent, int count, string sentence) =>
        Assert.Equal(sentence, new InfoEventJackpot
        {
            QuantityInDay = left,
            IsEventJackpot = isEvent,
            JackpotCount = count,
        }.SlotInfo());

    /// <summary>
    /// A readable date turns into hours and minutes followed by day, month and year, without the
    /// seconds. Text that is no date gives an empty string, not an exception.
    /// </summary>
    [Fact]
    public void A_win_time_is_written_as_rows_show_it() =>
        Assert.Equal(("21:05 28/12/2026", ""), (new EventJackpot { CreatedDate = "2026-12-28T21:05:41" }.Time,
            new EventJackpot { CreatedDate = "hôm qua" }.Time));

    /// <summary>
    /// The event is stored before the strip is placed, and a short run lets the strip start before
    /// the test calls Init with a room.
    /// </summary>
    private UIMiniGameEvent Strip(params InfoEventJackpot[] rooms)
    {
        stage.Store.UpdateEventJackpot(8, Event(rooms));
        var strip = stage.Place(MiniGameEventTemplate.Name, 0, -200).GetComponent<UIMiniGameEvent>()!;
        stage.RunFor(0.05f);
        return strip;
    }

    private static MEventGetBigJackpotInfo Event(params InfoEventJackpot[] rooms) =>
        new() { IsEvent = true, gameId = 8, list = [.. rooms] };
}
