namespace Simmer.Playtest;

/// <summary>A sensible player: glances at the screen twice a second and does the first thing worth doing.</summary>
sealed class Player
{
    const double GlanceSeconds = 0.5;

    /// <summary>Nobody needs this long for one visit to the pop-ups.</summary>
    static readonly TimeSpan Trapped = TimeSpan.FromMinutes(5);

    readonly Play game;
    readonly Habit[] habits =
    [
        new BuysBranches(),
        new BuysUpgrades(),
        new KeepsStaff(),
        new DoesTasks(),
        new ServesOrders(),
        new TakesRewards(),
        new PicksBubbles(),
        new HurriesStaff(),
    ];

    DateTimeOffset lastSawKitchen;

    public Player(Play game, bool takesVideos)
    {
        this.game = game;
        lastSawKitchen = game.Clock.Now;
        foreach (var habit in habits) (habit.Game, habit.TakesVideos) = (game, takesVideos);
    }

    public void Glance()
    {
        if (game.Ads.Playing is not null) game.WatchVideo();
        else if (game.IsGuided) game.FollowGuideStep();
        else if (Play.TopPopUp is { } popUp) Answer(popUp);
        else if (GameManager.isKitchenLoaded) Tend();

        if (game.Clock.Now - lastSawKitchen > Trapped)
            throw new PlayException($"The bot is stuck in {Play.TopPopUp?.Name ?? "a guide"}.");
        game.Wait(GlanceSeconds);
    }

    void Answer(Widget popUp)
    {
        var isSettled = popUp.TakesInput && popUp.LocalScale == Vector3.One;
        if (isSettled && !Array.Exists(habits, habit => habit.InPopUp(popUp))) game.TryLeavePopUp();
    }

    void Tend()
    {
        lastSawKitchen = game.Clock.Now;

        // A day's tasks, orders and sign-in come with the first start on that day.
        var untilMidnight = TimeSpan.FromDays(1) - game.Clock.Now.TimeOfDay;
        if (untilMidnight < TimeSpan.FromMinutes(1)) game.Restart(away: untilMidnight);
        else Array.Find(habits, habit => habit.InKitchen());
    }
}
