namespace Simmer.Playtest;

/// <summary>
/// Saves to start a run from. They combine with +: <c>Saves.MidGame + Saves.Gold(0)</c>. All but a new game are past
/// the tutorial and every guide, and have signed in on the clock's first day.
/// </summary>
public static class Saves
{
    // Keys are spelled out in this class, so that a change which would strand existing saves fails the tests.
    static readonly string[] GuidesThatAreOver =
    [
        "guild_click_linggan_dengpao", "guild_click_diamond", "_sendstaff", "_sendall", "_firstShstaff", "_staffbattle",
        "_guidebranch", "_guidebranchMoney", "_guidemission", "_guideorder",
    ];

    static readonly string[] HintsThatWereSeen =
    [
        "newGuild", "guild_click_linggan_dengpao_finished", "guild_click_diamond_finished", "guild_click_star",
        "guild_click_star_finish", "guild_update_kitchen", "guild_click_redbag", "olduser_once",
    ];

    /// <summary>The first stall, at level 1 and without gold.</summary>
    public static Action<SaveTable> Fresh => PastTheGuides + SignedIn;

    /// <summary>The first branch, with every feature open.</summary>
    public static Action<SaveTable> MidGame => Fresh + Levels(branch: 1, level: 60) + Gold(1_000_000);

    /// <summary>All six branches near their top, standing in the last.</summary>
    public static Action<SaveTable> LateGame => Enumerable.Range(1, 6)
        .Aggregate(Fresh, (save, branch) => save + Levels(branch, 98) + RestaurantLevel(branch, 25)) + InBranch(6);

    public static Action<SaveTable> PastFirstSteps => Key("guildstep", GuildManager.ClosingStep + 1);

    public static Action<SaveTable> PastTheGuides => save =>
    {
        PastFirstSteps(save);
        foreach (var key in GuidesThatAreOver) save.Set(key, GuideKey.Over);
        foreach (var key in HintsThatWereSeen) save.Set(key, 1);
    };

    public static Action<SaveTable> SignedIn => Key(SignedInKey, 1);

    internal static string SignedInKey => $"_signtoday_Td{new VirtualClock().Now:d}";

    /// <summary>More inspiration than any level's bar holds.</summary>
    public static Action<SaveTable> FullInspiration => Key("_curr_linggan_exp", 1000);

    /// <summary>A buff of the first branch that was running when the game was left.</summary>
    public static Action<SaveTable> Buff(int rewardType, int seconds) => Key($"1buff{rewardType}", seconds);

    public static Action<SaveTable> Hearts(int hearts) => Key("_aixin", hearts);

    public static Action<SaveTable> ActivityPoints(int points) => Key(Today("_dayactive"), points);

    /// <summary>The first day's task list.</summary>
    public static Action<SaveTable> Tasks(params (int Id, MissionState State, int Count)[] tasks) => Key(
        Today("key_dailyTask"), Json.Write(tasks.Select(task => new taskInfo(task.Id, (int)task.State, task.Count))));

    /// <summary>A courier order under way.</summary>
    public static Action<SaveTable> Order(params (int Cook, int Delivered, int Required)[] lines) =>
        Key("_orderData", Json.Write(lines.Select(line => new[] { line.Cook, line.Delivered, line.Required })));

    public static Action<SaveTable> OrderCountdown(float secondsLeft) => save => save.Set("_orderRefT", secondsLeft);

    public static Action<SaveTable> OrdersDoneToday(int orders) => Key(Today("_orderComp"), orders);

    public static Action<SaveTable> Gold(BigInteger gold) => Key("_gold", gold.ToString());

    /// <summary>All three ladders of a branch at one level.</summary>
    public static Action<SaveTable> Levels(int branch, int level) => Levels(branch, level, level, level);

    public static Action<SaveTable> Levels(int branch, int desk, int staff, int food) =>
        Key($"updesklv{branch}", desk) + Key($"upmanlv{branch}", staff) + Key($"upfoodlv{branch}", food);

    public static Action<SaveTable> RestaurantLevel(int branch, int level) =>
        Key($"_total_upkitchen_lv{branch}", level);

    /// <summary>The first branch at a restaurant level, with the experience to leave it.</summary>
    public static Action<SaveTable> LevelUpDue(int level) =>
        RestaurantLevel(1, level) + Key("_total_kitchen_exp1", 100_000);

    public static Action<SaveTable> Stars(int level, int experience) =>
        Key("_kitchen_starLv", level) + Key("_kitchen_starexp", experience);

    /// <summary>Owns the branches up to this one, and stands in it.</summary>
    public static Action<SaveTable> InBranch(int branch) => Key("_shopCnt", branch) + Visiting(branch);

    /// <summary>Stands in a branch that the save already owns.</summary>
    public static Action<SaveTable> Visiting(int branch) => Key("_curShopID", branch);

    public static Action<SaveTable> Key(string key, long value) => save => save.Set(key, value);

    public static Action<SaveTable> Key(string key, string value) => save => save.Set(key, value);

    public static Action<SaveTable> Without(string key) => save => save.Delete(key);

    static string Today(string key) => $"{key}_Today{new VirtualClock().Now:d}";

    internal static void SetVariant(SaveTable save, string variant)
    {
        var number = int.Parse(variant[1..]);
        (Key("xlsdataver", variant) + Key("difficult", $"difficult_{number}") + Key("difver", number))(save);
    }

    internal static void SetLastPlayed(SaveTable save, DateTimeOffset time) =>
        save.Set("_latesttOnlineTime", time.ToUnixTimeSeconds().ToString());
}
