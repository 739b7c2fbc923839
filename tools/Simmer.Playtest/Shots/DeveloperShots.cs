/*
 * Lists three shots that each start with options of their own: debug mode for the first, another
 * scene and no save for the other two.
 */
namespace Simmer.Playtest;

/// <summary>The cheat panel and the two demo scenes.</summary>
static class DeveloperShots
{
    public static IEnumerable<Shot> All() =>
    [
        new("dev-cheats", Saves.MidGame, game => game.Tap("btn_del")) { Options = new() { Debug = true } },
        new("dev-bricks", null, BuildTheHouse) { Options = new() { Scene = "bricks" } },
        new("dev-tests", null, game => game.Wait(1)) { Options = new() { Scene = "tests" } },
    ];

    static void BuildTheHouse(Play game)
    {
        for (var worker = 0; worker < 8; worker++)
        {
            game.TapAt(Screen.Size / 2);
            game.Wait(0.4);
        }

        // After the eight taps, the build counts as done once getNextZhuan returns null.
        game.WaitUntil(() => Map.getNextZhuan() is null, atMostSeconds: 60);
    }
}
