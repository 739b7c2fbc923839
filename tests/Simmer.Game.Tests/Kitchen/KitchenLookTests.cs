/*
 * Checks what the player sees as opposed to what the game holds: a rebuild must stay hidden behind
 * steam or a held picture, and workers on one spot must be drawn side by side while their places
 * stay the same.
 */
using Simmer.Content;

namespace Simmer.Game.Tests;

public class KitchenLookTests
{
    [Fact]
    public void A_rebuild_is_never_seen_half_done_and_the_steam_clears_after_it()
    {
        using var game = Play.From(Saves.MidGame);
        var curtain = game.Find<SteamCurtain>();
        game.WaitUntil(() => curtain.Cover == 0, atMostSeconds: 1);
        var stations = GameManager.updeskxyData.allDesk.Count;

        // The second comes while the steam of the first is still parting.
        foreach (var steps in new[] { 50, 90 })
        {
            Eee.send(UIEvent.updesk_lvup_gaizao);
            for (var step = 0; step < steps; step++, game.Step())
            {
                // Checked before each step: either the surroundings and all the stations stand, or
                // the steam covers practically everything, or the camera still shows the earlier
                // picture. One bare frame fails the test.
                var stands = Entity.IsAlive(GameManager.kv.waiwei) && GameManager.kv.go_desk.Children.Count == stations;
                Assert.True(stands || curtain.Cover > 0.99f || Camera.Main!.HoldsPicture, $"Step {step}");
            }
        }

        Assert.False(game.IsShown("curtain/steam") || Camera.Main!.HoldsPicture);
    }

    [Fact]
    public void Two_workers_on_one_spot_are_drawn_apart_without_being_moved()
    {
        using var game = Play.From(Saves.MidGame);
        game.Wait(2.5);
        var pair = TheKitchen.Roster.allwaiter[..2];
        game.WaitUntil(() => pair.TrueForAll(man => man is { state: ManState.waiting_shang, isMoving: false }));
        var spot = pair[1].Entity.Position = pair[0].Entity.Position;

        // Each frame is collected as it would be for drawing, and twenty of them give the bodies
        // time to move apart. Only body may shift; the entity's position is the worker's place in
        // the game.
        for (var frame = 0; frame < 20; frame++, game.Step()) new DrawList().CollectScene();

        Assert.InRange(Vector3.Distance(pair[0].body.Position, pair[1].body.Position), 0.45f, 0.8f);
        Assert.All(pair, man => Assert.Equal(spot, man.Entity.Position));
    }
}
