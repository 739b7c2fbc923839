/*
 * Moves that disturb the game from outside: time away, restarts, clock changes, and faults of the
 * server and the ad networks. Each takes its amounts from the monkey's dice and is noted before it
 * acts, so the trace shows it even if it throws. Faults last until a later move changes them or
 * EndMishaps clears them.
 */
using Simmer.Host;

namespace Simmer.Playtest;

// What happens to the game from outside.
sealed partial class Monkey
{
    StandInNetwork[] AdNetworks => [game.Ads.GP, game.Ads.Nimbo, game.Ads.FB];

    /// <summary>The server and the ad networks work again.</summary>
    public void EndMishaps()
    {
        network.Suffer(ServerFault.None);
        foreach (var ads in AdNetworks) ads.FailsToLoad = ads.FailsToShow = false;
    }

    TimeSpan AWhile() => TimeSpan.FromSeconds(Pick(0, 1, 20, 200, 1000, 10_000, 100_000));

    void Minimise()
    {
        var away = AWhile();
        Note("minimise", away);
        game.Background(away);
    }

    void Restart()
    {
        if (!Restarts) return;
        // Gold is null while there is no kitchen manager; the comparison at the end is then false,
        // and nothing is checked.
        var (away, isOrderly, gold) = (AWhile(), dice.Next(2) == 0, GameManager.km?.gold);
        Note(isOrderly ? "quit" : "crash", away);
        if (isOrderly) game.Restart(away, waitForKitchen: false);
        else game.Crash(away, waitForKitchen: false);

        // Nothing can be bought on the loading screen, which a broken server would never let the player leave.
        game.Wait(dice.NextDouble() * 3);
        EndMishaps();
        if (dice.Next(4) == 0) Minimise();
        if (GameManager.km?.gold < gold) throw new PlayException($"A restart left {game.Gold} gold of {gold}.");
    }

    void SetClock()
    {
        var by = TimeSpan.FromMinutes(Pick(1, 30, 300, 1440, 50_000, 5_000_000) * Pick(-1, 1));
        Note(by < TimeSpan.Zero ? "clock back" : "clock ahead", by);
        // Only the wall time jumps, by up to 5,000,000 minutes or about nine and a half years
        // either way; the clock's timestamps do not move.
        game.Clock.Now += by;
    }

    void PassMidnight()
    {
        Note("midnight");
        // Lands one to nine seconds before midnight, so that the day changes while the game is
        // running: from 09:00:00, a draw of 9 leads to 23:59:51.
        game.Clock.Now += TimeSpan.FromDays(1) - game.Clock.Now.TimeOfDay - TimeSpan.FromSeconds(dice.Next(1, 10));
    }

    void UpsetServer()
    {
        // A server that is already failing is always mended; a working one breaks half the time,
        // and then answers rubbish in two cases of five.
        var fault = network.Fault == ServerFault.None && dice.Next(2) == 0
            ? Pick(ServerFault.Down, ServerFault.Hangs, ServerFault.Rubbish, ServerFault.Rubbish, ServerFault.Megabytes)
            : ServerFault.None;
        Note($"server fault {fault}");
        network.Suffer(fault, dice.Next());
    }

    void UpsetAdNetworks()
    {
        Note("ad networks");
        foreach (var ads in AdNetworks) (ads.FailsToLoad, ads.FailsToShow) = (dice.Next(4) == 0, dice.Next(4) == 0);
    }
}
