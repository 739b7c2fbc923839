/*
 * Lists shots of progress: stars, level-ups, map, investor, offline earnings, settings and
 * history. Most differ only in their save and in the buttons to tap, so Tapping and Opening build
 * the act from those. The longer acts leave the game or watch a video before the picture is taken.
 */
namespace Simmer.Playtest;

/// <summary>The stars, the restaurant's level-up, the map, the lump sums and the settings.</summary>
static class ProgressShots
{
    /// <summary>
    /// Goes into the save as it stands under the key _allhistory: four entries with indexes 0 to 3
    /// and curr_star rising from 3 to 24.
    /// </summary>
    const string History = """
        [{"index":0,"curr_star":3,"pingjia":0},{"index":1,"curr_star":7,"pingjia":1},
        {"index":2,"curr_star":15,"pingjia":2},{"index":3,"curr_star":24,"pingjia":2}]
        """;

    public static IEnumerable<Shot> All() =>
    [
        new("progress-stars", Saves.MidGame + Saves.Stars(2, 35), Tapping("btn_star")),
        new("progress-stars-new-tier", Saves.MidGame + Saves.Stars(5, 190), Tapping("btn_star", "btnUp")),
        new("progress-stars-top", Saves.MidGame + Saves.Stars(25, 2100), Tapping("btn_star")),
        new("progress-level-up", Saves.MidGame + Saves.LevelUpDue(1), Tapping("btn_update")),
        new("progress-level-up-video", Saves.MidGame + Saves.LevelUpDue(11), Tapping("btn_update")),
        new("progress-map", Saves.MidGame + Saves.Gold(BigInteger.Pow(10, 13)),
            Tapping("btn_map", "littleItem_2/btnBuy")),
        new("progress-map-end", Saves.LateGame, Tapping("btn_map")),
        new("progress-map-visit", Saves.LateGame + Saves.Visiting(4),
            Tapping("btn_map", "littleItem_3/btnBuy")),
        new("progress-investor", Saves.MidGame, Tapping("btn_gold")),
        new("progress-investor-away", Saves.MidGame, game =>
        {
            // Tapping only builds an action, so it is called with the game at once. The pop-up is
            // opened a second time after the video to show how it looks then.
            Tapping("btn_gold", "btnVideo")(game);
            game.WatchVideo();
            game.Wait(3);
            Tapping("btn_gold")(game);
        }),
        new("progress-offline", Saves.MidGame, game =>
        {
            game.Background(TimeSpan.FromMinutes(155));
            game.Wait(1);
        }),
        new("progress-settings", Saves.MidGame, Tapping("btn_set", "btnVibrate")),
        new("progress-reset", Saves.MidGame, Opening(UIPanelType.PopReset)),
        new("progress-history", Saves.MidGame + Saves.Key("_allhistory", History), Opening(UIPanelType.PopHistory)),
    ];

    /// <summary>
    /// Taps in the order given, with 1.1 after each, so that a pop-up opened by one button is there
    /// for the next. Two buttons take 2.2 in all.
    /// </summary>
    static Action<Play> Tapping(params string[] buttons) => game =>
    {
        foreach (var button in buttons) game.TapAndWait(button, 1.1);
    };

    static Action<Play> Opening(string popUp) => game =>
    {
        UIManager.showPopUp(popUp);
        game.Wait(1);
    };
}
