/*
 * Covers the cheat panel, the error list and the two side scenes, and checks that a release build
 * contains none of the tools. Cheat tests go through OpenCheats, which starts a debug game from a
 * given save and opens the panel; they then tap cheats by name and read the result from
 * GameManager. The brick and test scenes are started directly through the Scene option.
 */
namespace Simmer.Game.Tests;

public class DevToolTests
{
    [Fact]
    public void A_release_build_has_none_of_the_developer_tools()
    {
        using var game = Play.From(Saves.Fresh);

        var parts = Scene.FindAll<Component>();
        Assert.DoesNotContain(parts, part => part is TestTool or ShowLog or FPS or UIGoldDiamondPanel);
    }

    [Fact]
    public void Level_cheats_stop_at_the_ends_of_their_tables_and_leave_a_working_kitchen()
    {
        // Desks and staff start low, so that their jumps cross from one stage of the kitchen into the next.
        using var game = OpenCheats(Saves.Fresh + Saves.Levels(1, desk: 2, staff: 2, food: 95)
            + Saves.RestaurantLevel(1, 25));

        (string Cheat, int Times)[] jumps =
            [("Food_50", 4), ("Staff_10", 10), ("Desk_10", 10), ("Level_10", 4), ("Star_5", 6)];
        // The taps are enough to run each value into its upper end. The expected ends are read
        // from the game's own data, so a longer table does not break the test.
        foreach (var (cheat, times) in jumps) game.Tap(cheat, times);
        var (cap, km) = (GameManager.branchData.maxButton, GameManager.km);
        Assert.Equal((cap, cap, cap), (km.upfoodlv, km.upmanlv, km.updesklv));
        var lastStar = xls.starData.getItems().Count;
        Assert.Equal((GameManager.maxRestarauntLv, lastStar), (km.total_upkitchen_lv, km.curr_star));

        // The cheats ending in _0 lead back to 1, the lowest level, not to 0. Gold is wiped last,
        // so any gold seen afterwards was earned by a kitchen that still works.
        foreach (var cheat in new[] { "Food_0", "Staff_0", "Desk_0", "Level_0", "Star_0", "del_gold" }) game.Tap(cheat);
        Assert.Equal((1, 1, 1, 1, 1), (km.upfoodlv, km.upmanlv, km.updesklv, km.total_upkitchen_lv, km.curr_star));
        game.WaitUntil(() => game.Gold > 0);
        Assert.Equal(3, Scene.FindAll<Desk>().Count);
    }

    [Fact]
    public void Hiding_the_interface_can_be_undone_and_wiping_starts_a_new_game()
    {
        using var game = OpenCheats(Saves.MidGame);

        // The cheat button must stay tappable while the interface is hidden, or the second tap
        // could not bring it back.
        game.Tap("hide_ui");
        Assert.False(game.IsShown("btn0"));
        game.Tap("hide_ui");
        Assert.True(game.IsShown("btn0"));

        game.Tap("del_all");
        Assert.Equal("loading", Scene.Name);
        game.WaitForKitchen();
        Assert.Equal((1, 0), (GameManager.km.updesklv, game.Gold));
    }

    [Fact]
    public void The_reset_that_the_cheat_panel_opens_resets_nothing()
    {
        using var game = OpenCheats(Saves.MidGame);

        game.Tap("_open/PopReset");
        game.Tap("btn_reset");
        game.TapAndWait("PopReset/btnClose");

        Assert.False(UIManager.IsAnyPop());
        // The mid-game save has desk level 60, so an unchanged 60 shows that the reset button
        // touched nothing.
        Assert.Equal(60, GameManager.km.updesklv);
    }

    [Fact]
    public void The_error_list_keeps_the_latest_errors_and_nothing_milder()
    {
        using var game = Play.Start(new() { Save = Saves.Fresh, Debug = true });

        game.ErrorsOf(() => Enumerable.Range(1, 30).ToList().ForEach(number => Log.Error($"error {number}")));
        Log.Warning("mild");
        game.Step();

        // Thirty errors leave 21 lines, with the newest error second from the end. A warning added
        // to the list would shift that position and the count.
        Assert.Equal((21, "error 30"), (ShowLog.mLines.Count, ShowLog.mLines[^2]));
    }

    [Fact]
    public void Workers_lay_every_brick_once_and_pass_over_one_without_a_template()
    {
        using var game = new Play(new() { Scene = "bricks" });
        var plan = Map.onelayer!.tiles;
        // A brick at (0, 0, 0) in the plan is expected at (-18, 0, -18). ToList matters here:
        // without it the query would run only at the assert and would include the marble brick
        // inserted below.
        var places = plan.Select(brick => (-brick.x - 18f, (float)brick.y, -brick.z - 18f)).Order().ToList();
        // The copy differs from the first brick only in its name. Were it laid, its place would
        // appear twice and the comparison would fail.
        plan.Insert(2, plan[0] with { name = "marble" });

        game.TapAt(new(375, 667), times: 5);
        game.Wait(60);

        // Workers are children of the same entity and are filtered out. Positions are rounded to
        // remove float error, and both sides are sorted because the order of laying is not under
        // test.
        var laid = GongRenMain.ins.Entity.Children.Where(child => child.Get<GongRen>() is null)
            .Select(brick => Vector3.Round(brick.Position)).Select(at => (at.X, at.Y, at.Z));
        Assert.Equal(places, laid.Order());
        Assert.Contains("has no layers", game.ErrorsOf(() => Map.setMap(new("empty", []))).Single());
    }

    [Fact]
    public void The_test_scene_answers_keys_and_buttons()
    {
        using var game = new Play(new() { Scene = "tests" });

        Keyboard.Press(Key.Right);
        game.WaitUntil(() => game.Find<Ball>().Entity.Position.Z > 0.1f);
        game.Tap("Hello");
        Assert.Equal((8, "Hello World!"), (game.Texts.Count(text => text == "Coin magnet"), game.TextOf("message")));

        game.Tap("Bricks");
        game.WaitUntil(() => Scene.Name == "bricks");
    }

    /// <summary>
    /// Returns a running game with the cheat panel open; the caller must dispose it.
    /// </summary>
    static Play OpenCheats(Action<SaveTable> save)
    {
        var game = Play.Start(new() { Save = save, Debug = true });
        game.Tap("btn_del");
        return game;
    }
}
