/*
 * Lists two shots of the same pop-up: Open adds diamonds in the running game before it taps, and
 * the second shot goes on to type an address and submit it.
 */
namespace Simmer.Playtest;

/// <summary>The cash-out pop-up, empty and after a request.</summary>
static class CashOutShots
{
    public static IEnumerable<Shot> All() =>
    [
        new("cash-out", Saves.MidGame, Open),
        new("cash-out-recorded", Saves.MidGame, game =>
        {
            Open(game);
            game.Tap("emailInput");
            game.Type("first.last@example.com");
            game.TapAndWait("btn_cash", 1);
        }),
    ];

    static void Open(Play game)
    {
        GameManager.kc.addDiamond(24_680);
        game.Wait(3);
        game.TapAndWait("btn_redbag", 1);
    }
}
