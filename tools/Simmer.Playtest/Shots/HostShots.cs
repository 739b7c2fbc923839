/*
 * Lists shots of loading screens, ads, tips and save notices. Most go through Soon, which calls
 * the pop-up's own code directly and then waits 0.4 seconds, so no save has to be damaged to
 * picture the notice about it. The two loading shots restart the game without waiting for the
 * kitchen.
 */
using Simmer.Host;

namespace Simmer.Playtest;

/// <summary>What surrounds the game: the loading screen, the stand-in ads, tips and notices about the save.</summary>
static class HostShots
{
    const string DamagedFile = "save.damaged-1.db";
    const string DamagedCopy = "save.damaged-1.backup.db";

    static readonly DateTime CopyTakenAt = new(2026, 3, 14, 9, 26, 0, DateTimeKind.Utc);

    public static IEnumerable<Shot> All() =>
    [
        new("host-loading", Saves.MidGame, game =>
        {
            game.Restart(waitForKitchen: false);
            game.Wait(1);
        }),
        Offline(),
        Soon("host-video", game =>
        {
            game.TapAndWait("btn_gold");
            game.TapAndWait("Investor/btnVideo", 0.6);
        }),
        Soon("host-banner", _ => SDKManager.S.ads[AdsID.NIMBOADS].showBanner()),
        Soon("host-tip", _ => UIManager.PopNormalTips(LangManager.getStringById(TextId.CashOutNoAnswer))),
        Soon("host-save-restored", _ => Notice.SaveDamaged(new(DamagedFile, CopyTakenAt))),
        Soon("host-save-missing", _ => Notice.SaveDamaged(new(null, CopyTakenAt, Missing: true))),
        Soon("host-save-lost", _ => Notice.SaveDamaged(new(DamagedFile, CopyTakenAt: null))),
        Soon("host-save-missing-lost", _ => Notice.SaveDamaged(new(DamagedCopy, null, Missing: true))),
        Soon("host-save-unwritable", _ => Notice.WriteFailed()),
    ];

    // Long enough for the bar to fill and the first try to fail.
    static Shot Offline()
    {
        // The act and the options share this one network, and the act runs long after this method
        // has returned, so it must not be disposed here. The fault is set only inside the act,
        // just before the restart.
        var network = new FlakyNetwork();
        var shot = new Shot("host-loading-offline", Saves.MidGame, game =>
        {
            network.Suffer(ServerFault.Down);
            game.Restart(waitForKitchen: false);
            game.Wait(3);
        });
        return shot with { Options = network.Serve(new()) };
    }

    /// <summary>
    /// Joined delegates run from left to right, so the wait follows the act.
    /// </summary>
    static Shot Soon(string name, Action<Play> act) => new(name, Saves.MidGame, act + (game => game.Wait(0.4)));
}
