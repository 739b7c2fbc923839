/*
 * Tests the staff panel: the order and wording of its rows, who goes on duty, what levels cost,
 * and how further stations are earned with videos. The saves are put together from small parts for
 * the team, those on duty and the stations held. Choices made on the panel reach the kitchen when
 * it closes, so the staff at work are read from the roster only after that. Some tests replace the
 * station table, which must happen before the panel reads it.
 */
using static Simmer.Game.Tests.TheStaff;
using static Simmer.Playtest.StaffSaves;

namespace Simmer.Game.Tests;

public class StaffPanelTests
{
    /// <summary>
    /// Marco stands one level below the top, which is 10, so a single purchase takes him there.
    /// </summary>
    static Action<SaveTable> FourHired =>
        Saves.MidGame + Team((Bori, 1), (Marco, 9), (Mei, 1), (Lulu, 1)) + ApplicantsHired(5);

    /// <summary>
    /// Sorted by id, so that a comparison does not depend on the order in the roster.
    /// </summary>
    static List<int> Working => [.. TheKitchen.Roster.allSpeStaff.Select(man => man.spe_id).Order()];

    [Fact]
    public void Rows_come_by_order_then_level_and_say_where_each_member_stands()
    {
        using var game = Play.Start(new()
        {
            Save = Saves.MidGame + Team((Bori, 1), (Marco, 10), (Mei, 2), (Duke, 0)) + ApplicantsHired(5),
            Language = Language.English,
        });
        // Set before the panel opens. The order puts Mei first although Marco's level is higher;
        // the others follow by level, and those not hired come last.
        GameManager.kc.OrderData = [[Mei, 0, 5]];
        game.OpenStaffPanel();

        Assert.Equal(
            [
                (Mei, "Lv.2  +154% → +168%"), (Marco, "Lv.10  +247% → +247%"), (Bori, "Lv.1  +120% → +132%"),
                (Duke, "Lv.0  +0% → +160%"), (GrannySun, "+150% once hired"),
            ],
            game.Find<StaffPanel>().Entity.GetAll<StaffItem>().Take(5)
                .Select(row => (row.dataSource.data.id, row.lbTxt.Value)));
        // Duke is at level 0, so his row offers to get him and not to put him on duty.
        Assert.True(game.IsShown("item1/hotIcon") && game.IsShown("item4/btnGet"));
        Assert.False(game.IsShown("item2/hotIcon") || game.IsShown("item4/btnSel"));
    }

    [Fact]
    public void Closing_the_panel_moves_and_relevels_exactly_those_whose_duty_changed()
    {
        using var game = Play.From(FourHired + OnDuty(Bori, Mei) + Stations(4));
        game.GiveDiamonds(100);
        // The object itself is kept, to prove later that Bori was given his new level in place and
        // not removed and made again.
        var bori = TheKitchen.Roster.allSpeStaff.Single(man => man.spe_id == Bori);
        game.OpenStaffPanel();

        game.Tap(game.StaffRow(Bori).btnUpdate);
        // Two taps cancel each other: Bori ends on duty as before and Marco off duty as before.
        // Only Mei and Lulu really change.
        game.Tap(game.StaffRow(Bori).btnSel, times: 2);
        game.Tap(game.StaffRow(Marco).btnSel, times: 2);
        game.Tap(game.StaffRow(Mei).btnSel);
        game.Tap("btnSender");
        game.Tap(game.StaffRow(Lulu).btnSel);
        game.Tap("StaffPanel/btnClose", times: 2);
        game.Wait(0.5);

        Assert.Equal([Bori, Lulu], Working);
        Assert.Equal((false, 2), (bori.IsDestroyed, bori.spe_lv));
        // Marco and Mei are hired but off duty while stations are free, so there is an idle chef.
        // Lulu is at work, so no waiter idles.
        Assert.True(StaffPanel.IsStaffIdling(StaffRows.Chef));
        Assert.False(StaffPanel.IsStaffIdling(StaffRows.Waiter));
    }

    [Fact]
    public void Quick_taps_buy_no_more_levels_than_the_balance_covers_and_none_past_the_top()
    {
        using var game = Play.From(FourHired);
        // Marco's last level costs 4500, and Bori's next two cost 100 and 300. The 599 left over
        // do not cover another level for Bori, so two of Marco's three taps and three of Bori's
        // five must buy nothing.
        game.GiveDiamonds(4500 + 100 + 300 + 599);
        game.OpenStaffPanel();

        game.Tap(game.StaffRow(Marco).btnUpdate, times: 3);
        game.Tap(game.StaffRow(Bori).btnUpdate, times: 5);
        game.Wait(0.2);

        Assert.Equal((10, 3, 599), (LevelOf(Marco), LevelOf(Bori), GameManager.diamond));
        Assert.Equal("최고 레벨", game.StaffRow(Marco).btnUpdate.lbTxt.Value);
        Assert.Equal("Lv.10  +247% → +247%", game.StaffRow(Marco).lbTxt.Value);
    }

    [Fact]
    public void Diamonds_held_for_an_unanswered_debit_buy_neither_a_level_nor_a_hire()
    {
        var server = new ScriptedServer().HasBalance(300);
        using var game = Play.Start(server.Options with { Save = Saves.MidGame + Team((Bori, 1)) });
        HttpManager.S.GetRtDimond();
        game.Step(3);
        Assert.Equal(300, GameManager.diamond);
        // Turned off only after the balance has arrived. From here on the game runs while the
        // debit has no answer.
        World.Settings.WaitsForBackgroundWork = false;
        var debit = server.Hangs(HttpManager.url_SubRtDimond);

        game.OpenStaffPanel();
        game.Tap(game.StaffRow(Bori).btnUpdate, times: 3);
        game.Wait(0.2);
        // The first level costs 100, which is held while the balance still reads 300. The next
        // costs 300, so only a check against the 200 that can be spent refuses the other two taps.
        Assert.Equal((2, 300, 200), (LevelOf(Bori), GameManager.diamond, GameManager.spendableDiamond));

        game.TapAndWait("StaffPanel/btnClose", 0.5);
        game.TapApplicant();
        game.Tap("btnDiam");
        game.Wait(0.2);
        // The pop-up stays open because the hire was refused as well.
        Assert.True(game.IsShown("PopNewStaffPanel"));
        Assert.True(LevelOf(Marco) < 1);

        // The server's balance is lowered before the debit is answered, so that the reading which
        // follows finds 200.
        server.HasBalance(200);
        debit.SetResult("""{"code":0}""");
        ScriptedServer.Await(game, () => GameManager.diamond == 200);
        Assert.Equal((2, 200), (LevelOf(Bori), GameManager.spendableDiamond));
    }

    [Fact]
    public void A_video_counts_once_whether_it_is_watched_on_the_panel_or_in_the_pop_up()
    {
        using var game = Play.From(FourHired + OnDuty(Bori, Marco, Lulu) + Stations(3));
        game.OpenStaffPanel();
        // All three stations are taken, so choosing Mei brings up the pop-up that offers a video.
        game.Tap(game.StaffRow(Mei).btnSel);

        game.WatchVideoOf("btnExpend", thenWait: 0.5);
        // The pair holds the stations and the videos saved towards the next. The fourth station
        // takes two videos, so the count goes to (3, 1) and then to (4, 0).
        Assert.Equal((3, 1), Progress());
        Assert.Equal("추가 1/2", game.TextOf("btnExpend"));

        game.WatchVideoOf("btnExpend", thenWait: 0.5);
        Assert.Equal((4, 0), Progress());
        Assert.False(game.IsShown("PopExpendPanel"));

        // This is the panel's own button, and its video counts towards the fifth station through
        // the same counter.
        game.WatchVideoOf("btnExtend", thenWait: 0.5);
        game.Tap(game.StaffRow(Mei).btnSel);
        Assert.Equal((4, 1), Progress());
        Assert.Contains(Mei, GameManager.kc.getStaffBattleID());

        static (int, int) Progress() => (GameManager.kc.getStaffStation(), GameManager.kc.getStaffVideoCnt());
    }

    [Fact]
    public void Videos_saved_beyond_what_the_next_station_needs_count_as_one_short_of_it()
    {
        // Four stations held; the fifth takes three videos.
        using var game = Play.From(FourHired + OnDuty(Bori, Marco) + Stations(4) + Saves.Key("_staffVideoCnt", 9));
        game.OpenStaffPanel();
        // The nine saved videos count as two, so one more has to be watched. The saved 9 is kept
        // under a key of its own.
        Assert.Equal("추가 2/3", game.TextOf("btnExtend"));
        Assert.Equal(9L, Save.Data.Values[SaveTable.BeyondPrefix + "_staffVideoCnt"]);

        game.WatchVideoOf("btnExtend", thenWait: 0.5);

        // The count starts again from 0, so the surplus does not carry over to the sixth station.
        Assert.Equal((5, 0), (GameManager.kc.getStaffStation(), GameManager.kc.getStaffVideoCnt()));
    }

    [Fact]
    public void After_the_last_station_no_video_is_offered()
    {
        using var game = Play.From(FourHired + OnDuty(Bori, Marco));
        // Two stations are free, the third takes one video, and there is no fourth.
        SetStationTable([[2, 0], [3, 1]]);
        game.OpenStaffPanel();
        game.WatchVideoOf("btnExtend", thenWait: 0.5);
        Assert.False(game.Find<SpecialRelate>().btnExtend.btn.Interactable);

        game.Tap(game.StaffRow(Mei).btnSel);
        game.Tap("btnSender");
        game.Tap(game.StaffRow(Lulu).btnSel);
        game.Wait(0.4);

        // Mei has taken the last station. Lulu's tap still opens the pop-up, but only with the
        // button that closes it, and those on duty stay the same.
        Assert.False(game.IsShown("btnExpend"));
        game.Tap("PopExpendPanel/btnOk");
        Assert.Equal([Bori, Marco, Mei], GameManager.kc.getStaffBattleID());
    }

    [Fact]
    public void A_free_station_behind_a_video_one_is_granted_by_the_panel_only()
    {
        using var game = Play.From(FourHired);
        SetStationTable([[2, 0], [3, 1], [4, 0]]);

        // The count stops at the first row that asks for a video, so the free fourth station is
        // not reached. Opening the panel does grant it, and then no station is left to offer a
        // video for.
        StaffPanel.InitBaseStationCnt();
        Assert.Equal(2, GameManager.kc.getStaffStation());

        game.OpenStaffPanel();
        Assert.Equal(4, GameManager.kc.getStaffStation());
        Assert.False(game.IsShown("btnExtend"));
    }

    /// <summary>
    /// Each row holds a number of stations and the videos that the last of them takes. The list is
    /// shared by the whole game and is changed in place, so call this after the game has started
    /// and before the code that reads the table.
    /// </summary>
    static void SetStationTable(List<List<int>> rows)
    {
        Global.StaffStations.Clear();
        Global.StaffStations.AddRange(rows);
    }
}
