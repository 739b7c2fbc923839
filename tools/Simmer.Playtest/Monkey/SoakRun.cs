namespace Simmer.Playtest;

/// <summary>A day without a restart: the monkey's pop-ups, and a move to another branch now and then.</summary>
public static class SoakRun
{
    const int Branches = 6, TopLevel = 199, TopRestaurantLevel = 99;
    const double MinutesInBranch = 5, SettlingSeconds = 30;

    // With nothing left to grow, every hour ends in the same kitchen.
    static Action<SaveTable> Finished => Enumerable.Range(1, Branches).Aggregate(Saves.LateGame, (save, branch) =>
        save + Saves.Levels(branch, TopLevel) + Saves.RestaurantLevel(branch, TopRestaurantLevel));

    /// <summary>The footprint at the end of each hour.</summary>
    public static IEnumerable<Footprint> Hourly(int hours, int seed)
    {
        using var network = new FlakyNetwork();
        using var game = Play.Start(network.Serve(new() { Seed = seed, Save = Finished }));
        var monkey = new Monkey(game, network, new MonkeyReport(), new Random(seed)) { Restarts = false };
        for (var hour = 0; hour < hours; hour++)
        {
            for (var visit = 0; visit < 60 / MinutesInBranch; visit++)
            {
                for (var until = Time.Seconds + MinutesInBranch * 60; Time.Seconds < until;) monkey.Move();
                monkey.EndMishaps();
                game.ReturnToKitchen();
                Visit(game, visit % Branches + 1);
            }

            game.Wait(SettlingSeconds);
            yield return Footprint.Measure();
        }
    }

    static void Visit(Play game, int branch)
    {
        game.TapAndWait("btn_map", 1);
        var place = Scene.FindAll<branchLittleItem>().First(each => each.datasource.id == branch);
        game.ScrollTo(place.Entity);
        game.Tap(place.btnBuy);
        game.Tap(game.Find<BuyShopTips>().btnBuy);
        game.ReturnToKitchen();
    }
}
