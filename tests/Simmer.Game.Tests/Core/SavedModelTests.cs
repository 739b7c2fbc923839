/*
 * Starts games from saves with unreadable, impossible, outdated or missing values and checks that
 * play goes on and nothing of the player's is lost. A case composes a save from pieces, with
 * Holding adding the bad value as Stored has typed it, and then reads the model through
 * GameManager.km and the raw table through Save.Data. The repaired value must be written back,
 * while the one it replaced stays under a prefixed key. Several tests call Restart to show that a
 * second start finds a sound save and leaves that copy alone.
 */
using System.Globalization;

namespace Simmer.Game.Tests;

public class SavedModelTests
{
    /// <summary>
    /// A property, so that each use reads the current GameManager.km, also after a restart.
    /// </summary>
    static KModel Model => GameManager.km;

    [Fact]
    public void Unreadable_values_are_kept_aside_and_the_rest_of_the_save_stays()
    {
        var damage = new Dictionary<string, string>
        {
            ["_gold"] = "12x",
            ["upfoodlv1"] = "seven",
            ["_unlockStaffs"] = "[1,",
            ["_orderData"] = "[null]",
            ["_signData"] = "[]",
            ["_latesttOnlineTime"] = "yesterday",
            ["xlsdataver"] = "v9",
        };
        // Each damaged key is added after the mid-game save and so replaces the value there.
        using var game = Play.From(damage.Aggregate(Saves.MidGame, (all, bad) => all + Saves.Key(bad.Key, bad.Value)));

        Assert.Equal([1, 0], Model.signData);
        // Only the unreadable food level falls back to 1; the other two keep their 60.
        Assert.Equal((1, 60, 60), (Model.upfoodlv, Model.updesklv, Model.upmanlv));
        Assert.All(damage, bad => Assert.Equal(bad.Value, Save.Data.GetString("unreadable:" + bad.Key)));
    }

    [Theory]
    [InlineData("_curShopID", "7", 1)]
    [InlineData("_curShopID", "-1", 1)]
    [InlineData("_curShopID", "two", 1)]
    [InlineData("_shopCnt", "99", 6)]
    [InlineData("_shopCnt", "9999999999", 6)]
    [InlineData("_shopCnt", "1e308", 6)]
    [InlineData("_shopCnt", "7.0", 6)]
    [InlineData("_shopCnt", "0", 1)]
    [InlineData("_staffBattleId", "[1001,77]", 1)]
    [InlineData("_staffBattleId", "[1001,1001]", 1)]
    public void A_save_naming_a_branch_or_staff_that_does_not_exist_opens_a_kitchen_that_earns_every_time(
        string key, string value, int owned)
    {
        var bad = Holding(key, Stored(value));
        var warnings = new List<string>();
        void Note(LogEntry entry) => warnings.Add(entry.Message);
        // Log.Written is shared by the whole process, so the handler is removed in the finally
        // block.
        Log.Written += Note;
        try
        {
            // The bad value comes last, so in the staff cases it replaces the duty list set just
            // before it.
            using var game = Play.From(Saves.MidGame + StaffSaves.Team((Bori, 1)) + StaffSaves.OnDuty(Bori) + bad);
            AssertEarns(game);
            Assert.Equal((1, 1, owned), (GameManager.curShopId, GameManager.branchData.id, GameManager.ownShopCnt));
            // Whichever key was bad, the one valid cook stays on duty exactly once.
            Assert.Equal([Bori], Model.staffBattleId);
            Assert.Contains(warnings, line => line.Contains($"\"{key}\""));

            warnings.Clear();
            game.Restart();
            AssertEarns(game);
            // The first start has corrected the stored value, so the second must have nothing to
            // warn about.
            Assert.DoesNotContain(warnings, line => line.Contains($"\"{key}\""));
        }
        finally
        {
            Log.Written -= Note;
        }

        static void AssertEarns(Play game)
        {
            var gold = game.Gold;
            game.WaitUntil(() => game.Gold > gold, atMostSeconds: 60);
        }
    }

    [Theory]
    [InlineData("9999999999")]
    [InlineData("1e308")]
    [InlineData("7.0")]
    public void A_branch_count_beyond_the_last_branch_keeps_every_branch_whatever_its_size(string count)
    {
        var stored = Stored(count);
        using var game = Play.From(Saves.MidGame + Saves.Visiting(4) + Holding("_shopCnt", stored));

        // This start reads the count already corrected to 6. It must neither overwrite the copy
        // that was kept nor keep a second one.
        game.Restart();

        Assert.Equal((4, 6, 6), (GameManager.curShopId, GameManager.ownShopCnt, Model.shopCnt));
        Assert.Equal(stored, Save.Data.Values["beyond:_shopCnt"]);
        Assert.False(Save.Data.Has("beyond:_shopCnt:2"));
    }

    /// <summary>
    /// Maps a save key to the way play reads it. The values are functions because a model exists
    /// only once a game has started.
    /// </summary>
    static readonly Dictionary<string, Func<object>> Reads = new()
    {
        [$"specialmanlv_{Bori}"] = () => Model.getSpecialManLvById(Bori),
        ["specialmanstation_"] = () => Model.staffStation,
        ["_staffVideoCnt"] = () => Model.staffVideoCnt,
        ["_gold"] = () => Model.gold,
        ["_aixin"] = () => Model.aixin,
        ["_kitchen_starLv"] = () => Model.kitchen_starLv,
        ["_kitchen_starexp"] = () => Model.kitchen_starExp,
        ["_kitchen_starexp_dayMax"] = () => Model.kitchen_starExp_dayMax,
        ["_curr_linggan_exp"] = () => Model.curr_linggan_exp,
        ["_signData"] = () => Json.Write(Model.signData),
    };

    /// <summary>
    /// A value past either end goes to that end: a staff level of 11 becomes 10 and one of -7
    /// becomes -1. In the sign-in pair each number is limited by itself, so [99,0] becomes [2,0]
    /// and [1,9999999999] becomes [1,7]. Sizes beyond a long, such as 1e308, must behave like any
    /// other number that is too large.
    /// </summary>
    [Theory]
    [InlineData("specialmanlv_1001", "11", "10")]
    [InlineData("specialmanlv_1001", "9999", "10")]
    [InlineData("specialmanlv_1001", "-7", "-1")]
    [InlineData("specialmanlv_1001", "9999999999", "10")]
    [InlineData("specialmanlv_1001", "1e308", "10")]
    [InlineData("specialmanstation_", "100", "6")]
    [InlineData("specialmanstation_", "7.0", "6")]
    [InlineData("_staffVideoCnt", "9999", "0")]
    [InlineData("_staffVideoCnt", "-3", "0")]
    [InlineData("_staffVideoCnt", "-9999999999", "0")]
    [InlineData("_gold", "\"-5000\"", "0")]
    [InlineData("_gold", "-5000", "0")]
    [InlineData("_gold", "-1e20", "0")]
    [InlineData("_aixin", "-20", "0")]
    [InlineData("_kitchen_starLv", "99", "25")]
    [InlineData("_kitchen_starLv", "-1", "0")]
    [InlineData("_kitchen_starLv", "1e308", "25")]
    [InlineData("_kitchen_starexp", "-50", "0")]
    [InlineData("_kitchen_starexp_dayMax", "99999", "250")]
    [InlineData("_kitchen_starexp_dayMax", "9999999999", "250")]
    [InlineData("_curr_linggan_exp", "-10", "0")]
    [InlineData("_signData", "[2,-3]", "[2,0]")]
    [InlineData("_signData", "[99,0]", "[2,0]")]
    [InlineData("_signData", "[0,3]", "[1,3]")]
    [InlineData("_signData", "[1,9999999999]", "[1,7]")]
    [InlineData("_signData", "[1e308,-1]", "[999,0]")]
    public void A_saved_number_that_play_cannot_reach_is_read_and_kept_as_the_nearest_it_can(
        string key, string saved, string read)
    {
        var stored = Stored(saved);
        // Left today, so that the start is no new day, which would renew the day's allowance anyway.
        var today = Saves.Key("today", $"{new VirtualClock().Now:d}");
        using var game = Play.From(Saves.MidGame + today + StaffSaves.Team((Bori, 1)) + Holding(key, stored));

        game.OpenStaffPanel();
        // The panel must list the full staff on both tabs, which shows that the odd value does not
        // break the drawing of its rows.
        Assert.Equal(xls.staffData.getItems().Count(StaffRows.IsChef), Rows().Count());
        game.Tap("btnSender");
        Assert.Equal(xls.staffData.getItems().Count(staff => !staff.IsChef()), Rows().Count());

        Assert.Equal(read, Reads[key]().ToString());
        // The save itself must hold the corrected value too, not only the model.
        Assert.Equal(read, Save.Data.Values[key].ToString());
        Assert.Equal(stored, Save.Data.Values[SaveTable.BeyondPrefix + key]);

        game.Restart();
        Assert.Equal(read, Reads[key]().ToString());
        // After another start the copy must still be the player's value and not the corrected one.
        Assert.Equal(stored, Save.Data.Values[SaveTable.BeyondPrefix + key]);

        IEnumerable<StaffItem> Rows() => game.Find<StaffPanel>().Entity.GetAll<StaffItem>();
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-7")]
    [InlineData("abc")]
    [InlineData("1e308")]
    public void An_on_duty_cook_whose_saved_level_play_cannot_use_works_and_earns_on_every_sale(string level)
    {
        // A text, zero or a negative level counts as level 1, while the huge real counts as the
        // top level.
        var (key, stored) = ($"specialmanlv_{Bori}", Stored(level));
        // Listed twice, and beside someone whom the tables do not know.
        var onDuty = Saves.Key("_staffBattleId", $"[{Bori},9999,{Bori}]");
        using var game = Play.From(Saves.Fresh + StaffSaves.Team((Bori, 1)) + Holding(key, stored) + onDuty);
        var counters = Scene.FindAll<Desk>().FindAll(desk => desk.type == Desk.Counter);
        var (gold, sold, his) = (game.Gold, Model.curr_food_num, 0);
        List<Desk> holdingHis = [];
        List<BigInteger> sales = [];
        // Runs on every step, because a dish can be put down and sold between two looks taken
        // further apart.
        game.Stepped += NoteSales;

        game.Wait(60);

        Assert.True(his >= 3, $"{his} of his dishes sold");
        Assert.All(sales, earned => Assert.True(earned > 0));
        var top = xls.staffData.getItem(Bori)!.profit.Count;
        // Only 1e308 is stored as a double here, so the type alone tells the too-large case from
        // the rest.
        Assert.Equal(stored is double ? top : 1, Model.getSpecialManLvById(Bori));
        Assert.Equal(Model.getSpecialManLvById(Bori), game.Find($"spe_{Bori}").Get<Man>()!.spe_lv);
        Assert.Equal([Bori], Model.staffBattleId);
        // The prefix depends on what was wrong with the value, so the copy is found by the end of
        // its key. Single also makes sure that there is just one.
        Assert.Equal(stored, Save.Data.Values.Single(kept => kept.Key.EndsWith(":" + key)).Value);

        // Compares this step with the one before. A changed sales count records the gold gained,
        // and a counter that held his dish and is now empty counts as one of his sales. The fields
        // are renewed last, since both comparisons need the old values.
        void NoteSales()
        {
            if (Model.curr_food_num != sold) sales.Add(game.Gold - gold);
            his += holdingHis.Count(desk => desk.isEmpty);
            holdingHis = counters.FindAll(desk => !desk.isEmpty && desk.spe_id == Bori);
            (gold, sold) = (game.Gold, Model.curr_food_num);
        }
    }

    [Fact]
    public void A_save_from_before_branches_moves_into_the_first_and_levels_above_the_cap_are_cut()
    {
        // The desk level has no branch number in its key, as in a save from before branches; the
        // food level has one but lies far above the cap.
        using var game = Play.From(Saves.Fresh + Saves.Key("updesklv", 37) + Saves.Key("upfoodlv1", 5000));

        Assert.Equal(37, Save.Data.GetInt("updesklv1"));
        Assert.False(Save.Data.Has("updesklv"));
        Assert.Equal(GameManager.branchData.maxButton, Save.Data.GetInt("upfoodlv1"));
    }

    [Fact]
    public void Midnight_starts_fresh_counters_and_setting_the_clock_back_finds_the_old_ones()
    {
        using var game = Play.From(Saves.Fresh);
        Model.updateDay();
        Model.addTodayVideoTimes(3);
        GameManager.kc.addKitchenStarExp(5);
        // A second call on the same day must not renew the allowance, so the 5 points stay
        // deducted.
        Model.updateDay();
        Assert.Equal(Global.StarExpDailyCap - 5, Model.kitchen_starExp_dayMax);

        // Far enough to pass midnight on the virtual clock, and taken back below by the same
        // amount.
        game.Clock.Now += TimeSpan.FromHours(16);
        Model.updateDay();
        Assert.Equal((0, Global.StarExpDailyCap), (Model.getTodayVideoTimes(), Model.kitchen_starExp_dayMax));

        game.Clock.Now -= TimeSpan.FromHours(16);
        Assert.Equal(3, Model.getTodayVideoTimes());
        // The counter is stored under a key with its date, which is why the old day's count is
        // found again.
        Assert.Equal(3, Save.Data.GetInt("VideoTimes_Today03/04/2030"));
    }

    [Theory]
    [InlineData(-3650)]
    [InlineData(36_500)]
    public void A_clock_that_is_years_off_loses_nothing(int days)
    {
        using var game = Play.From(Saves.MidGame);
        var gold = game.Gold;

        // Once ten years back and once about a hundred years ahead, with a sign-in and a restart
        // under the wrong clock.
        game.Clock.Now += TimeSpan.FromDays(days);
        GameManager.SignToday();
        game.Restart();

        Assert.Equal(days, GameManager.getRegedDays(), tolerance: 1.0);
        Assert.True(GameManager.getDiamondBfbRegedDays() > 0);
        Assert.True(game.Gold >= gold);
    }

    [Fact]
    public void A_missing_last_online_time_is_no_absence()
    {
        using var game = Play.From(Saves.MidGame + Saves.Without("_latesttOnlineTime"));

        Assert.False(game.IsShown("OfflinePop"));
        // The missing time is filled with the present, so there is no span for which offline
        // earnings could be offered.
        Assert.InRange(TimeUtil.GetTimeStamp() - Model.latestOnlineTime, 0, 2);
    }

    [Fact]
    public void Sign_in_weeks_run_through_the_regular_cycles_and_then_repeat_the_last()
    {
        using var game = Play.From(Saves.Fresh);
        var cycles = xls.signinData.GetSearchKeyValues();
        var weeks = new List<int>();

        // One week for each regular cycle and one more, in which the repeating cycle 999 must
        // appear.
        for (var day = 0; day < 7 * (cycles.Count + 1); day++)
        {
            game.Clock.Now += TimeSpan.FromDays(1);
            var cycle = GameManager.GetSignData()[0].type;
            if (day % 7 == 0) weeks.Add(cycle);
            // The cycle must stay the same through the week, and the stored day must have moved by
            // exactly one since yesterday.
            Assert.Equal((weeks[^1], day % 7), (cycle, Model.signData[1]));
            GameManager.SignToday();
            // The second sign-in on the same day must change nothing; otherwise the next day's
            // check would find the count one too high.
            GameManager.SignToday();
        }

        Assert.Equal([.. cycles, 999], weeks);
    }

    // As a player's save may hold a value: a whole number, a real, or a text, which quotes ask for.
    static object Stored(string value) =>
        long.TryParse(value, CultureInfo.InvariantCulture, out var whole) ? whole
        : double.TryParse(value, CultureInfo.InvariantCulture, out var real) ? real
        : value.Trim('"');

    /// <summary>
    /// Set is called with the concrete type, so the save holds a real long, double or string just
    /// as a player's would.
    /// </summary>
    static Action<SaveTable> Holding(string key, object stored) => save =>
    {
        if (stored is long whole) save.Set(key, whole);
        else if (stored is double real) save.Set(key, real);
        else save.Set(key, (string)stored);
    };
}
