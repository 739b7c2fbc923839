/*
 * Lists the tutorial guides as data, so that a run can be brought to a chosen step of one. A
 * lesson's Save, combined from small writes to a save table, is meant to start a run in which the
 * guide is still due. PlayTo then works on that running game: it calls SetOff, and alternates
 * between awaiting a step and following it.
 */
namespace Simmer.Playtest;

/// <summary>One guide: a save in which it is next, what sets it off, and the names of its steps.</summary>
public sealed record Lesson(GuideTopic Topic, Action<SaveTable>? Save, params string[] Steps)
{
    const int EarlyLevel = 20, EveryFeatureLevel = 50;

    /// <summary>
    /// Built anew on each read, so two reads give different Lesson instances.
    /// </summary>
    public static IReadOnlyList<Lesson> All =>
    [
        new(GuideTopic.FirstSteps, null, "gift", "staff-upgrade", "desk-upgrade", "closing-words"),
        new(GuideTopic.Bulb, Before(EarlyLevel, GuideKey.Bulb, GuideKey.BulbPicked), "bulb"),
        new(GuideTopic.Diamond, Before(EarlyLevel, GuideKey.Diamond, GuideKey.DiamondPicked), "diamond"),
        new(GuideTopic.CashOut, Before(EarlyLevel, GuideKey.CashOut), "cash-out") { SetOff = PickDiamond },
        new(GuideTopic.Star, Before(EarlyLevel, GuideKey.Star, GuideKey.StarOpened), "star")
        {
            SetOff = _ => GameManager.kc.addKitchenStarExp(3),
        },
        new(
            GuideTopic.RestaurantLevel,
            Before(EarlyLevel, GuideKey.RestaurantLevel) + Saves.LevelUpDue(1),
            "restaurant-level"),
        new(GuideTopic.GiftCook, Before(25, GuideKey.GiftCook), "gift-cook"),
        new(GuideTopic.Staff, Before(25, GuideKey.Staff) + WithGiftCook, "staff-button", "put-on-duty"),
        new(GuideTopic.Mission, Before(37, GuideKey.Mission), "tasks"),
        new(
            GuideTopic.Order, Before(42, GuideKey.Order) + WithGiftCook,
            "courier-coming", "courier", "order-dishes", "order-cooks"),
        new(GuideTopic.Branch, Before(EveryFeatureLevel, GuideKey.Branch), "map", "map-branch"),
        new(
            GuideTopic.BranchMoney,
            Before(EveryFeatureLevel, GuideKey.BranchMoney) + Saves.Gold(BigInteger.Pow(10, 30)),
            "map-with-gold", "map-branch-affordable"),
    ];

    /// <summary>What has to happen once the kitchen stands; most guides need nothing.</summary>
    public Action<Play> SetOff { get; init; } = _ => { };

    /// <summary>
    /// Level 1 means hired; 0 would only unlock the cook.
    /// </summary>
    static Action<SaveTable> WithGiftCook => StaffSaves.Team((KView.GuideStaffId, 1));

    /// <summary>
    /// Throws when a topic is missing from the list or listed twice.
    /// </summary>
    public static Lesson On(GuideTopic topic) => All.Single(lesson => lesson.Topic == topic);

    /// <summary>Sets the guide off and follows it until a step shows, the first being 0.</summary>
    public void PlayTo(Play game, int step)
    {
        SetOff(game);
        for (var reached = 0; ; reached++)
        {
            // A step of another guide fails here just as no step does.
            if (game.AwaitGuideStep()?.Topic != Topic)
                throw new PlayException($"The step {Steps[reached]} never came.");
            // Returns before following, so PlayTo(game, 2) follows steps 0 and 1 and leaves step 2
            // on screen.
            if (reached == step) return;
            game.FollowGuideStep();
        }
    }

    /// <summary>
    /// Combined delegates run left to right: Fresh marks guides as over first, then Without deletes
    /// the given keys. Reversed, Fresh could write them back.
    /// </summary>
    static Action<SaveTable> Before(int level, params string[] keys) =>
        keys.Aggregate(Saves.Fresh + Saves.Levels(branch: 1, level), (save, key) => save + Saves.Without(key));

    static void PickDiamond(Play game)
    {
        game.Wait(3);
        var cook = GameManager.kv.kMan.allcooker[0];
        cook.manHead.AddDiamond();
        game.TapAt(Play.BubbleOf(cook));
    }
}
